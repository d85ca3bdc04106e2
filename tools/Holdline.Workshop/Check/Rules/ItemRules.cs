/*
 * Checks items, drop groups and treasure boxes, in that order. What an item needs depends on its
 * type: a fragment takes its picture from Npc and others from Icon, and the itemParam of a usable
 * item names a drop group. Boxes join all three tables, since a box is an item and a treasure row
 * under one id, and a box that counts down must lead to a drop group that does not open directly.
 */
namespace Holdline.Workshop.Check;

/// <summary>Items, treasure boxes and drop groups.</summary>
sealed class ItemRules : IRule
{
    /// <summary>The code names these by id, which is also their type.</summary>
    static readonly int[] Currencies = [1, 2, 4, 5, 6, 7, 8];

    public void Check(Inspection content)
    {
        var items = content.Table<ItemConfigData>();
        items.NeedsKeys([.. Currencies, 1052, 4100]);
        items.Where(item => Currencies.Contains(item.itemID))
            .Must(item => item.itemType, item => item.itemType == item.itemID, "this currency's type must equal its id");
        items.Column(item => item.itemName).NameTexts();
        items.Column(item => item.itemDesc).NameTexts();
        items.Column(item => item.itemQuality).Positive().Are<eQuality>();
        items.Column(item => item.itemParam2).HoldAtLeast(1);
        items.Where(IsFragment).Column(item => item.itemIcon).NamePictures("Npc");
        items.Where(item => !IsFragment(item)).Column(item => item.itemIcon).NamePictures("Icon");
        items.Where(IsUsable).Column(item => item.itemParam).Whole().IfSet().NameDropGroups();

        var drops = content.Table<DropGroupConfigData>();
        drops.Column(drop => drop.drops).HoldAtLeast(3).At(1).Between(1, 3);
        // A second number of 3 calls for a range in the third and fourth: [9, 3, 2, 5] passes,
        // while [9, 3, 5, 2] fails on the order and [9, 3, 2] on its length.
        drops.Column(drop => drop.drops).Where(reward => reward is [_, 3, ..])
            .Must(reward => reward is [_, _, var least, var most, ..] && least <= most, "a drawn count needs its least and its most");
        // Only the first row of a group must hold a dropCount, so later rows may leave it empty.
        foreach (var group in drops.GroupBy(drop => drop.dropGroupID))
            group.First.Column(drop => drop.dropCount).HoldAtLeast(1);

        CheckBoxes(items, content.Table<TreasureConfigData>(), drops);
    }

    static void CheckBoxes(Sheet<ItemConfigData> items, Sheet<TreasureConfigData> boxes, Sheet<DropGroupConfigData> drops)
    {
        var boxItems = items.Where(item => FixedIds.IsBox(item.itemID));
        // Box items and treasure rows must match both ways: a box item needs a row here, and two
        // lines below a treasure row needs its item.
        boxItems.Keys.Name<TreasureConfigData>();
        // A box whose icon is box_a also needs a picture box_a_open.
        boxItems.Column(item => item.itemIcon).Select(icon => icon + "_open").NamePictures("Icon");
        boxes.Keys.Between(4001, 4999).Name<ItemConfigData>();
        boxes.Column(box => box.type).Positive();
        boxes.Must(box => box.maxNum, box => box.minNum <= box.maxNum, "is below minNum");
        // The title is demanded of the first box of a type only, so the order of the rows decides
        // which one must have it.
        foreach (var list in boxes.GroupBy(box => box.type))
            list.First.Column(box => box.titleName).NameTexts();

        // A box item without a treasure row gives null, which does not match, so it is left out
        // here and reported by the key check above.
        var countingDown = boxItems.Where(item => boxes.Find(item.itemID) is { type: 1 or 2 });
        countingDown.Must(item => item.itemType, IsUsable, "a countdown box is opened by using it, so it must be usable");
        // Only the first row of the group is asked whether it opens directly. A group without rows
        // gives null and passes, as a missing group is a matter for the itemParam check on usable
        // items.
        countingDown.Column(item => item.itemParam).Positive()
            .Must(group => drops.Rows.FirstOrDefault(drop => drop.dropGroupID == (int)group) is not { IsOpenDirect: 1 },
                "this drop group opens directly, so the box would never count down");
    }

    static bool IsFragment(ItemConfigData item) => item.itemType == (int)eItemType.WarriorFrag;

    static bool IsUsable(ItemConfigData item) => item.itemType == (int)eItemType.CanUse;
}
