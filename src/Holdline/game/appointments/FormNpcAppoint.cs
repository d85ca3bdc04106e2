/*
 * Lets the player change a building's staff. OnShow reads which building and slot the form was
 * opened for, and OnReset draws everything from the player's data. Tapping a hero in the grid
 * appoints or withdraws and closes the form, whereas tapping a staff slot is handled by GridNpc,
 * which withdraws and sends UPDATE_FORM_NPCAPPOINT to have this form redrawn.
 */
namespace Holdline.Game;

/// <summary>Appoints a hero to a building's slot, or withdraws one. Arguments: the building, the slot's hero or 0, the slot.</summary>
public sealed partial class FormNpcAppoint : Form
{
    int nOpenFromBuildingIndex;
    int mTargetSlotIndex;

    static GameDataMgr Player => GameDataMgr.Instance;

    public override void OnShow() => (nOpenFromBuildingIndex, mTargetSlotIndex) = (Arg<int>(0), Arg<int>(2));

    public override void OnReset()
    {
        // Heroes who serve in another building are left out; this building's own stay in, so that
        // they can be withdrawn. The highest quality comes first.
        mAppointNpcGrid.DataProvider =
        [
            .. Player.DicWarriorData.Keys
                .Where(id => ServesHere(id) || Player.GetBuildingIndexByNpc(id) == GameDataMgr.None)
                .Select(id => ConfigDataManager.Instance.getWarriorConfigData(id)).OfType<WarriorConfigData>()
                .OrderByDescending(hero => hero.warriorQuality)
                .Select(hero => new NpcAppointData(nOpenFromBuildingIndex, hero)),
        ];
        foreach (var (index, slot) in mListNpc.Index())
        {
            (slot.nBuildingIndex, slot.mIndex) = (nOpenFromBuildingIndex, index);
            // Show looks up the slot's star by building and index, so both must be set before it.
            slot.Show(Player.GetNpcFromBuilding(nOpenFromBuildingIndex, index));
        }
        mTxtNpcTotalRate.Text = ToolsMgr.Percent(Player.GetNpcTotalAppointRate(nOpenFromBuildingIndex));

        var building = Player.getBuildingStarInfo(nOpenFromBuildingIndex);
        txtBuilding.Text = Loc.Get(building?.buildingName);
        imgBuilding.Sprite = building == null ? null : ResourceMgr.Instance.GetSpriteResource(building.buildingRes, ResouceType.Icon);
    }

    protected override void OnCreate() => Listen(GameEvent.UPDATE_FORM_NPCAPPOINT, () => Dirty(true));

    bool ServesHere(int heroID) => Player.GetBuildingIndexByNpc(heroID) == nOpenFromBuildingIndex;

    void OnHeroSelect(UIItemSlot? selected)
    {
        Clicks.Act();
        if (selected?.GetItemData<NpcAppointData>() is not { mNpcConfig.warriorID: var id })
            return;
        // A hero already on this staff is withdrawn from whichever slot he holds, not only from
        // the target slot.
        if (ServesHere(id))
            Player.RemoveBuildingNpc(nOpenFromBuildingIndex, id);
        else
            Player.AddBuildingNpc(nOpenFromBuildingIndex, mTargetSlotIndex, id);
        Dirty(true);
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_BUILDINGUP);
        CloseSelf();
    }
}
