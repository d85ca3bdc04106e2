namespace Holdline.Workshop.Playthrough;

/// <summary>Looks, once, into every screen that a player opens out of curiosity and that gives a free one nothing.</summary>
sealed class Sightseeing : IErrand
{
    static readonly string[][] Walks =
    [
        ["btnHead", "Avatar"], ["btnHead", "Settings", "Feedback"], ["btnEnergyAdd"], ["btnVip"], ["btnFirstPay"], ["btnLimitActivity"],
        ["btnBattlepass", "BuyPass"], ["btnBattlepass", "AddPoints"], ["btnActivity", "BuyKeys"], ["btnActivity", "Odds"],
        ["btnWelfare"], ["btnDispatch", "SpeedUp"], ["Tab_Warrior", "Hero0", "Armour_Head"], ["btnTask", nameof(SimpleItemSlot)],
    ];

    readonly List<string[]> untrodden = [.. Walks];

    public void Run(Robot robot)
    {
        if (robot.HasOpened(eFuncUnlock.FuncUnlock_Activity))
            untrodden.RemoveAll(walk => Take(robot, walk));
    }

    /// <returns>False when a door on the way is not there today.</returns>
    static bool Take(Robot robot, string[] walk)
    {
        robot.GoHome();
        foreach (var name in walk)
        {
            if (robot.All<Widget>().FirstOrDefault(widget => widget.Name == name || widget.GetType().Name == name) is not { } door)
                return false;
            robot.Tap(door);
        }
        return true;
    }
}
