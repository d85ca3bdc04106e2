namespace Holdline.Workshop.Playthrough;

// Nobody runs at the same wall all day: a lost battle is tried again with a stronger line, or after a night's sleep.
sealed partial class Robot
{
    const double WorthAnotherTry = 1.04;

    readonly Dictionary<int, (double Power, DateTime Day)> lastTries = [];

    public bool Dares(int mission) => Data.Energy >= Tables.getMissionConfigData(mission)!.energyCost
        && (!lastTries.TryGetValue(mission, out var last)
            || Data.TotalWarriorFighting >= WorthAnotherTry * last.Power
            || TimeHandler.Now.Date > last.Day);

    public void Try(int mission) => lastTries[mission] = (Data.TotalWarriorFighting, TimeHandler.Now.Date);
}
