namespace Holdline.Screens;

/// <summary>The forge as a tab of the home screen. Its own name keeps a search for the full screen from finding the tab.</summary>
public sealed class FormArmorTab : FormArmorEnhance
{
    protected override Widget Frame(params IEnumerable<Widget?> content) => HomeTab(content);
}
