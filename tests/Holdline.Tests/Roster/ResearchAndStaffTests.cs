namespace Holdline.Tests;

public class ResearchAndStaffTests
{
    const int Blueprint = 1001;
    const int Gunpowder = (int)eTechType.Warroir_AddDamage;

    [Fact]
    public void A_line_opens_by_itself_and_its_next_level_is_paid_once_per_level()
    {
        using var game = TestGame.AtMission(28);
        (game.Data.GetTechData()[Gunpowder], game.Data.DicOwnItem[Blueprint], game.Data.Gold) = (0, 0, 100_000);
        game.Open<FormTech>();
        game.Tap("Tech3");
        Assert.Empty(game.FindAll("Research").OfType<GlossButton>());
        game.Tap("btnClose");

        game.Wait(0.5);
        game.Data.ModifyItem(Blueprint, game.Data.GetCurTechConfigByType(Gunpowder)!.techCardCost[1]);
        game.WaitFor<FormTechUnlock>();
        game.TapAt(Vector2.Zero);

        var (price, gold) = (game.Data.GetCurTechConfigByType(Gunpowder)!, game.Gold);
        game.Data.ModifyItem(Blueprint, price.techCardCost[1]);
        var form = game.Open<FormTech>();
        Assert.True(form.GetBelow<TechSlot>()!.GetItemData<TechSlotData>()!.bSelect);
        game.Tap("Tech3");
        game.Tap("Research", times: 2);

        Assert.Equal((2, gold - price.goldCost), (game.Data.GetTechLvlByType(Gunpowder), game.Gold));
        Assert.True(game.Shows("str_result_techcardlack"));
        Assert.Single(game.Analytics, line => line.Contains($"techID_{price.ID}"));
    }

    [Fact]
    public void Before_research_is_open_a_line_that_opens_by_itself_says_where_its_blueprints_went()
    {
        using var game = TestGame.AtMission(8);
        Assert.False(game.Data.IsFuncUnlock(eFuncUnlock.FuncUnlock_Tech, false));
        (game.Data.GetTechData()[Gunpowder], game.Data.DicOwnItem[Blueprint]) = (0, 0);
        var price = game.Data.GetCurTechConfigByType(Gunpowder)!;

        game.Data.ModifyItem(Blueprint, price.techCardCost[1]);
        game.Wait(0.2);

        Assert.Equal((1, 0.0), (game.Data.GetTechLvlByType(Gunpowder), game.Data.getItemCount(Blueprint)));
        Assert.False(game.IsShowing<FormTechUnlock>());
        Assert.True(game.Shows(Loc.Format("str_tech_opened_early", ToolsMgr.CountToKorM(price.techCardCost[1]), Loc.Get(price.name))));
    }

    [Fact]
    public void A_building_is_offered_the_free_heroes_and_its_own_whom_a_tap_withdraws()
    {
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

        game.Open<FormNpcAppoint>(building, chosen, 0);
        game.Tap(Offers()[chosen]);
        Assert.Empty(game.Data.GetAllNpcIdFromBuilding(building));

        game.Data.AddBuildingNpc(building, 0, chosen);
        game.Tap(game.Open<FormNpcAppoint>(building, chosen, 0).GetBelow<GridNpc>()!);
        Assert.Empty(game.Data.GetAllNpcIdFromBuilding(building));
        Assert.Contains("0%", game.Texts);

        Dictionary<int, UIItemSlot> Offers() => game.WaitFor<FormNpcAppoint>().GetBelow<UIItemGrid>()!.getListSlot()
            .ToDictionary(row => row.GetItemData<NpcAppointData>()!.mNpcConfig.warriorID);
    }
}
