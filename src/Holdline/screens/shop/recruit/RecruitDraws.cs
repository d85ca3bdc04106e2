namespace Holdline.Screens;

/// <summary>The luck of the hero recruit: weighted draws among a shop's goods, of which every tenth comes from a row of its own.</summary>
sealed class RecruitDraws(List<ShopItemConfigData> goods)
{
    const int TenthDrawGrid = 2;
    const int Round = 10;

    readonly List<ShopItemConfigData> ordinary = goods.FindAll(good => good is { grid: not TenthDrawGrid, weight: > 0 });

    /// <summary>Whether a draw can find a row at all. Nothing is charged otherwise.</summary>
    public bool CanDraw => ordinary.Count > 0;

    static GameDataMgr Player => GameDataMgr.Instance;

    /// <summary>Each hero's chance in one ordinary draw, the rarest heroes first.</summary>
    public List<WarriorRecruitSlotData> Odds()
    {
        var total = ordinary.Sum(good => good.weight);
        return
        [
            .. from good in ordinary
               from drop in Player.getAllDropItemListByID(good.itemId) ?? []
               let hero = ToolsMgr.GetWarriorConfigByFragItem(drop.ItemID)
               where hero != null
               orderby hero.warriorQuality descending
               select new WarriorRecruitSlotData(hero, drop.dropProp * good.weight / total),
        ];
    }

    public List<DropResult> Draw(int count) => count == 1 && !Player.IsFirstRecruit
        ? [FirstEver()]
        : [.. Enumerable.Range(0, count).SelectMany(_ => DrawOnce())];

    static DropResult FirstEver()
    {
        var gift = ConfigDataManager.GlobalData.firstRecruit;
        Player.IsFirstRecruit = true;
        Player.RecruitWarriorCount++;
        return new DropResult { ItemID = gift[0], ItemCount = Dice.Range(gift[1], gift[2] + 1) };
    }

    static bool IsRareShard(DropResult drop) => ConfigDataManager.Instance.getItemConfigData(drop.ItemID)
        is { itemType: (int)eItemType.WarriorFrag, itemQuality: (int)eQuality.Purple or (int)eQuality.Orange };

    List<DropResult> DrawOnce()
    {
        // A shop without a row for the tenth draw makes it an ordinary one.
        var row = (++Player.RecruitWarriorCount % Round == 0 ? goods.Find(good => good.grid == TenthDrawGrid) : null) ?? PickByWeight();
        var drops = Player.getDropItemListByID(row.itemId) ?? [];
        if (drops.Exists(IsRareShard))
            Player.RecruitWarriorCount = Round;
        return drops;
    }

    ShopItemConfigData PickByWeight()
    {
        var draw = Dice.Value * ordinary.Sum(good => good.weight);
        return ordinary.Find(good => (draw -= good.weight) < 0) ?? ordinary[^1];
    }
}
