/*
 * Draws one level as a row: the free reward, the points track in the middle and the premium
 * reward. OnReset compares the player's points with the level's need and hands each cell its
 * state. A claim goes from the cell's button through Claim to the player data, and then marks the
 * row for a redraw, while a tap on the lock runs the buyPass action from the constructor.
 */
namespace Holdline.Screens;

public sealed class SurvivalJourneyRewardData(BattlepassConfigData config) : UIItemData
{
    public BattlepassConfigData mConfig => config;
}

/// <summary>A level of the battle pass, between its free reward and the one for the owners of the pass.</summary>
public sealed class SurvivalJourneyRewardSlot(Action buyPass) : UIItemSlot
{
    const float RowHeight = 184;

    /// <summary>Levels within so many points of the player are marked.</summary>
    const double Nearby = 100;

    PassRewardCell normalReward = null!;
    PassRewardCell battlePassReward = null!;
    Picture ImgNeedPoint = null!;
    Label txtNeedPoint = null!;
    Slider sldProgress = null!;
    Widget goCurReach = null!;
    Widget goLine = null!;
    Amount pointsNeeded = null!;

    static GameDataMgr Player => GameDataMgr.Instance;

    BattlepassConfigData Level => GetItemData<SurvivalJourneyRewardData>()!.mConfig;

    public override void OnReset()
    {
        base.OnReset();
        // Zero or more means the level is reached. For a need of 250, 240 points give -10 and show
        // the points still aimed at, while 260 give 10 and show the glow.
        var beyond = Player.SurvivalPoint - Level.survivalPointNeed;
        normalReward.Show(Level.rewardNormal, beyond >= 0, CanClaim(onPassTrack: false), locked: false);
        battlePassReward.Show(Level.rewardBattlepass, beyond >= 0, CanClaim(onPassTrack: true), locked: !Player.HaveBattlePass);
        // Level ids start at 1, so the first row reads 0, in step with the level number in the
        // panel's banner.
        txtNeedPoint.Text = $"{Level.id - 1}";
        ImgNeedPoint.Sprite = Art.Get(beyond >= 0 ? "UI/dengji_bg_1" : "UI/dengji_bg_2");
        (goLine.Active, goCurReach.Active) = (beyond is < 0 and >= -Nearby, beyond is >= 0 and < Nearby);
        pointsNeeded.Show(Level.survivalPointNeed);

        // The id counts from 1 and the index from 0, so the id itself points at the following row.
        // The last level finds none and hides its bar.
        var next = ConfigDataManager.Instance.getAllBattlepassConfigData().ElementAtOrDefault(Level.id);
        sldProgress.Active = next != null;
        // The bar spans the stretch to the next level: for needs of 100 and 250, 130 points stand
        // at 30 of 150.
        if (next != null)
            (sldProgress.MaxValue, sldProgress.Value) = ((float)(next.survivalPointNeed - Level.survivalPointNeed), (float)beyond);
    }

    public void OnClickGetNormalReward() => Claim(onPassTrack: false);

    public void OnClickGetBattlePassReward() => Claim(onPassTrack: true);

    public void OnClickBuyBattlepass() => buyPass();

    /// <summary>
    /// The free cell gets no unlock action, because OnReset never shows it as locked.
    /// </summary>
    protected override Widget Build() => Kit.Row(
        normalReward = new PassRewardCell(Theme.Card, "ClaimFree", OnClickGetNormalReward, null),
        Kit.Stack(
            sldProgress = GoalKit.Track(RowHeight + 16),
            goCurReach = Kit.Icon("UI/glow", 200).Tinted(Theme.Highlight).Pinned(Anchor.Centre),
            ImgNeedPoint = Kit.Icon(null, 104),
            txtNeedPoint = Kit.Text(null, 42),
            goLine = Kit.Pill(pointsNeeded = Kit.Cost("Icon/pass_point", 28)).Padded(12, 2).Pinned(Anchor.Centre, 0, -66)).Wide(130),
        battlePassReward = new PassRewardCell(Theme.LitCard, "ClaimPass", OnClickGetBattlePassReward, OnClickBuyBattlepass))
        .FullWidth().High(RowHeight);

    bool CanClaim(bool onPassTrack) => Player.IsSurvivalJourneyRewardCanget(Level.id, onPassTrack);

    void Claim(bool onPassTrack)
    {
        // Asked again at the tap, since the button shows the state of the last reset.
        if (!CanClaim(onPassTrack))
            return;
        Clicks.Act();
        Player.DoGetSurvivalJourneyReward(Level.id, onPassTrack);
        Dirty(true);
    }
}
