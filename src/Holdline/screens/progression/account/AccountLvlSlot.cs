/*
 * Pairs one row of the account level table with the cell that draws it. OnReset combines the row
 * with the player's level, experience and claimed rewards, sets the track and the badge, and hands
 * a level with a reward on to ShowBubble. A tap on the badge or the bubble reaches
 * OnClickGetReward, which claims the reward and sends an event; the account page answers by
 * refilling its grid, so the cell does not redraw itself.
 */
namespace Holdline.Screens;

public sealed class AccountLvlItemData(AccountLvlConfigData config) : UIItemData
{
    public AccountLvlConfigData mConfig => config;
}

/// <summary>An account level on the track, with its reward in a bubble: odd levels to the right, even ones to the left.</summary>
public sealed class AccountLvlSlot : UIItemSlot
{
    const float RowHeight = 160;
    const float BubbleOffset = 246.6f;

    Slider sldMiddle = null!;
    Picture imgLvlBg = null!;
    Label txtLvl = null!;
    Widget goBubble = null!;
    Picture imgBubble = null!;
    UIItemGrid rewardGrid = null!;
    Widget goClaim = null!;
    Widget goGetted = null!;

    static GameDataMgr Player => GameDataMgr.Instance;

    AccountLvlConfigData Level => GetItemData<AccountLvlItemData>()!.mConfig;

    bool bReach => Player.PlayerLvl >= Level.accountLvl;

    bool IsClaimed => Player.HaveGetAccountLvlReward(Level.accountLvl);

    public override void OnReset()
    {
        base.OnReset();
        // The id serves as a zero-based index to the following row, which holds while ids count
        // from 1 in table order: id 3 reads index 3, the fourth row. The last level gets null and
        // hides its track.
        var next = ConfigDataManager.Instance.getAllAccountLvlConfigData().ElementAtOrDefault(Level.id);
        sldMiddle.Active = next != null;
        // Only the player's current level shows a partial track: 30 experience towards a next Exp
        // of 120 gives 0.25. Other levels are full if reached and empty if not.
        sldMiddle.Share = next != null && Level.accountLvl == Player.PlayerLvl ? (float)Player.PlayerExp / next.Exp : bReach ? 1 : 0;
        imgLvlBg.Sprite = Art.Get(bReach ? "UI/img_yilinqu" : "UI/img_weiyilinqu");
        txtLvl.Text = ToolsMgr.CountToKorM(Level.accountLvl);
        goBubble.Active = GameDataMgr.HasLevelReward(Level);
        if (goBubble.Active)
            ShowBubble(toTheRight: Level.id % 2 == 1, claimable: bReach && !IsClaimed);
    }

    public void OnClickGetReward()
    {
        // The badge and bubble call this in every state, so levels not reached or already claimed
        // are turned away here.
        if (!bReach || IsClaimed)
            return;
        Clicks.Act();
        Player.GetAccountLvlReward(Level.accountLvl);
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_ACC_LVL_GRID);
    }

    protected override Widget Build() => Kit.Stack(
        sldMiddle = GoalKit.Track(RowHeight),
        Kit.Tappable(OnClickGetReward, imgLvlBg = Kit.Icon(null, 108), txtLvl = Kit.Text(null, 42)),
        goBubble = Kit.Tappable(OnClickGetReward,
            imgBubble = Kit.Image().Sized(400, 220),
            rewardGrid = GoalKit.RewardLine(106),
            goGetted = Kit.Icon("UI/check", 120),
            goClaim = Kit.Tag(Tone.Green, "str_claim").Named("Claim").Sized(180, 56).Pinned(Anchor.Bottom, 0, -10).With(new Breather()))
            .Pinned(Anchor.Centre)).FullWidth().High(RowHeight);

    /// <summary>
    /// A reached level's reward grid ignores the pointer, so that a tap on the rewards goes to the
    /// bubble and claims them. Before that, the grid takes its own taps.
    /// </summary>
    void ShowBubble(bool toTheRight, bool claimable)
    {
        var side = toTheRight ? 1 : -1;
        // A claimable bubble on the right, for example, uses "UI/qipao_yilingqu2".
        imgBubble.Sprite = Art.Get($"UI/qipao_{(claimable ? "yilingqu" : "weilingqu")}{(toTheRight ? 2 : 1)}");
        // The tail takes a little of the bubble's width.
        (goBubble.LocalX, rewardGrid.LocalX, goGetted.LocalX, goClaim.LocalX) = (side * BubbleOffset, side * 14, side * 14, side * 14);
        ToolsMgr.SetRewardGrid(rewardGrid, Level.AccLvlReward);
        (goClaim.Active, goGetted.Active, rewardGrid.IgnoresPointer) = (claimable, IsClaimed, bReach);
        rewardGrid.Opacity = IsClaimed ? 0.45f : 1;
    }
}
