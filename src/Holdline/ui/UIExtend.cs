namespace Holdline.UI;

public static class UIExtend
{
    public static void setGray(this Widget widget, bool isGray) => widget.Grey = isGray;

    /// <summary>The colour of an html colour text; fully clear for one that does not parse.</summary>
    public static Colour ParseHtmlColor(string? html) => ToolsMgr.ParseHtmlColor(html);
}
