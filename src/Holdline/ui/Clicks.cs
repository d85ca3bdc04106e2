namespace Holdline.UI;

/// <summary>
/// The three sounds of a button. A handler plays its own, since some play none or only on refusal; the sound test holds every
/// button of the gallery to the one that its screen gives it.
/// </summary>
public static class Clicks
{
    public static void Close() => GameSoundMgr.Instance.PlaySound("sound_ui_click1");

    /// <summary>For a button that opens a screen, or a purchase, odds, list or speed-up pop-up, and for a hero card.</summary>
    public static void Open() => GameSoundMgr.Instance.PlaySound("sound_ui_click2");

    /// <summary>For most actions.</summary>
    public static void Act() => GameSoundMgr.Instance.PlaySound("sound_ui_click3");
}
