namespace Holdline.Workshop;

/// <summary>One picture of the gallery: a fresh game at <paramref name="Mission"/> is arranged, and its next frame is taken.</summary>
/// <param name="Name">The file's name: a form's class, with a suffix after a dash for further views of it.</param>
/// <param name="Arrange">Plays the game to the moment of the picture.</param>
/// <param name="Mission">How far the player has come; null for a game that has only just been launched.</param>
public sealed record Exhibit(string Name, Action<TestGame> Arrange, int? Mission = Exhibit.MidGame)
{
    public const int MidGame = 28;

    public Action<GameSetting>? Adjust { get; init; }

    /// <summary>A pop-up over the home screen.</summary>
    public static Exhibit Of<T>(params object?[] arguments) where T : Form, new() => new(typeof(T).Name, game =>
    {
        game.Open<T>(arguments);
        game.Wait(1);
    });
}

/// <summary>A group of exhibits. Every implementation in the workshop is found by itself.</summary>
public interface IGalleryBook
{
    /// <summary>Listed inside a world, so that the tables can be read.</summary>
    IEnumerable<Exhibit> Exhibits { get; }
}
