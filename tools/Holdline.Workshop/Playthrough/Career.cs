using Holdline.Workshop.Tables;

namespace Holdline.Workshop.Playthrough;

public enum PlayStyle
{
    /// <summary>Takes all that the game gives, and never pays or watches an advert.</summary>
    Free,

    /// <summary>Only fights, and upgrades nothing that a guide does not make it.</summary>
    Idle,
}

/// <summary>A new player's days with the game: three sittings a day, each until energy runs out or a mission proves too hard.</summary>
public sealed class Career(TestGame game, PlayStyle style)
{
    const int MostErrors = 10;

    static readonly int[] SittingHours = [9, 14, 20];

    static readonly IErrand[] Rounds = [new SignIn(), new Shop(), new Expeditions(), new Runs(), new Tower(), new Maze()];

    static readonly IErrand[] Claims = [new Tasks(), new Account(), new Pass(), new Cards(), new Boxes(), new Storage()];

    static readonly IErrand[] Upgrades = [new Formation(), new Armour(), new Tech(), new Heroes()];

    readonly Robot robot = new(game);
    readonly Sightseeing sightseeing = new();

    public Journal Journal { get; } = new(game);

    /// <summary>A player who wins nothing for so many days gives up.</summary>
    int PatienceDays => style == PlayStyle.Idle ? 1 : 14;

    /// <summary>Plays until this mission is passed, or the player gives up.</summary>
    public void PlayTo(int mission)
    {
        var goal = Campaign.ProgressOf(mission);
        Attempt("Start", robot.GoHome);
        Sit(goal);
        Journal.PassedWithoutWaiting = Journal.Passed;
        var lastWinDay = Journal.Day;
        while (Journal.Passed < goal && Journal.Day - lastWinDay <= PatienceDays && Journal.Errors.Count < MostErrors)
        {
            var passed = Journal.Passed;
            Rest();
            Sit(goal);
            if (Journal.Passed > passed)
                lastWinDay = Journal.Day;
        }
    }

    void Sit(int goal)
    {
        Do([new Mode(), .. Rounds, .. Claims, .. Upgrades, sightseeing]);
        Advance(goal);
        if (Journal.Passed >= goal)
            return;
        Do([.. Rounds, new Sweeps(), .. Claims, .. Upgrades]);
        Advance(goal);
    }

    void Advance(int goal)
    {
        while (Journal.Passed < goal && Journal.Errors.Count < MostErrors && robot.Dares(Campaign.MissionId(Journal.Passed + 1)))
            Do([new Mode(), new NextMission(), new Mode(), .. Claims, .. Upgrades]);
    }

    /// <summary>The game stays open through the day, and is closed for the night.</summary>
    void Rest()
    {
        var now = TimeHandler.Now;
        var next = SittingHours.Append(SittingHours[0] + 24).Select(hour => now.Date.AddHours(hour)).First(time => time > now);
        if (next.Date == now.Date)
            game.Skip(next - now);
        else
            game.Restart(away: next - now);
        Attempt("Return", robot.GoHome);
    }

    void Do(IEnumerable<IErrand> errands)
    {
        foreach (var errand in errands.Where(errand => style == PlayStyle.Free || errand is NextMission or Mode))
            Attempt(errand.GetType().Name, () => RunFromHome(errand));
    }

    void RunFromHome(IErrand errand)
    {
        var began = GameTime.RealNow;
        errand.Run(robot);
        if (GameTime.RealNow > began)
            robot.GoHome();
    }

    /// <summary>A dead end is a fault of the game. The player notes it, and starts the game again to find the next one.</summary>
    void Attempt(string what, Action action)
    {
        if (Journal.Errors.Count >= MostErrors)
            return;
        var where = $"{what}, day {Journal.Day}, mission {Journal.Passed + 1}";
        try
        {
            action();
        }
        catch (PlayException deadEnd)
        {
            Journal.Errors.Add($"{where}: {deadEnd.Message}");
            game.Restart();
        }
        Journal.Errors.AddRange(game.TakeFaults().Select(fault => $"{where}: {fault}"));
    }
}
