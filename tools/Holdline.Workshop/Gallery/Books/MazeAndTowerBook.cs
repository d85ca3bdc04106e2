/*
 * Pictures the tower by writing a floor into the save before its screen opens, and the maze by
 * playing on until a condition holds. The Maze helper enters, gives PlayMaze that condition
 * together with a way to win battles, and then lets a second pass. The two exhibits that reveal
 * the map enter for themselves and watch an advert instead.
 */
namespace Holdline.Workshop;

/// <summary>The tower at its foot, half-way and top, and a maze from its first step to its prize.</summary>
sealed class MazeAndTowerBook : IGalleryBook
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        Tower("", 9),
        Tower("-foot", 1),
        Tower("-top", 50),
        Maze(nameof(FormMaze) + "-start", _ => true),
        Maze(nameof(FormMaze), game => game.Top is FormMaze && game.Data.MazeProcess >= 15 && FacesMonster(game)),
        new(nameof(FormMaze) + "-revealed", game =>
        {
            game.EnterMaze();
            game.WatchAdvert("Reveal");
            game.Wait(2);
        }),
        // The far corner of the map, dragged up from under the controls.
        new(nameof(FormMaze) + "-dragged", game =>
        {
            game.EnterMaze();
            game.WatchAdvert("Reveal");
            game.WaitForMaze();
            // Last takes the final active cell in list order and throws if no cell is active.
            game.DragIntoView(game.Maze.Cells.Last(cell => cell.Node.Active));
            game.Wait(1);
        }),
        Maze(nameof(FormMaze) + "-prize", game => game.Maze.Cells.Any(cell => cell.mInfo.mType == eMazeGridType.SucBox)),
        Maze(nameof(FormMazeCommon), game => game.Top is FormMazeCommon { param: [MazeSlotInfo { mType: eMazeGridType.Monster }] }),
        Maze(nameof(FormMazeDialogue), game => game.Top is FormMazeDialogue),
        Maze(nameof(FormMazeEnd), game => game.Top is FormMazeEnd),
    ];

    /// <summary>
    /// One unentered monster anywhere in the maze is enough, whether or not it stands next to the
    /// player.
    /// </summary>
    static bool FacesMonster(TestGame game) =>
        game.Maze.Cells.Any(cell => cell.mInfo is { mType: eMazeGridType.Monster, mStatus: eMazeGridStatus.NoEnter });

    static Exhibit Tower(string suffix, int floor) => new(nameof(FormTower) + suffix, game =>
    {
        game.Data.NowTowerID = floor;
        game.OpenScreen<FormTower>();
    });

    static Exhibit Maze(string name, Predicate<TestGame> isReached) => new(name, game =>
    {
        game.EnterMaze();
        // The condition is wrapped so that it is asked again of this game as play goes on; one
        // that is already true, as for the start, needs no step.
        game.PlayMaze(() => isReached(game), () => game.EndBattle(won: true));
        game.Wait(1);
    });
}
