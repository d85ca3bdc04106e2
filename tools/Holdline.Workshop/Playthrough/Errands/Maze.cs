namespace Holdline.Workshop.Playthrough;

/// <summary>Explores a maze to its prize whenever it has the entry price, and gives it up after a lost fight.</summary>
sealed class Maze : IErrand
{
    public void Run(Robot robot)
    {
        var (game, (card, price)) = (robot.Game, AdventureSlotData.MazePrice);
        if (!robot.HasOpened(eFuncUnlock.FuncUnlock_Maze) || !robot.Data.IsItemEnough(card, price))
            return;
        robot.Visit("btnAdventure", nameof(eAdventureType.Maze));
        game.WaitForMaze();
        var isBeaten = false;
        game.PlayMaze(until: () => isBeaten || game.Top is FormMazeEnd, fight: () =>
        {
            robot.PlayUntil(() => game.Top is FormFightingEnd);
            isBeaten = game.Top!.param[0] is FormEndType.Fail;
        });
        if (!isBeaten)
            return;
        robot.PlayUntil(() => game.Top is FormMaze);
        robot.Tap("GiveUp");
        robot.Tap(robot.All<GlossButton>().First(button => button.Caption.Text == Loc.Get("str_ok")));
    }
}
