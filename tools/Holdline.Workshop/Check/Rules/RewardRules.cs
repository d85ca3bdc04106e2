/*
 * Collects the reward lists of the content, checks how many numbers each holds, and turns them
 * into prizes. All the prizes then go through CheckPrizes, which looks at type and ID alone. The
 * sources differ in the length of a reward, so that test stays with each source.
 */
namespace Holdline.Workshop.Check;

/// <summary>Every reward is whole, and names something that exists and that the reward form grants.</summary>
sealed class RewardRules : IRule
{
    public void Check(Inspection content)
    {
        // The pattern fails a third number of 0 or less; a list of another length does not match
        // it and is left to Hold.
        foreach (var rewards in Prizes.Free(content).Concat(Prizes.Paid(content)))
            CheckPrizes(rewards.Hold(3).Must(reward => reward is not [_, _, <= 0], "gives nothing").Select(Prize.Of));
        foreach (var rewards in Prizes.Sweeps(content))
            CheckPrizes(rewards.Hold(4).Select(Prize.Of));
        foreach (var groups in Prizes.Rolls(content))
            groups.NameDropGroups();

        CheckPrizes(content.Table<AdventureConfigData>().Column(mode => mode.AdventureShowItems).Each().HoldAtLeast(2).Select(Prize.Of));
        CheckPrizes(content.Table<DropGroupConfigData>().Derive(drop => drop.drops, Prize.Of));
        CheckPrizes(Prizes.Goods(content).Derive(good => good.itemId, Prize.Of)
            .Must(prize => prize.Type is eRewardType.Item or eRewardType.Armor, "a shop sells only items and armour"));
    }

    static void CheckPrizes(Cells<Prize> prizes)
    {
        prizes.Must(prize => prize.Type is eRewardType.Item or eRewardType.PlayerExp or eRewardType.Armor or eRewardType.Warrior,
            prize => $"a reward of the type {prize.Type} is never granted");
        // Each ID is sought in the table of its own type, and PlayerExp is an item too. The filter
        // in Ids keeps an armour's ID from being looked up among items.
        Ids(eRewardType.Item).Name<ItemConfigData>();
        Ids(eRewardType.PlayerExp).Name<ItemConfigData>();
        Ids(eRewardType.Armor).Name<ArmorConfigData>();
        Ids(eRewardType.Warrior).Name<WarriorConfigData>();

        Cells<int> Ids(eRewardType type) => prizes.Where(prize => prize.Type == type).Select(prize => prize.Id);
    }
}
