// PENDING
namespace Holdline.UI;

public class Label : Widget
{
    public string Text { get; set; } = "";
    public Colour Colour { get; set; }
}

public static class PendingCanvas
{
    extension(Canvas canvas)
    {
        // Reads as true whatever was assigned, because the setter discards its value.
        public bool InputEnabled { get => true; set { } }
    }
}
