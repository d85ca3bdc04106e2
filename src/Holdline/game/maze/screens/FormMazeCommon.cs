/*
 * Fills one pop-up from the cell's kind and carries out that kind's action when the button is
 * tapped. OnShow picks the words, icon and glow; OnClickGo closes the window, checks that the
 * offer still stands in an open maze, then branches on the same kind. Fights, talks and warps are
 * handed on to other screens or the player data, while keys and chests are settled here by
 * changing the focused slot's status.
 */
using static Holdline.Config.eMazeGridType;

namespace Holdline.Game;

/// <summary>Tells what a cell of the maze holds, and acts on it. Argument: the cell.</summary>
public sealed class FormMazeCommon : Form
{
    Window window = null!;
    Picture imgIcon = null!;
    Picture glow = null!;
    Label txtDesc = null!;
    GlossButton btnGo = null!;

    static GameDataMgr Player => GameDataMgr.Instance;

    MazeSlotInfo Cell => Arg<MazeSlotInfo>(0);

    public override void OnShow()
    {
        // Without a group row there are no words to show, so nothing is filled in.
        if (ConfigDataManager.Instance.getMazeGridGroupConfigData(Cell.mazeGridGroupID) is not { } group)
            return;
        // The chest's own words say the key is still to be found; once it is held, they say so.
        (window.Title.Key, txtDesc.Key) =
            (group.GroupTitle, Cell.mType == LockBox && Player.HaveKey2ItemBox ? "str_maze_cell_locked_keyheld" : group.GroupDesc);
        (imgIcon.Sprite, glow.Colour, btnGo.Caption.Key) = Cell.mType switch
        {
            Monster => (GuardIcon(), Theme.Bad, "str_briefing_fight"),
            Dialogue => (Cell.Portrait(), Theme.Good, "str_maze_talk"),
            WarpGate => (Art.Get("Icon/maze_gate"), Theme.Cool, "str_go"),
            LockKey => (Art.Get("Icon/maze_key"), Theme.Highlight, "str_maze_take"),
            LockBox => (Art.Get("Icon/maze_lockbox"), Theme.Highlight, "str_maze_open"),
            _ => (Art.Get("Icon/maze_chest"), Theme.Highlight, "str_maze_open"),
        };
    }

    public void OnClickGo()
    {
        // A second tap while the window closes must not claim the offer twice.
        if (IsClosing)
            return;
        OnClickClose();
        // The offer or the maze may have gone since the window opened, and then the tap only
        // closes it.
        if (!Cell.HasOffer() || SceneMgr.Instance.mMaze is not { IsOpen: true } maze)
            return;
        switch (Cell.mType)
        {
            case Monster:
                SDKMgr.Event(EventId_New.start_play, SubEventId.start_play_maze, $"missionID_{Cell.mParam}");
                // mParam is the mission here, but the drop group for chests below. The cell's
                // status is not touched before the fight.
                SceneMgr.Instance.switchScene(SceneType.Fight, Cell.mParam);
                break;
            case Dialogue:
                FormMgr.Instance.pushPopForm<FormMazeDialogue>(Cell);
                break;
            case WarpGate:
                Player.doMazeWarp(Cell);
                break;
            case LockKey:
                Player.HaveKey2ItemBox = true;
                // The call names no cell, so it relies on the maze's focus being the cell this
                // window was opened for.
                maze.setFocusSlotStatus(eMazeGridStatus.CanEnter, true);
                GameSoundMgr.Instance.PlaySound("sound_ui_reward");
                break;
            // Without the key only a tip appears and the box stays as it was. With it, this
            // condition fails and the box falls through to the default branch.
            case LockBox when !Player.HaveKey2ItemBox:
                ToolsMgr.ShowTipsByKey("str_maze_no_key");
                break;
            default:
                // An opened LockBox becomes HaveDone, other chests CanEnter; IsWalkable accepts
                // both.
                maze.setFocusSlotStatus(Cell.mType == LockBox ? eMazeGridStatus.HaveDone : eMazeGridStatus.CanEnter, true);
                ToolsMgr.ShowGetItemForm(Player.getDropItemListByID(Cell.mParam));
                break;
        }
    }

    protected override Widget Build() => window = PopUp(null,
        Kit.Inset(
            Kit.Stack(
                glow = Kit.Icon("UI/glow", 560).Pinned(Anchor.Centre),
                imgIcon = Kit.Icon(null, 300).With(new Bobber(6, 2))).High(340),
            txtDesc = Kit.Paragraph(null, 40)).Padded(36, 24, 36, 40),
        btnGo = Kit.MainButton("str_go", OnClickGo).Named("Go")).Wide(880);

    Sprite? GuardIcon() => Cell.Guard() is { } kind ? ResourceMgr.Instance.GetSpriteResource(kind.MazeIconName, ResouceType.Icon) : null;
}
