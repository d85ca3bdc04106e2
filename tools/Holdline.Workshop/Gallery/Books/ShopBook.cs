/*
 * Reaches the shop, storage and welfare pages through helpers, and opens the selling pop-ups
 * straight over the home screen. OpenStorage and OpenWelfare prepare the save before the page
 * appears, and return the game so that an exhibit can tap further.
 */
namespace Holdline.Workshop;

/// <summary>The shop page, the pop-ups that sell, the packs and the boxes.</summary>
sealed class ShopBook : IGalleryBook
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        new(nameof(FormShop), game => OpenShop(game, 0)),
        new("FormShop-goods", game => OpenShop(game, eShopType.PropShop)),
        new("FormShop-diamonds", game => OpenShop(game, eShopType.DiamondShop)),
        new(nameof(FormTreasureBox), game => OpenStorage(game)),
        new("FormTreasureBox-items", game =>
        {
            OpenStorage(game).Tap("str_storage_items");
            game.Wait(2.2);
        }),
        Exhibit.Of<FormBuyCommon>(eBuyItem.Energy),
        Exhibit.Of<FormBuyExPoint>(eGetExPointFormType.Battlepass),
        Exhibit.Of<FormBuyKey>(),
        Exhibit.Of<FormBuyBattlepass>(),
        Exhibit.Of<FormVIP>(0),
        Exhibit.Of<FormFirstPayPack>(FirstPack(eGiftPackType.FirstPay)),
        new(nameof(FormLimitGiftPack), game => game.Open<FormWelfare>()),
        new(nameof(FormWelfare), game => OpenWelfare(game)),
        new("FormWelfare-daily", game =>
        {
            OpenWelfare(game).Tap("str_welfare_daily");
            game.Wait(0.5);
        }),
        Exhibit.Of<FormLimitActivity>(),
        new(nameof(FormPropOdds), game =>
        {
            game.Open<FormActivity>();
            game.Tap("Odds");
            game.Wait(0.5);
        }),
    ];

    /// <summary>
    /// Called while the exhibits are being listed, not when one is arranged, so the tables must be
    /// loaded by then. First throws if no pack has the type.
    /// </summary>
    static GiftPackConfigData FirstPack(eGiftPackType type) =>
        ConfigDataManager.Instance.getAllGiftPackConfigData().First(pack => pack.giftpackType == (int)type);

    static void OpenShop(TestGame game, eShopType section)
    {
        // The section's number serves as the index of the sub-panel. The plain shop exhibit can
        // pass a bare 0 because that literal converts to any enum.
        FormGotoMgr.Instance.GotoForm(FormGotoType.Shop, nSubPanelIndex: (int)section);
        game.Wait(1);
    }

    static TestGame OpenStorage(TestGame game)
    {
        game.Data.ModifyItem(4201, 1);
        // The item is added and the clock moved on before the tab is tapped, so the page opens on
        // the state after those twelve minutes.
        game.Skip(TimeSpan.FromMinutes(12));
        game.Tap("Tab_Storage");
        game.Wait(1);
        return game;
    }

    static TestGame OpenWelfare(TestGame game)
    {
        // This check is what separates the welfare exhibits from the FormLimitGiftPack one, which
        // opens the same form without it.
        game.Data.CheckLimitGiftState(false);
        game.Open<FormWelfare>();
        return game;
    }
}
