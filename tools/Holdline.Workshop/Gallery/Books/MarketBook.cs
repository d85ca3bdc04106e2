/*
 * Opens the market form on a chosen tab and stops at a timed moment. Every exhibit here goes
 * through Open, and Recruit adds one more tap on the heroes tab with a wait of its own, so its
 * seconds count from that tap.
 */
namespace Holdline.Workshop;

/// <summary>The tabbed shop and recruiting, which nothing in the game opens.</summary>
sealed class MarketBook : IGalleryBook
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        new(nameof(FormMarket), game => Open(game, "str_shop_name_goods")),
        new("FormMarket-diamonds", game => Open(game, "str_shop_name_diamonds")),
        new("FormMarket-heroes", game => Open(game, "str_shop_name_heroes").Wait(1.5)),
        new("FormMarket-armour", game =>
        {
            // Written before Open, so that the form finds the count in place when it is built.
            game.Data.RecruitEquipCount = 4;
            Open(game, "str_shop_name_gear");
        }),
        new(nameof(FormRecruitOdds), game => Recruit(game, "Odds", seconds: 0.5)),
        new("FormRecruitCard-one", game => Recruit(game, "FreeDraw", seconds: 3)),
        new(nameof(FormRecruitCard), game =>
        {
            game.Data.RecruitTicket = 10;
            Recruit(game, "Ten", seconds: 1.5);
            game.TapAt(Vector2.Zero, times: 2);
            // Counted from the taps, which themselves follow Recruit's 1.5 seconds.
            game.Wait(3.5);
        }),
    ];

    public static TestGame Open(TestGame game, string tab)
    {
        game.OpenScreen<FormMarket>();
        game.Tap(tab);
        game.Wait(0.5);
        return game;
    }

    static void Recruit(TestGame game, string button, double seconds)
    {
        Open(game, "str_shop_name_heroes").Tap(button);
        game.Wait(seconds);
    }
}
