using Holdline.Workshop.Tables;

namespace Holdline.Workshop.Playthrough;

/// <summary>One battle of the campaign.</summary>
/// <param name="Progress">The mission's place among all three modes, from 0 to 180.</param>
/// <param name="Day">Days since the first start, with their fraction.</param>
/// <param name="Power">The line's fighting value, as the home screen shows it.</param>
/// <param name="Damage">The line's summed Damage, which <see cref="Curves.Power"/> expects.</param>
public sealed record BattleRecord(int Progress, double Day, double Power, double Damage, double Seconds, bool Won);

/// <summary>Watches a game frame by frame, and notes the forms that show and how each battle of the campaign goes.</summary>
public sealed class Journal
{
    /// <summary>Walking the whole canvas is dear, and no form comes and goes faster than this.</summary>
    const int FramesPerLook = 8;

    readonly TestGame game;
    readonly DateTime start = TimeHandler.Now;
    readonly HashSet<Type> formsSeen = [];
    long frames;
    double battleSeconds;
    (double Power, double Damage) line;
    bool resultNoted;

    public Journal(TestGame game)
    {
        this.game = game;
        game.Stepped += Watch;
    }

    public event Action<BattleRecord>? BattleEnded;

    public List<BattleRecord> Battles { get; } = [];

    public List<string> Errors { get; } = [];

    public IReadOnlySet<Type> FormsSeen => formsSeen;

    /// <summary>The progress of the last mission passed; -1 before the tutorial is won.</summary>
    public int Passed => Battles.FindLast(battle => battle.Won)?.Progress ?? -1;

    public int Defeats => Battles.Count(battle => !battle.Won);

    /// <summary>The day of play, counted from 1.</summary>
    public int Day => (TimeHandler.Now.Date - start.Date).Days + 1;

    /// <summary>How far the player came before first leaving the game to wait.</summary>
    public int PassedWithoutWaiting { get; set; }

    void Watch()
    {
        if (++frames % FramesPerLook == 0)
            Look(Canvas.Current);
        if (game.Top is FormFighting)
        {
            // A victory may bring a hero, so the line is measured before it.
            if (battleSeconds == 0)
                line = (game.Data.TotalWarriorFighting, game.Data.GetWarriorsOnbattle().Sum(hero => hero.Damage));
            resultNoted = false;
            if (game.Battle is { mHaveEnter: true, mFightingPause: false })
                battleSeconds += GameTime.RealDelta;
        }
        else if (!resultNoted && game.Top is FormFightingEnd { param: [FormEndType result, int mission, ..] })
        {
            if (ToolsMgr.getMissionType(mission) == eMisssionType.Normal)
                Note(mission, result == FormEndType.Suc);
            (resultNoted, battleSeconds) = (true, 0);
        }
    }

    void Look(Node parent)
    {
        foreach (var node in parent.Children)
        {
            if (!node.Active)
                continue;
            if (node is Form)
                formsSeen.Add(node.GetType());
            Look(node);
        }
    }

    void Note(int mission, bool won)
    {
        var day = (TimeHandler.Now - start).TotalDays;
        Battles.Add(new(Campaign.ProgressOf(mission), day, line.Power, line.Damage, battleSeconds, won));
        BattleEnded?.Invoke(Battles[^1]);
    }
}
