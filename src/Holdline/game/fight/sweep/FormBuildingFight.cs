/*
 * Sells one or ten sweeps of a mission the player has already passed. OnShow keeps the arguments,
 * and OnReset redraws the popup from the player's present state. OnClickCarnet pays first, then
 * rolls and shows the rewards, records the progress and marks the form dirty. Changes of energy or
 * of the building mark it dirty as well.
 */
namespace Holdline.Game;

/// <summary>Lets a repaired building's mission pay again, without a battle. Arguments: the building's index and that mission.</summary>
public sealed partial class FormBuildingFight : Form
{
    MissionConfigData mMissionConfig = null!;
    int nBuildingIndex;

    static GameDataMgr Player => GameDataMgr.Instance;

    static ConfigDataManager Tables => ConfigDataManager.Instance;

    /// <summary>
    /// Tickets for one sweep. A mission that unlocks no building, or whose building has no row,
    /// costs 0 tickets; energy is charged separately.
    /// </summary>
    int CarnetCost => mMissionConfig.unlockBuilding == 0 ? 0 : Tables.getBuildingConfigData(mMissionConfig.unlockBuilding)?.carnetCost ?? 0;

    public override void OnShow()
    {
        (nBuildingIndex, mMissionConfig) = (Arg(0, 0), Arg<MissionConfigData>(1));
        mImgBuilding.PopIn(0.35f);
    }

    public override void OnReset()
    {
        (mTxtEnergyCount.Label.Text, mTxtCarnetCount.Label.Text) = (ToolsMgr.CountToKorM(Player.Energy), ToolsMgr.CountToKorM(Player.Carnet));
        // Hidden before the checks below, so that an early return for a missing building or an
        // unpassed mission leaves nothing to buy.
        sweeps.Active = false;
        if (Player.getBuildingStarInfo(nBuildingIndex) is not { } building)
            return;
        window.Title.Key = building.buildingName;
        mImgBuilding.Sprite = ResourceMgr.Instance.GetSpriteResource(building.showRes, ResouceType.Icon);
        if (!Player.isMissionPass(mMissionConfig.MissionID))
            return;
        sweeps.Active = true;
        var sure = Reward.FromRows(mMissionConfig.MopupRewards);
        // Only the sure rewards are passed as earning, in step with SweepRoll.Of, which adds the
        // VIP bonus to those alone and not to the chance or weighted ones.
        mSucItemGrid.ShowEvenly(VipBonus.Tiles([.. sure, .. Reward.FromRows(mMissionConfig.MopupPropRewards)], earning: sure));
        foreach (var offer in offers)
            offer.Show(mMissionConfig.energyCost, CarnetCost);
    }

    public void OnClickCarnet(int carnetCount)
    {
        Clicks.Act();
        var mission = mMissionConfig;
        // Takes the payment for all sweeps at once; when it is refused, nothing is rolled, counted
        // or reported.
        if (!Player.SetBuildingTimes(mission.energyCost * carnetCount, CarnetCost * carnetCount, mission.unlockBuilding, true))
            return;
        // The mission is repeated so that each sweep rolls for itself: ten sweeps make ten
        // separate draws, not one draw times ten. The sequence is lazy, and enumerating it again
        // would roll again.
        ToolsMgr.ShowGetItemForm(Enumerable.Repeat(mission, carnetCount).SelectMany(SweepRoll.Of));
        Player.AddDailyTaskProgress(DailyTaskType.CarnetTimes, carnetCount, false);
        Player.Statistics(StatisticsType.CarnetTimes, carnetCount, true);
        var label = carnetCount == 1 ? SubEventId.upgrade_buildingexplore : SubEventId.upgrade_buildingexplore_10;
        SDKMgr.Event(EventId_New.upgrade, label, $"buildingID_{mission.unlockBuilding}");
        Dirty(true);
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_MAIN_TOP);
        FormLvlUp.AnnounceIfDue();
    }

    protected override void OnCreate()
    {
        Listen(GameEvent.UPDATE_FORM_BUILDINGUP, () => Dirty(true));
        Listen(GameEvent.UPDATE_MAIN_ENERGY, () => Dirty(true));
    }
}
