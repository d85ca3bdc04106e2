namespace Holdline.State;

public sealed partial class GameDataMgr
{
    /// <summary>Far more than any gift holds; it keeps a damaged count from filling the memory with records.</summary>
    const int MostUnitsAtOnce = 100_000;

    /// <summary>Grants a table's rows of type, id and count.</summary>
    public void GetReward(IEnumerable<double[]> rows) => GetReward(Reward.FromRows(rows));

    public void GetReward(IEnumerable<DropResult>? drops) => GetReward(Reward.FromDrops(drops));

    public void GetReward(IEnumerable<Reward> rewards)
    {
        foreach (var reward in rewards)
            GetReward(reward);
    }

    public void GetReward(Reward reward) => GetReward(reward.Type, reward.Id, reward.Count);

    /// <summary>Grants a reward without showing it; only a hero arrives through a form.</summary>
    public void GetReward(eRewardType type, int id, double count)
    {
        switch (type)
        {
            case eRewardType.Item:
                ModifyItem(id, count);
                break;
            case eRewardType.Equip:
                for (var left = WholeUnits(count); left > 0; left--)
                    AddEquip(id, 1, 0);
                break;
            case eRewardType.Armor:
                AddArmor(id, count, true);
                break;
            case eRewardType.Warrior when Tables.getWarriorConfigData(id) is { } hero:
                PresentWarrior(hero, null);
                break;
            case eRewardType.PlayerExp:
                PlayerExp += (long)count;
                break;
        }
    }

    /// <summary>How many indivisible things a count stands for: a fraction is one more.</summary>
    static int WholeUnits(double count) => (int)Math.Min(Math.Ceiling(ValidAmount(count)), MostUnitsAtOnce);
}
