/*
 * Sends the robot into a maze with a line too weak to win. The data is prepared first, with cards
 * for one entry and a single hero; afterwards the player must be home, the defeat counted and the
 * maze reset.
 */
using Holdline.Workshop.Playthrough;

namespace Holdline.Tests;

/// <summary>The robot's errands on the roads that a career seldom takes.</summary>
public class ErrandTests
{
    [Fact]
    public void An_explorer_beaten_in_a_maze_fight_gives_the_maze_up_and_comes_home_to_a_new_one()
    {
        using var game = TestGame.AtMission(28);
        var (card, price) = AdventureSlotData.MazePrice;
        // ModifyItem adds, so passing the difference leaves exactly the price: 5 held at a price
        // of 2 gives -3.
        game.Data.ModifyItem(card, price - game.Data.getItemCount(card));
        game.Data.RefreshMazeMap();

        // One green hero alone on the line cannot hold it.
        var line = game.Data.playerData.mDicWarriorOnbattle;
        foreach (var slot in line.Keys.Where(slot => line[slot] != -1).Skip(1).ToList())
            line[slot] = -1;
        Assert.Single(game.Data.GetWarriorsOnbattle()).mLvl = 1;

        new Maze().Run(new Robot(game));

        game.WaitUntil(() => game.IsShowing<FormMain>() && !game.IsShowing<FormLoading>());
        Assert.Equal((SceneType.Main, false), (SceneMgr.Instance.mType, SceneMgr.Instance.mMaze is { IsAlive: true }));
        Assert.Equal(1, game.Data.GetCountStatistics(StatisticsType.FightFail));
        Assert.Equal((0.0, true, 0f), (game.Data.getItemCount(card), game.Data.NeedCostPoint, game.Data.MazeProcess));
    }
}
