namespace Holdline.Game;

/// <summary>The display over the maze's board. The board itself watches for the maze's expiry.</summary>
public sealed partial class FormMaze : Form
{
    static GameDataMgr Player => GameDataMgr.Instance;

    static MazeSceneBehaviour? Maze => SceneMgr.Instance.mMaze;

    public override void OnShow() => GameSoundMgr.Instance.PlayBgMusic("music_migong");

    public override void OnReset()
    {
        // A maze that has ended keeps its last figures, though the saved one is new already.
        if (Maze is not { IsOpen: true })
            return;
        var total = Player.getAllMazeProgress();
        progress.Value = total > 0 ? Player.MazeProcess / total : 0;
        progress.Caption.Text = $"{progress.Value * 100:f1}%";
        txtHint.Key = Player.MazeProcess >= total ? "str_maze_hint_done" : "str_maze_hint";
        btnReveal.Active = !Player.mIsMazeMaphack;
        btnReveal.ShowVideoMark();
        buffs.DataProvider = [.. HeldBuffs()];
        buffPanel.Active = Player.getMazeBuffList().Count > 0;
    }

    // The board is seen above the bar of controls, so the middle of its picture is the middle of what the bar leaves.
    protected override void OnUpdate()
    {
        SceneMgr.Instance.mMainCamera.Middle = new(0, controls.Bounds.Size.Y / 2);
        // A finished maze has nothing left to count or do, and its words and buttons would show through those of its end.
        hud.Opacity = FormMgr.Instance.GetTopForm() is FormMazeEnd ? 0 : 1;
    }

    public override void OnClose() => SceneMgr.Instance.mMainCamera.Middle = default;

    public override void OnClickClose()
    {
        Clicks.Close();
        Maze?.Leave(replacesMaze: false);
    }

    public void OnClickGiveUp()
    {
        Clicks.Open();
        ToolsMgr.ShowDialog(
            Loc.Get("str_maze_giveup_desc"), Loc.Get("str_ok"), Loc.Get("str_cancel"), () => Maze?.Leave(replacesMaze: true));
    }

    public void OnClickReveal()
    {
        Clicks.Act();
        ToolsMgr.ShowRewardVideo(Reveal, SubEventId_AD.mazemaphack);
    }

    protected override void OnCreate() => Listen(GameEvent.UPDATE_FORM_MAZE, () => Dirty(true));

    static IEnumerable<MazeBuffData> HeldBuffs() =>
        Player.getMazeBuffList().Select(Player.getBuffConfigDataByType).OfType<BuffConfigData>()
            .Select(row => new MazeBuffData { mConfig = row, mValue = Player.getMazeBuffEffValue(row.BuffType) });

    void Reveal()
    {
        if (Maze is not { IsOpen: true } maze)
            return;
        maze.openAllMazeSlot();
        Player.mIsMazeMaphack = true;
        Dirty(true);
    }
}
