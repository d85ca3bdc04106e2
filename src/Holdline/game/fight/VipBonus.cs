namespace Holdline.Game;

/// <summary>What a VIP gets on top of a mission's gold and experience.</summary>
public static class VipBonus
{
    /// <summary>The extra rewards, in the order of the plain ones; none for any other player.</summary>
    public static IEnumerable<Reward> On(params IEnumerable<Reward> rewards)
    {
        foreach (var reward in GameDataMgr.Instance.IsVip ? rewards : [])
        {
            if (reward.Id == ItemId.Gold)
                yield return Share(reward, eVipRow.GoldBonus);
            if (reward.Type == eRewardType.PlayerExp)
                yield return Share(reward, eVipRow.ExpBonus);
        }
    }

    /// <summary>A tile for each reward, followed by marked tiles for the extras on those that earn any.</summary>
    public static List<UIItemData> Tiles(List<Reward> rewards, List<Reward>? earning = null) =>
    [
        .. rewards.Select(reward => new SimpleItemData(reward)),
        .. On(earning ?? rewards).Select(extra => new SimpleItemData(extra, bShow: true)),
    ];

    static Reward Share(Reward reward, eVipRow perk) =>
        reward with { Count = reward.Count * (ConfigDataManager.Instance.getVipConfigData((int)perk)?.Times ?? 0) };
}
