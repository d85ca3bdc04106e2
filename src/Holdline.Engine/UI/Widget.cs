namespace Holdline.Engine;

// PENDING(lead)
public class Widget : Node;

public sealed class Canvas : Widget
{
    public Canvas() => World.Current.Scene.Add(this.Named("UIRoot"));

    public static Canvas Current => World.Current.Shared<Canvas>();
}
