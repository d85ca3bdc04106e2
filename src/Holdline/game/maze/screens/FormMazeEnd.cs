namespace Holdline.Game;

/// <summary>The end of a maze: showing it pays the reward and makes the next maze. Argument: the maze's row.</summary>
public sealed class FormMazeEnd : Form
{
    TapAnywhere btnClose = null!;
    Widget prize = null!;
    UIItemGrid rewards = null!;
    Confetti confetti = null!;

    public override void OnShow()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_end_victor");
        if (Arg<MazeConfigData?>(0) is not { } maze)
            return;
        var player = GameDataMgr.Instance;
        var drops = Reward.FromDrops(player.getDropItemListByID(maze.RewardGroupID));
        rewards.ShowEvenly([.. drops.Select(drop => new SimpleItemData(drop))]);

        // The reward and the new maze reach the save together, so that quitting here cannot open the box twice.
        SceneMgr.Instance.mMaze?.Freeze();
        player.GetReward(drops);
        player.AddDailyTaskProgress(DailyTaskType.MazePass, 1, false);
        player.RefreshMazeMap();
    }

    public override void OnReset()
    {
        btnClose.LockFor(0.8f);
        prize.PopIn(0.45f);
        confetti.Burst();
    }

    public override void OnClickClose()
    {
        base.OnClickClose();
        SceneMgr.Instance.mMaze?.GoHome();
    }

    protected override Widget Build()
    {
        (Background, Colour) = (Theme.Dimmer, Colour.White.WithAlpha(0.82f));
        return Kit.Stack(
            btnClose = new TapAnywhere(OnClickClose, "str_click_any_2_continue"),
            Kit.Column(
                Kit.Stack(
                    Kit.Icon("UI/glow", 1200).Tinted(0xffb020).Pinned(Anchor.Centre),
                    Kit.Rays(1400).Tinted(Theme.Highlight),
                    // The confetti plays behind the prize, the ribbon and the rewards, so that it hides none of them.
                    confetti = new Confetti { Depth = 500, Reach = new(500, 450) },
                    prize = Kit.Icon("Icon/maze_goal", 480)),
                Kit.Ribbon(Tone.Red, new LanguagePicture("UI/title_victory").Sized(600, 134)),
                Kit.Band(Kit.Heading("str_maze_cleared"), rewards = Kit.Rewards())).At(0, 90)).Covering();
    }
}
