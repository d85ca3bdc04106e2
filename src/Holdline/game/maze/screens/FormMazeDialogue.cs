/*
 * Shows an encounter's hero and text with two answers, and pays for the one chosen. OnReset fills
 * the window from the cell's encounter; both buttons lead to OnClickOption, which closes the
 * window, frees the focused slot and then reads the chosen reward row.
 */
namespace Holdline.Game;

/// <summary>An encounter in the maze, with two answers. Argument: the cell.</summary>
public sealed class FormMazeDialogue : Form
{
    Window window = null!;
    Picture imgHero = null!;
    Label txtDesc = null!;
    GlossButton btnFirst = null!;
    GlossButton btnSecond = null!;

    MazeSlotInfo Cell => Arg<MazeSlotInfo>(0);

    public override void OnReset()
    {
        if (Cell.mType != eMazeGridType.Dialogue || Cell.Encounter() is not { } encounter)
            return;
        (window.Title.Key, txtDesc.Key, imgHero.Sprite) = (encounter.eventName, encounter.eventDesc, Cell.Portrait());
        (btnFirst.Caption.Key, btnSecond.Caption.Key) = (encounter.optionDesc1, encounter.optionDesc2);
    }

    /// <summary>
    /// Option 0 takes rewards1; any other number takes rewards2.
    /// </summary>
    public void OnClickOption(int option)
    {
        OnClickClose();
        if (!Cell.HasOffer() || SceneMgr.Instance.mMaze is not { IsOpen: true } maze)
            return;
        maze.setFocusSlotStatus(eMazeGridStatus.CanEnter, true);
        // A row starts with its reward type. One that is null, too short or of another type pays
        // nothing, though the cell is already freed.
        switch (option == 0 ? Cell.Encounter()?.rewards1 : Cell.Encounter()?.rewards2)
        {
            case [(int)eMazeEventType.Item, var dropGroup, ..]:
                ToolsMgr.ShowGetItemForm(GameDataMgr.Instance.getDropItemListByID(dropGroup));
                break;
            case [(int)eMazeEventType.Buff, var buff, var perCent, ..]:
                // Dividing by 100.0 keeps the fraction: 15 gives 0.15, where whole-number division
                // would give 0.
                ToolsMgr.ShowGetItemForm([new Reward(eRewardType.Buff, buff, perCent / 100.0)]);
                break;
        }
    }

    protected override Widget Build() => window = PopUp(null,
        Kit.Inset(
            Kit.Stack(Kit.Icon("UI/glow", 560).Tinted(Theme.Good).Pinned(Anchor.Centre), imgHero = Kit.Icon(null, 340)),
            txtDesc = Kit.Paragraph(null, 40)).Padded(36, 24, 36, 40),
        // Either answer claims what it names, so both are green.
        btnFirst = Kit.Button(Tone.Green, null, () => OnClickOption(0)).Named("Option0").FullWidth(),
        btnSecond = Kit.Button(Tone.Green, null, () => OnClickOption(1)).Named("Option1").FullWidth());
}
