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
    const int DefeatsPerSitting = 2;

    static readonly int[] SittingHours = [9, 14, 20];

    static readonly IErrand[] Rounds =
    [
        new SignIn(), new Expeditions(), new Runs(), new Tower(), new Maze(),
    ];

    static readonly IErrand[] Claims =
    [
        new Tasks(), new Account(), new Pass(), new Cards(), new Storage(),
    ];

    static readonly IErrand[] Upgrades = [new Formation(), new Armour(), new Tech(), new Heroes()];

    readonly Robot robot = new(game);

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
        Do([.. Rounds, .. Claims, .. Upgrades]);
        for (var defeats = 0; defeats < DefeatsPerSitting && Journal.Passed < goal && game.Data.Energy >= Curves.MissionEnergy;)
        {
            var passed = Journal.Passed;
            Do(new NextMission(), always: true);
            if (Journal.Passed == passed && ++defeats == 1)
                Do([.. Rounds, new Sweeps(spare: Curves.MissionEnergy)]);
            Do([.. Claims, .. Upgrades]);
        }
        if (Journal.Passed < goal)
            Do([.. Rounds, new Sweeps(spare: 0), .. Claims, .. Upgrades]);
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
        foreach (var errand in errands)
            Do(errand, always: false);
    }

    void Do(IErrand errand, bool always)
    {
        if (!always && style == PlayStyle.Idle)
            return;
        Attempt(errand.GetType().Name, () =>
        {
            var began = GameTime.RealNow;
            errand.Run(robot);
            if (GameTime.RealNow > began)
                robot.GoHome();
        });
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
