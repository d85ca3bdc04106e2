namespace Holdline.Tests;

/// <summary>Tests that each start with a new player on the sample tables.</summary>
public abstract class SampleGameTests : IDisposable
{
    StateGame? game;

    // Made on first use, because a world belongs to the thread that runs the test.
    private protected StateGame Game => game ??= StateGame.OnSamples();

    protected GameDataMgr Player => Game.Host.World.Shared<GameDataMgr>();

    protected PlayerData Record => Player.playerData;

    public void Dispose()
    {
        game?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected WarriorData Hero(int id) => Player.DicWarriorData[id];
}
