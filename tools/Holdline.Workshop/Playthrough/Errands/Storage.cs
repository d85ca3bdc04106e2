/*
 * Takes one parcel at a time from the last tab of storage, returning to the same form after each.
 * The slots are searched afresh every round, since using a parcel changes what they hold.
 */
namespace Holdline.Workshop.Playthrough;

/// <summary>Opens the parcels that lie in storage.</summary>
sealed class Storage : IErrand
{
    public void Run(Robot robot)
    {
        if (!RedDotChecks.IsShowRedDot_HaveCanUseItem(RedDotItem.AnyTarget))
            return;
        robot.Visit("Tab_Storage");
        robot.Tap(robot.All<Tab>().Last());
        var home = robot.Game.Top!;
        while (robot.All<StorageItemSlot>().FirstOrDefault(IsUsable) is { } parcel)
        {
            robot.Tap(parcel.goBg);
            robot.Tap("Use");
            robot.Tap("UseChosen");
            robot.ReturnTo(home);
        }
    }

    /// <summary>
    /// A slot without data or config compares null with a number, and so counts as not usable.
    /// </summary>
    static bool IsUsable(StorageItemSlot slot) => slot.GetItemData<StorageItemData>()?.mConfig?.itemType == (int)eItemType.CanUse;
}
