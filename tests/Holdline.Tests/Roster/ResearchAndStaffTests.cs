/*
 * Checks research lines and the staffing of buildings through their own pop-ups. The research
 * tests fix three values first, the level of the Gunpowder line, the blueprints held and the gold,
 * then let a change of stock or a tap act on them and read all three back. The building test
 * places heroes through the data, then picks and withdraws them by tapping rows. Each test makes
 * its own game, as they need different missions.
 */
namespace Holdline.Tests;

public class ResearchAndStaffTests
{
    const int Blueprint = 1001;
    /// <summary>
    /// The number serves both as the key into the technology levels and as the argument of the
    /// configuration lookups.
    /// </summary>
    const int Gunpowder = (int)eTechType.Warroir_AddDamage;

    [Fact]
    public void A_line_opens_by_itself_and_its_next_level_is_paid_once_per_level()
    {
        // At level 0 and without blueprints the line is still shut, so its pop-up must offer no
        // Research button. Gold is plentiful and cannot be the reason.
        using var game = TestGame.AtMission(28);
        (game.Data.GetTechData()[Gunpowder], game.Data.DicOwnItem[Blueprint], game.Data.Gold) = (0, 0, 100_000);
        game.Open<FormTech>();
        game.Tap("Tech3");
        Assert.Empty(game.FindAll("Research").OfType<GlossButton>());
        game.Tap("btnClose");

        game.Wait(0.5);
        // Adds exactly the blueprints that the current level asks for, which has to open the line
        // with no tap at all.
        game.Data.ModifyItem(Blueprint, game.Data.GetCurTechConfigByType(Gunpowder)!.techCardCost[1]);
        game.WaitFor<FormTechUnlock>();
        game.TapAt(Vector2.Zero);

        // Read again now that the line is open, because the configuration follows the current
        // level: this is the price from level 1 to 2, no longer the opening one.
        var (price, gold) = (game.Data.GetCurTechConfigByType(Gunpowder)!, game.Gold);
        game.Data.ModifyItem(Blueprint, price.techCardCost[1]);
        var form = game.Open<FormTech>();
        // The first line must be selected as the form opens, before any tap.
        Assert.True(form.GetBelow<TechSlot>()!.GetItemData<TechSlotData>()!.bSelect);
        game.Tap("Tech3");
        // Blueprints cover one level and gold covers more, so the second tap has to fail and to
        // name the blueprints as what is missing.
        game.Tap("Research", times: 2);

        Assert.Equal((2, gold - price.goldCost), (game.Data.GetTechLvlByType(Gunpowder), game.Gold));
        Assert.True(game.Shows("str_result_techcardlack"));
        Assert.Single(game.Analytics, line => line.Contains($"techID_{price.ID}"));
    }

    [Fact]
    public void A_rows_arrow_is_bright_only_while_its_next_level_can_be_paid_for()
    {
        // Level 1 with ample gold leaves the blueprints as the only thing that can dim the arrow.
        using var game = TestGame.AtMission(28);
        (game.Data.GetTechData()[Gunpowder], game.Data.DicOwnItem[Blueprint], game.Data.Gold) = (1, 0, 100_000);
        var arrow = (Picture)game.Open<FormTech>().Find("Tech3")!.Find("CanRise")!;
        Assert.True(arrow.IsRunning);
        Assert.True(arrow.Grey && arrow.Opacity < 1, "An arrow that cannot be paid for reads as ready.");

        // The form is closed and opened again, and the arrow is looked up anew on the form now
        // showing.
        game.Tap("btnClose");
        game.Data.DicOwnItem[Blueprint] = game.Data.GetCurTechConfigByType(Gunpowder)!.techCardCost[1];
        arrow = (Picture)game.Open<FormTech>().Find("Tech3")!.Find("CanRise")!;
        Assert.False(arrow.Grey);
        Assert.Equal(1, arrow.Opacity);
    }

    // Blueprints bought in the shop before research is open may pay for a line at once, which opens without a word until research
    // itself opens.
    [Fact]
    public void Blueprints_bought_before_research_is_open_cost_their_price_and_open_a_line_in_silence()
    {
        using var game = TestGame.AtMission(8);
        Assert.False(game.Data.IsFuncUnlock(eFuncUnlock.FuncUnlock_Tech, false));
        game.Tap("Tab_Shop");
        game.Wait(0.5);
        // Hand-made stock gives a known price: 10 blueprints at 600 gold, times the discount of
        // 0.8, come to 4800.
        var stock = new ShopItemData { mCount = 10, mRemainTimes = 1 };
        stock.SetConfigData(new()
        {
            shopID = 1,
            grid = 4,
            ShopItemType = 1,
            itemId = Blueprint,
            minNum = 10,
            maxNum = 10,
            maxBuyTimes = 1,
            goldPrice = 600,
            discount = 0.8f,
            probability = 1,
        });
        // Gold is the shop price, plus what opening the line costs, plus 7. Ending with 7 proves
        // that both were charged, each once.
        var opening = game.Data.GetCurTechConfigByType(Gunpowder)!;
        (game.Data.GetTechData()[Gunpowder], game.Data.DicOwnItem[Blueprint], game.Data.Gold) = (0, 0, 4800 + opening.goldCost + 7);
        var shelf = (UIItemGrid)game.FindAll("SmallGoods")[0];
        shelf.DataProvider = [stock];
        var card = shelf.AllBelow<PricedGoodsSlot>().Single(slot => slot.GetItemData<ShopItemData>() == stock);
        var mark = card.AllBelow<Label>().Single(tag => tag.IsRunning && tag.Text.EndsWith('%'));
        Assert.Equal(("4800", "80%"), (card.GetBelow<Amount>()!.Label.Text, mark.Text));

        game.Tap((Widget)card.Find("Pay")!);
        game.Wait(0.2);

        Assert.Equal((1, 10 - opening.techCardCost[1], 7.0),
            (game.Data.GetTechLvlByType(Gunpowder), game.Data.getItemCount(Blueprint), game.Gold));
        // Another second lets a late pop-up or message appear before both are ruled out.
        game.Wait(1);
        Assert.False(game.IsShowing<FormTechUnlock>());
        Assert.Empty(Toasts.Showing());
    }

    [Fact]
    public void A_building_is_offered_the_free_heroes_and_its_own_whom_a_tap_withdraws()
    {
        // The busy hero works in building 0 and must be missing from the offers for building 1.
        const int building = 1, busy = 40001, chosen = 40012;
        using var game = TestGame.AtMission(12);
        game.Data.AddBuildingNpc(0, 0, busy);
        var slot = Canvas.Current.Add(new GridNpc(eGridNpcOfForm.FormBuildingUp) { nBuildingIndex = building });
        slot.Show(null);

        game.Tap(slot);
        Assert.DoesNotContain(busy, Offers().Keys);
        game.Tap(Offers()[chosen]);
        Assert.Equal([chosen], game.Data.GetAllNpcIdFromBuilding(building));
        Assert.False(game.IsShowing<FormNpcAppoint>());

        // Opened for the hero already at work here, the list must still hold him, and tapping his
        // row takes him out.
        game.Open<FormNpcAppoint>(building, chosen, 0);
        game.Tap(Offers()[chosen]);
        Assert.Empty(game.Data.GetAllNpcIdFromBuilding(building));

        // The second way to withdraw him is a tap on the pop-up's own GridNpc instead of his row.
        game.Data.AddBuildingNpc(building, 0, chosen);
        game.Tap(game.Open<FormNpcAppoint>(building, chosen, 0).GetBelow<GridNpc>()!);
        Assert.Empty(game.Data.GetAllNpcIdFromBuilding(building));
        Assert.Contains("0%", game.Texts);

        // Waits for the pop-up at each call, so the rows come from the one open now. ToDictionary
        // would throw if a hero were offered twice.
        Dictionary<int, UIItemSlot> Offers() => game.WaitFor<FormNpcAppoint>().GetBelow<UIItemGrid>()!.getListSlot()
            .ToDictionary(row => row.GetItemData<NpcAppointData>()!.mNpcConfig.warriorID);
    }
}
