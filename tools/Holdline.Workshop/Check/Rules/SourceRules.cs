/*
 * Works out all that a player can come by, once from free sources and once with the paid ones
 * added, and looks up each hero, armour and item in the result. Unpack does this by following drop
 * groups, usable items and compounding until nothing new turns up. Heroes are held against the
 * free set, armour and items against the full one. A new source of rewards must feed these lists,
 * here or through Prizes, or what it alone gives will be reported as out of reach.
 */
namespace Holdline.Workshop.Check;

/// <summary>Every item and piece of armour can be had, and every hero can be won without paying.</summary>
sealed class SourceRules : IRule
{
    public void Check(Inspection content)
    {
        var goods = Prizes.Goods(content);
        // A good with a goodsID of 0 or less has no product to pay for, so it counts as free.
        var free = Unpack(content,
        [
            .. FixedIds.StartingHeroes.Select(id => new Prize(eRewardType.Warrior, id)),
            .. Prizes.Free(content).Concat(Prizes.Sweeps(content)).SelectMany(rewards => rewards.Values).Select(Prize.Of),
            .. Prizes.Rolls(content).SelectMany(groups => groups.Values).Select(id => new Prize(eRewardType.DropGroup, id)),
            .. goods.Rows.Where(good => good.goodsID <= 0).Select(Prize.Of),
        ]);
        // Starts from the free set and unpacks again, because a paid prize can open a group or
        // lead to a piece that the free ones don't reach.
        var all = Unpack(content,
            [.. free, .. Prizes.Paid(content).SelectMany(rewards => rewards.Values).Select(Prize.Of), .. goods.Rows.Select(Prize.Of)]);

        // The look-ups build a new Prize each time, so they depend on prizes being equal when type
        // and ID are.
        content.Table<WarriorConfigData>().Keys
            .Must(id => free.Contains(new Prize(eRewardType.Warrior, id)), "no reward gives this hero without paying");
        content.Table<ArmorConfigData>().Keys.Must(id => all.Contains(new Prize(eRewardType.Armor, id)), "nothing gives this armour");
        content.Table<ItemConfigData>().Where(item => !ComesFromCode(item)).Keys
            .Must(id => all.Contains(Prize.Item(id)), "nothing gives this item");
    }

    /// <summary>Currencies that the rules hand out themselves, and the ticket that must exist though no screen recruits.</summary>
    static bool ComesFromCode(ItemConfigData item) => (eItemType)item.itemType is
        eItemType.Energy or eItemType.Exp or eItemType.CardPoint or eItemType.SurvivalPoint or eItemType.RecruitTicket;

    /// <summary>The prizes with all that can be rolled, opened or compounded from them.</summary>
    static HashSet<Prize> Unpack(Inspection content, IEnumerable<Prize> prizes)
    {
        var drops = content.Table<DropGroupConfigData>().Rows.ToLookup(drop => drop.dropGroupID, Prize.Of);
        // Keyed by the piece that is used up: whoever has that piece can reach each one compounded
        // from it.
        var compounds = content.Table<ArmorConfigData>().Rows
            .ToLookup(piece => piece.compCostArmorID, piece => new Prize(eRewardType.Armor, piece.armorID));
        var items = content.Table<ItemConfigData>();

        var reached = new HashSet<Prize>();
        var waiting = new Stack<Prize>(prizes);
        // Add returns false for a prize already reached, so each is opened once. That ends the
        // loop even when a group holds an item that opens the same group.
        while (waiting.TryPop(out var prize))
        {
            foreach (var next in reached.Add(prize) ? Inside(prize) : [])
                waiting.Push(next);
        }
        return reached;

        // A usable item opens the drop group named by its itemParam. A lookup gives an empty
        // sequence for an unknown key, so a prize that leads nowhere needs no case of its own.
        IEnumerable<Prize> Inside(Prize prize) => prize.Type switch
        {
            eRewardType.DropGroup => drops[prize.Id],
            eRewardType.Armor => compounds[prize.Id],
            eRewardType.Item when items.Find(prize.Id) is { itemType: (int)eItemType.CanUse } item => drops[(int)item.itemParam],
            _ => [],
        };
    }
}
