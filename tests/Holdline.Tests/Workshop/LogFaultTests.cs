/*
 * Provokes an error in several parts of the game, each by its own route, and checks that disposing
 * of the game reports it. The theory picks an action by name from a dictionary, runs it in a fresh
 * game and compares the start of the failure's message.
 */
namespace Holdline.Tests;

public class LogFaultTests
{
    /// <summary>
    /// Attribute arguments must be constants, so the cases pass these names instead of the actions.
    /// </summary>
    static readonly Dictionary<string, Action> Faults = new()
    {
        ["developer log"] = () => Debuger.LogError("a fault", "FormMain"),
        ["item id with no row"] = () => GameDataMgr.Instance.shopData.factory.MakeShopItem(eRewardType.Item, 777777),
        ["shop's stock miss"] = () => GameDataMgr.Instance.shopData.AddShopItemData(null, false),
        ["event point miss"] = () => EventPointManager.Instance.CheckEventTrigger(777777),
        ["missing text"] = () => Loc.Get("str_never_written"),
        ["failing platform service"] = () =>
        {
            // The fake service has to be set to throw before Login calls on it.
            Bridge.Instance.Class(AndroidClasses.GameService).Call<NativeObject>("getInstance")
                .Does("loginSilently", _ => throw new InvalidOperationException("the service is down"));
            SDKMgr.Login(null);
        },
    };

    [Theory]
    [InlineData("developer log", "a fault (FormMain)")]
    [InlineData("item id with no row", "item config == null,id=777777")]
    [InlineData("shop's stock miss", "config is null")]
    [InlineData("event point miss", "there is not the value of eventGroupId:777777")]
    [InlineData("missing text", "Missing text: str_never_written")]
    [InlineData("failing platform service", "SDK failure: System.InvalidOperationException: the service is down")]
    public void An_error_in_any_log_fails_the_game_that_wrote_it(string fault, string logged)
    {
        var game = TestGame.AtMission(3);
        Log.Info("a note");
        Log.Warning("a warning");
        Faults[fault]();

        var failure = Assert.Throws<PlayException>(game.Dispose);
        // The error must follow the heading directly, which proves that the note and warning were
        // left out. What comes after is open, since a logged exception can go on with its stack
        // trace.
        Assert.StartsWith($"The game logged:\n{logged}", failure.Message);
    }
}
