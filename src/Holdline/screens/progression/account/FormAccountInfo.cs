/*
 * Fills the settings pop-up from the player's record and writes each change straight back to it.
 * The click handlers are static and touch no widget; after a language change,
 * UPDATE_FORM_ACCOUNTINFO marks the form dirty and OnReset reads everything again. Web addresses
 * pass through WebLink.Parse, and one that it rejects hides its button.
 */
namespace Holdline.Screens;

/// <summary>The settings: music, sound, language, the cloud save, feedback and the game's pages on the web.</summary>
public sealed partial class FormAccountInfo : Form
{
    static GameDataMgr Player => GameDataMgr.Instance;

    static Uri? CommunityPage => WebLink.Parse(SceneMgr.GameSetting.CommunityUrl);

    static Uri? StorePage => WebLink.Parse(SceneMgr.GameSetting.StorePageUrl);

    public override void OnReset()
    {
        profile.Dirty(true);
        txtHeroCount.Text = Loc.Format("str_settings_heroes", Player.DicWarriorData.Count);
        // One owned building is left out of the number shown: 5 owned gives 4.
        txtBuildingCount.Text = Loc.Format("str_settings_buildings", Player.GetOwnedBuildingCount() - 1);
        (tglMusic.IsOn, tglSound.IsOn) = (Player.IsGameBGMOpen, Player.IsGameSoundOpen);
        btnLanguage.WithIcon(Loc.Language == Language.English ? "UI/flag_eng" : "UI/flag_che");
        (btnContact.Active, btnRate.Active) = (CommunityPage != null, StorePage != null);
        // With both links hidden the row goes too, so that it does not remain as an empty line.
        goLinks.Active = btnContact.Active || btnRate.Active;
    }

    protected override void OnCreate() => Listen(GameEvent.UPDATE_FORM_ACCOUNTINFO, () => Dirty(true));

    static void OnMusicSwitch(bool isOn)
    {
        Clicks.Act();
        Player.IsGameBGMOpen = isOn;
        // The record only stores the choice, so the sound manager is told separately.
        GameSoundMgr.Instance.setBgMusic(isOn);
    }

    static void OnSoundSwitch(bool isOn)
    {
        Clicks.Act();
        Player.IsGameSoundOpen = isOn;
    }

    static void OnClickLanguage()
    {
        Clicks.Act();
        var languages = Enum.GetValues<Language>();
        // Steps to the next language and wraps after the last: with three languages, index 2 gives
        // (2 + 1) % 3 = 0. The language must change before the events go out, or the texts would
        // be written in the old one.
        Loc.Language = languages[(Array.IndexOf(languages, Loc.Language) + 1) % languages.Length];
        Player.SetLanguageData(LanguageCode.Of(Loc.Language));

        // Plain texts follow by themselves; those with numbers in them are written anew.
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_MAINGAME);
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_MAIN_TOP);
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_ACCOUNTINFO);
    }

    static void OnClickFeedBack()
    {
        Clicks.Open();
        FormMgr.Instance.pushPopForm<FormFeedBack>();
    }

    static void OpenPage(Uri? page)
    {
        Clicks.Act();
        WebLink.Open(page);
    }
}
