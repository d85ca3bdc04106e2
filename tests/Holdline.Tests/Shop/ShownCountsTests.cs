using System.Text.RegularExpressions;

namespace Holdline.Tests;

public partial class ShownCountsTests
{
    /// <summary>
    /// Screens that show the player's large amounts, or the tables' largest, and the way to each. The briefing writes the energy
    /// out in full, as its own tests hold.
    /// </summary>
    static readonly Dictionary<string, Action<TestGame>> Screens = new()
    {
        ["the pass's offer"] = game => game.Open<FormBuyBattlepass>(),
        ["a limited pack"] = game => game.Open<FormWelfare>(),
        ["a building's sweep"] = game => game.Open<FormBuildingFight>(1, ConfigDataManager.Instance.getMissionConfigData(6)),
        ["the shop"] = game => FormGotoMgr.Instance.GotoForm(FormGotoType.Shop),
        ["the pass"] = game => game.Open<FormBattlepass>(),
        ["the card game"] = game => game.Open<FormActivity>(),
        ["the daily tasks"] = game => game.Open<FormTask>(),
        ["the account"] = game => game.Open<FormAccountSettings>(),
    };

    public static TheoryData<string> Names => [.. Screens.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void No_count_of_five_digits_or_more_is_shown_in_full(string screen)
    {
        using var game = TestGame.AtMission(28);
        (game.Data.Energy, game.Data.EnergyRecoverTime) = (123456, TimeHandler.Now.AddDays(1));
        (game.Data.Carnet, game.Data.CardPoint, game.Data.Diamond) = (2500000, 45678, 98765);
        Screens[screen](game);
        game.Wait(1);

        Assert.Equal([], game.Texts.FindAll(text => FiveDigits().IsMatch(text)));
    }

    [GeneratedRegex(@"(?<!#[0-9A-Fa-f]{0,5})\d{5,}")]
    private static partial Regex FiveDigits();
}
