namespace Holdline.UI;

/// <summary>Base of what a list row shows.</summary>
public class UIItemData;
