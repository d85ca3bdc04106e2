/*
 * Lists a row for each eAdventureType and acts on the one selected. OnReset supplies the data, and
 * OnItemSelect, hooked to the grid in OnCreate, checks the mode's conditions before it leaves for
 * a scene or another form. Drive and Shoot share EnterRun, while the maze goes through PayForMaze.
 * The description panel is separate from selection: a slot's help button opens it through
 * UpdateDescribe.
 */
namespace Holdline.Game;

/// <summary>The list of the four side modes. Choosing a row enters its mode.</summary>
public sealed partial class FormAdventure : Form
{
    static GameDataMgr Player => GameDataMgr.Instance;

    public override void OnReset()
    {
        goDescribe.Active = false;
        // A type without a config row still gets its data object, with a null row that
        // AdventureSlot.OnReset has to skip.
        grid.DataProvider =
        [
            .. Enum.GetValues<eAdventureType>()
                .Select(type => new AdventureSlotData(type, ConfigDataManager.Instance.getAdventureConfigData((int)type))),
        ];
    }

    public void OnItemSelect(UIItemSlot? selected)
    {
        Clicks.Act();
        if (selected?.GetItemData<AdventureSlotData>() is not { } mode)
            return;
        switch (mode.adventureType)
        {
            case eAdventureType.Drive:
                EnterRun(SceneType.Drive, Player.CanDriveEnter(), mode.Function);
                break;
            case eAdventureType.Shoot:
                EnterRun(SceneType.Shoot, Player.CanShootEnter(), mode.Function);
                break;
            // When a guard fails, no case matches, so the list stays open and nothing is entered.
            case eAdventureType.Tower when Player.IsFuncUnlock(mode.Function, true):
                FormMgr.Instance.PopForm();
                FormMgr.Instance.pushForm<FormTower>();
                break;
            // The unlock test must stay to the left of PayForMaze, which takes the price as a side
            // effect; a locked maze would otherwise be charged for.
            case eAdventureType.Maze when Player.IsFuncUnlock(mode.Function, true) && PayForMaze():
                FormMgr.Instance.PopForm();
                SceneMgr.Instance.switchScene(SceneType.Maze);
                break;
        }
    }

    public void UpdateDescribe(eAdventureType type)
    {
        var row = ConfigDataManager.Instance.getAdventureConfigData((int)type);
        (describeWindow.Title.Key, imgDescribe.Sprite) = (row?.AdventureTitle, Art.Get($"UI/{row?.AdventureBanner}"));
        txtDescribe.Key = type switch
        {
            eAdventureType.Drive => "str_model_dec02",
            eAdventureType.Shoot => "str_model_dec03",
            eAdventureType.Tower => "str_model_dec01",
            _ => "str_model_dec04",
        };
        goDescribe.Active = true;
    }

    public void OnClickCloseDescribe()
    {
        Clicks.Close();
        goDescribe.Active = false;
    }

    protected override void OnCreate() => grid._OnSelect = OnItemSelect;

    // The list stays open behind the loading screen; the run closes it, and counts the entry, when its stage is ready.
    static void EnterRun(SceneType scene, bool hasEntryLeft, eFuncUnlock function)
    {
        if (SceneMgr.GameSetting.bDriveShootFree)
            SceneMgr.Instance.switchScene(scene);
        if (!hasEntryLeft)
            ToolsMgr.ShowTipsByKey("str_lack_times");
        else if (Player.IsFuncUnlock(function, true))
            SceneMgr.Instance.switchScene(scene);
    }

    static bool PayForMaze()
    {
        // An expired maze is replaced first, or the price would go to the old one and be due again.
        Player.InitMaze();
        // Nothing is due while this flag is off, so going back into a maze already paid for is
        // free.
        if (!Player.NeedCostPoint)
            return true;
        var (card, count) = AdventureSlotData.MazePrice;
        if (!Player.IsItemEnough(card, count))
        {
            ToolsMgr.ShowTipsByKey("str_lack_mazecard");
            return false;
        }
        Player.ModifyItem(card, -count);
        // Cleared only after the price is taken, so a player who is short of the item still owes
        // it next time.
        Player.NeedCostPoint = false;
        return true;
    }
}
