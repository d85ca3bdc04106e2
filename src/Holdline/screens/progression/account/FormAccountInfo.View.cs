/*
 * Builds the settings pop-up and keeps the widgets whose content depends on the player or the game
 * settings. Build assigns the fields while it nests the tree, so it must have run before OnReset
 * fills them. The small helpers keep the rows, switches and link buttons uniform, and the click
 * handlers that they receive are in the class's other half.
 */
namespace Holdline.Screens;

public sealed partial class FormAccountInfo
{
    ProfileCard profile = null!;
    Label txtHeroCount = null!;
    Label txtBuildingCount = null!;
    Toggle tglMusic = null!;
    Toggle tglSound = null!;
    /// <summary>
    /// Kept because its flag icon follows the language on each reset.
    /// </summary>
    GlossButton btnLanguage = null!;
    /// <summary>
    /// The row around both web links, kept so that it can be hidden as a whole when neither has a
    /// usable address.
    /// </summary>
    Widget goLinks = null!;
    Widget btnContact = null!;
    Widget btnRate = null!;

    protected override Widget Build() => PopUp("str_settings_title",
        profile = new ProfileCard(Kit.Row(
            Kit.Pill(Kit.Icon("UI/tab_heroes", 52), txtHeroCount = Kit.Text(null, 30)).FullWidth(),
            Kit.Pill(Kit.Icon("Icon/build_00", 52), txtBuildingCount = Kit.Text(null, 30)).FullWidth()).FullWidth().Spaced(12)),
        Kit.Inset(
            Setting("UI/music", "str_settings_music", tglMusic = Switch(OnMusicSwitch).Named("Music")),
            Setting("UI/sound", "str_settings_sound", tglSound = Switch(OnSoundSwitch).Named("Sound")),
            Setting("UI/globe", "str_settings_language",
                btnLanguage = Kit.Button(Tone.Violet, "str_language_type", OnClickLanguage).Small().Wide(320).Named("Language")))
            .Spaced(12),
        Kit.Row(
            Link("UI/cloud", "str_settings_sync", () =>
            {
                Clicks.Act();
                CloudSync.Start();
            }).Named("Sync"),
            Link("UI/mail", "str_feedback_title", OnClickFeedBack).Named("Feedback")).FullWidth(),
        goLinks = Kit.Row(
            btnContact = Link("UI/tab_heroes", "str_settings_community", () => OpenPage(CommunityPage)).Named("Community"),
            btnRate = Link("UI/star", "str_settings_rate", () => OpenPage(StorePage)).Named("Rate")).FullWidth()).Wide(1000);

    static Widget Setting(string art, string key, Widget control) =>
        Kit.Card(Kit.Icon(art, 84), Kit.LeftText(key, 42).FullWidth(), control).High(146);

    /// <summary>A switch that also says in a word which way it stands.</summary>
    static Toggle Switch(Action<bool> changed) => Kit.Switch(changed).Also(toggle =>
    {
        // Each word is a child of one of the toggle's two state parts, so it needs no code of its
        // own when the switch turns. This depends on the order of the children: the first must be
        // the "on" part and the second the "off" part.
        toggle.Children[0].Add(Kit.Text("str_settings_on").Tinted(Theme.Good).Wide(100).Pinned(Anchor.Left, -110));
        toggle.Children[1].Add(Kit.Text("str_settings_off").Tinted(Theme.Mist).Wide(100).Pinned(Anchor.Left, -110));
    });

    static GlossButton Link(string art, string key, Action onClick) => Kit.Button(Tone.Blue, key, onClick).WithIcon(art).FullWidth();
}
