namespace Holdline.Workshop.Playthrough;

/// <summary>Brings a reserve hero onto the line once he would clearly outdo its weakest, who hands in his armour.</summary>
sealed class Formation : IErrand
{
    const double WorthTheChange = 1.1;

    public void Run(Robot robot)
    {
        var data = robot.Data;
        while (true)
        {
            // The heroes' page may first show the formation's guide, which moves heroes itself.
            robot.Visit("Tab_Warrior");
            var line = data.GetWarriorsOnbattle();
            var weakest = line.MinBy(hero => Promise(robot, hero))!;
            var best = data.DicWarriorData.Values.Except(line).MaxBy(hero => Promise(robot, hero));
            if (best == null || Promise(robot, best) < WorthTheChange * Promise(robot, weakest))
                return;
            Swap(robot, best, weakest);
        }
    }

    /// <summary>His own damage, armour aside, at the level that the shards in hand would bring him to.</summary>
    static double Promise(Robot robot, WarriorData hero)
    {
        var (data, id) = (robot.Data, hero.mWarriorID);
        var shards = data.getItemCount(robot.Tables.getWarriorConfigData(id)!.fragmentID);
        var level = hero.mLvl;
        while (level < data.GetWarriorLvlMax(id) && (shards -= data.GetWarriorLvlInfo(id, level)!.lvlupFragCost) >= 0)
            level++;
        return new WarriorData(id, level, hero.mStar).Damage;
    }

    // On the heroes' page, where the errand's round begins.
    static void Swap(Robot robot, WarriorData joining, WarriorData leaving)
    {
        var list = robot.Game.Top!;
        robot.Tap(Heroes.CardOf(robot, leaving));
        robot.Tap("TakeOffAll");
        robot.ReturnTo(list);

        robot.Tap("Formation");
        var card = Heroes.CardOf(robot, joining);
        robot.Game.ScrollTo(card);
        robot.Game.Drag(card.Bounds.Centre, Heroes.CardOf(robot, leaving).Bounds.Centre, Robot.HoldSeconds);
        robot.Tap("FormationDone");
        if (robot.Data.GetIndexOnBattleByWarriorID(joining.mWarriorID) < 0)
            throw new PlayException($"Hero {joining.mWarriorID} cannot be dragged onto the line.");
    }
}
