/*
 * Shows the player's profile, level and experience above a grid with one AccountLvlSlot for each
 * row of the level table. OnReset refreshes the profile and then runs ShowLevels, which reads the
 * level and experience afresh and refills the grid. Later changes arrive as events:
 * UPDATE_FORM_ACCOUNTINFO marks the whole form dirty, while UPDATE_FORM_ACC_LVL_GRID, which a slot
 * sends after a claim, runs ShowLevels alone.
 */
namespace Holdline.Screens;

/// <summary>The account page: who the player is, and the rewards of the account levels.</summary>
public sealed class FormAccountSettings : Form
{
    const int TestExperience = 30;

    ProfileCard profile = null!;
    Label txtLvl = null!;
    Bar sldExp = null!;
    Widget btnAddExp = null!;
    UIItemGrid levelGrid = null!;

    static GameDataMgr Player => GameDataMgr.Instance;

    static ConfigDataManager Tables => ConfigDataManager.Instance;

    public override void OnReset()
    {
        profile.Dirty(true);
        // Adding experience by hand is offered only while this game setting is on.
        btnAddExp.Active = SceneMgr.GameSetting.bGMTestBtn;
        ShowLevels();
    }

    public void OnClickSettings()
    {
        Clicks.Open();
        FormMgr.Instance.pushPopForm<FormAccountInfo>();
    }

    public void OnClickAddExp()
    {
        Clicks.Open();
        Player.PlayerExp += TestExperience;
        // Called directly, so that the bar and the level cells follow the new experience without a
        // full reset.
        ShowLevels();
    }

    protected override void OnCreate()
    {
        Listen(GameEvent.UPDATE_FORM_ACCOUNTINFO, () => Dirty(true));
        Listen(GameEvent.UPDATE_FORM_ACC_LVL_GRID, ShowLevels);
    }

    protected override Widget Build() => Page("str_account_title",
        profile = new ProfileCard(Kit.Row(
            txtLvl = Kit.Text(null, 44).Tinted(Theme.Highlight),
            sldExp = Kit.Bar(Tone.Green).High(52),
            btnAddExp = Kit.IconButton(Tone.Green, "UI/plus", OnClickAddExp, 70).Named("AddExp")).FullWidth()),
        Kit.Heading("str_account_rewards"),
        Kit.Stack(
            Kit.Image("UI/start_backdrop").Covering().Tinted(0x585c9c).Also(valley => valley.Fit = PictureFit.Cover),
            Kit.Scroll(levelGrid = Kit.Grid(() => new AccountLvlSlot()).Spaced(0)).Padded(16, 16, 16, 50),
            new Widget().Covering().On(Theme.Selection with { Radius = 0, OutlineColour = Theme.Ink }))
            .Filling().Also(frame => frame.Masks = true))
        .With(Kit.IconButton(Tone.Blue, "UI/settings", OnClickSettings, 110).Named("Settings").Pinned(Anchor.TopRight, -30, -31));

    void ShowLevels()
    {
        txtLvl.Text = Loc.Format("str_Lvl", Player.PlayerLvl);
        // The next level's row holds the experience that the bar counts towards: 30 with an Exp of
        // 120 fills a quarter. Without a next row the player is at the top, and the bar is full
        // with a fixed caption.
        if (Tables.getAccountLvlConfigData(Player.PlayerLvl + 1) is { } next)
        {
            (sldExp.MaxValue, sldExp.Value) = (next.Exp, Player.PlayerExp);
            sldExp.Caption.Text = $"{ToolsMgr.CountToKorM(Player.PlayerExp)}/{ToolsMgr.CountToKorM(next.Exp)}";
        }
        else
        {
            (sldExp.Share, sldExp.Caption.Key) = (1, "str_account_toplevel");
        }
        // The items carry only table rows; each slot works out for itself from the player's record
        // whether its level is reached or claimed.
        levelGrid.DataProvider = [.. Tables.getAllAccountLvlConfigData().Select(level => new AccountLvlItemData(level))];
    }
}
