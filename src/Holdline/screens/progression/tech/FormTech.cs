/*
 * Shows the current level of each research line and lets the player pay for the next level of the
 * selected one. OnReset gives every slot its row and a callback to Select, then fills the lower
 * panel through ShowSelected. Select and a successful OnClickLvlup only change state and mark the
 * form dirty, so the redraw goes through OnReset. The selected type and its cached row are shared
 * by all of these, and the row is refreshed only in OnReset.
 */
namespace Holdline.Screens;

/// <summary>The six lines of research, and the next level of the chosen one.</summary>
public sealed partial class FormTech : Form
{
    /// <summary>
    /// The kind, in the first entry of param1, whose value is printed as it stands; other kinds are
    /// printed as a percentage.
    /// </summary>
    const int PlainValue = 2;

    eTechType selected = eTechType.DefenseLine_AddLife;
    TechConfigData? selectedRow;

    static GameDataMgr Player => GameDataMgr.Instance;

    public override void OnReset()
    {
        foreach (var (type, slot) in listTechSlots)
        {
            var row = Player.GetCurTechConfigByType((int)type);
            slot.SetItemData(row == null ? null : new TechSlotData(row, type == selected, () => Select(type)));
            slot.Dirty(true);
            slot.Active = row != null;
        }
        // Read again here, since a level gained since the last reset brings another row. With no
        // row the lower panel keeps what it showed.
        selectedRow = Player.GetCurTechConfigByType((int)selected);
        if (selectedRow != null)
            ShowSelected(selectedRow);
    }

    /// <summary>
    /// The next opening starts from the first choice again, not from the line that was last picked.
    /// </summary>
    public override void OnClose() => selected = eTechType.DefenseLine_AddLife;

    public void OnClickLvlup()
    {
        if (Player.CanAddTechLvlByType((int)selected) is not eResultType.Success and var refusal)
        {
            // As with a hero's level-up, only a refusal clicks: a research has a sound of its own.
            ToolsMgr.ShowResultTips(refusal);
            Clicks.Act();
            return;
        }
        // Taken before the level rises, so the event names the row that the player paid to leave.
        var leftBehind = selectedRow?.ID;
        Player.DoAddTechLvlByType((int)selected);
        SDKMgr.Event(EventId_New.upgrade, SubEventId.upgrade_tech, $"techID_{leftBehind}");
        lvlupEffPool.PlayOn(listTechSlots[selected], seconds: 1);
        GameSoundMgr.Instance.PlaySound("sound_ui_science_upgrade");
        Dirty(true);
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_MAIN_TOP);
    }

    // Gold can arrive while the form is open.
    protected override void OnUpdate() => txtSelectGoldCost.Label.Colour = selectedRow?.goldCost > Player.Gold ? Theme.Bad : Colour.White;

    /// <summary>
    /// Needs at least a kind and a value: [2, 5] gives a green (5), while a missing next row, a
    /// null list or a single entry gives an empty string.
    /// </summary>
    static string NextEffect(TechConfigData? next) => next?.param1 is [var kind, var value, ..]
        ? $" <color=#87fb1f>({((int)kind == PlainValue ? $"{value}" : ToolsMgr.Percent(value))})</color>"
        : "";

    void Select(eTechType type)
    {
        selected = type;
        Dirty(true);
    }

    void ShowSelected(TechConfigData row)
    {
        (txtSelectName.Key, txtSelectLvl.Text, imgSelectIcon.Sprite) = (row.name, ToolsMgr.LevelText(row.lvl), TechSlot.IconOf(row));
        txtSelectCurDesc.Text = ToolsMgr.GetTechDesc(row) + NextEffect(Player.GetNextTechConfigByType(row.techType));
        txtSelectGoldCost.Show(row.goldCost, row.goldCost <= Player.Gold);
        TechSlot.ShowCards(sliderSelectCardCost, row);
        imgCard.Sprite = ToolsMgr.GetItemIconByID((int)row.techCardCost[0]);
        // Share is set by ShowCards just above, so this must follow it; the sparkle appears once
        // the blueprints cover the price.
        goSliderEff.Active = sliderSelectCardCost.Share >= 1;

        // Level 0 shows the lock pill, and its price too unless it is at the top. A level above 0
        // shows price and button while it can rise, and only the complete pill at the top.
        var atTop = Player.IsTechLvlMaxByType(row.techType);
        (price.Active, txtComplete.Active) = (!atTop, atTop && row.lvl > 0);
        (goLvlupBtn.Active, goLockedFlag.Active) = (!atTop && row.lvl > 0, row.lvl == 0);
        goLvlupBtn.Tone = Player.CanAddTechLvlByType(row.techType) == eResultType.Success ? Tone.Gold : Tone.Grey;
    }
}
