namespace Holdline.UI;

/// <summary>The three sounds of a button. A handler plays its own, since some play none or only on refusal.</summary>
public static class Clicks
{
    public static void Close() => GameSoundMgr.Instance.PlaySound("sound_ui_click1");

    /// <summary>For a button that opens a screen.</summary>
    public static void Open() => GameSoundMgr.Instance.PlaySound("sound_ui_click2");

    /// <summary>For most actions.</summary>
    public static void Act() => GameSoundMgr.Instance.PlaySound("sound_ui_click3");
}
