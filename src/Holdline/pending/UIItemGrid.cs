// PENDING
namespace Holdline.UI;

public class UIItemGrid : Widget
{
    /// <summary>
    /// Starts as an empty list, so it can be read before being filled.
    /// </summary>
    public List<UIItemData> DataProvider { get; set; } = [];
}
