/*
 * Checks a record read from the save file, the staged copy or the cloud, and mends it in place.
 * Apply makes a fresh instance for each record, and Run refuses it or passes it through the Mend
 * methods in a fixed order. These make their changes through Set, Clamped and Drop, or note them
 * in the changed field directly. That field decides between Sound and Repaired.
 */
namespace Holdline.State;

/// <summary>
/// SaveFiles copies a Repaired file before the record is used and sets an Unusable one aside; the
/// cloud check only asks whether the record is Unusable.
/// </summary>
enum SaveHealth
{
    Sound,
    Repaired,
    Unusable,
}

/// <summary>
/// Brings a record that came from outside into the shape that the rules and screens rely on: what no table knows is dropped, and
/// what is out of range is pulled in. Whatever the load makes anew when it is missing (stock, maze, cards) is simply removed.
/// </summary>
sealed partial class SaveRepair(PlayerData record)
{
    const int Modes = (int)eGameMode.Count;

    /// <summary>
    /// Goes from false to true and never back. The mends use |=, which runs its right side even
    /// when this is already true; a short-circuiting || would skip later mends.
    /// </summary>
    bool changed;

    static ConfigDataManager Tables => ConfigDataManager.Instance;

    static GlobalConfigData Global => ConfigDataManager.GlobalData;

    public static SaveHealth Apply(PlayerData? record) => record == null ? SaveHealth.Unusable : new SaveRepair(record).Run();

    SaveHealth Run()
    {
        // Every game that was ever played has a place in the campaign and a hero.
        Drop(record.mDicWarriorData, (id, _) => Tables.getWarriorConfigData(id) == null);
        // Counted after unknown heroes are dropped, so a record with no others is refused. Later
        // steps rely on both conditions, when they index the modes and take the first hero.
        if (record.mModeFightingMission.Count < Modes || record.mDicWarriorData.Count == 0)
            return SaveHealth.Unusable;

        MendAmounts();
        MendProgress();
        MendHeroes();
        MendWeapons();
        MendArmor();
        MendBuildings();
        MendTreasures();
        MendShops();
        MendDispatches();
        MendCards();
        MendMaze();
        return changed ? SaveHealth.Repaired : SaveHealth.Sound;
    }

    void MendAmounts()
    {
        MendAmount(ref record.mSaveVersion);
        MendAmount(ref record.mGold);
        MendAmount(ref record.mDiamond);
        MendAmount(ref record.mLiveness);
        MendAmount(ref record.mSurvivalPoint);
        MendAmount(ref record.mCardPoint);
        MendAmount(ref record.mRecruitTicket);
        MendAmount(ref record.mCarnet);
        MendAmount(ref record.mEnergy);
        MendAmount(ref record.mEnergyCount);
        Drop(record.mDicOwnItem, (id, count) => !IsAmount(count) || Tables.getItemConfigData(id) == null);
        Drop(record.mDicStatistics, (_, count) => !IsAmount(count));
        Drop(record.mDicFactoryReward, (key, count) => !IsReward(new Reward(key.rewardType, key.nID, count)));
    }

    void MendProgress()
    {
        // An element of a list cannot be passed by reference, so the clamped value is written
        // back.
        for (var mode = 0; mode < Modes; mode++)
            record.mModeFightingMission[mode] = Clamped(record.mModeFightingMission[mode], 1, GameDataMgr.MissionsPerMode);
        // One past the number of rows is allowed: with 10 towers, 11 stays and 12 becomes 11.
        record.mNowTowerID = Clamped(record.mNowTowerID, 1, Tables.getAllTowerConfigData().Count + 1);
        // The appended 1 keeps Max from failing on an empty table and the upper bound from falling
        // below the lower.
        record.nPlayerLvl = Clamped(record.nPlayerLvl, 1, Tables.getAllAccountLvlConfigData().Select(row => row.id).Append(1).Max());
        Set(ref record.nPlayerExp, Math.Max(record.nPlayerExp, 0));
        record.listShowedNewWarriors ??= [];
        Drop(record.listFuncUnlockTypes, function => !Enum.IsDefined((eFuncUnlock)function));

        Drop(record.dicTechData, (type, _) => !Enum.IsDefined((eTechType)type));
        // With rows for levels 1 to 5, a saved 9 becomes 5. A type that the record lacks is not
        // added.
        foreach (var line in Tables.getAllTechConfigData().GroupBy(row => row.techType, row => row.lvl))
        {
            if (record.dicTechData.TryGetValue(line.Key, out var lvl))
                record.dicTechData[line.Key] = Clamped(lvl, line.Min(), line.Max());
        }
    }

    void MendBuildings()
    {
        var rows = Tables.getAllBuildingConfigData();
        // The home building stays even if the table has no row for it, and is added when missing.
        Drop(record.mDicBuildingData, (index, _) => index != GameDataMgr.HomeBuilding && rows.All(row => row.buildingID != index));
        changed |= record.mDicBuildingData.TryAdd(GameDataMgr.HomeBuilding, new BuildingData());
        foreach (var (index, building) in record.mDicBuildingData)
        {
            building.mLvl = Clamped(building.mLvl, 1, int.MaxValue);
            if (!rows.Any(row => row.buildingID == index && row.buildingStar == building.mStar))
                Set(ref building.mStar, 0);
            // A short array is replaced by zeros as a whole; a longer one is kept.
            if (building.mRemainTimes.Length < Modes)
                Set(ref building.mRemainTimes, new int[Modes]);
            Drop(building.mDictBuildingNpc, (_, id) => !IsOwned(id));
        }
    }

    bool IsOwned(int warriorID) => record.mDicWarriorData.ContainsKey(warriorID);

    /// <summary>
    /// NaN, which the JSON settings let in, equals nothing, so it is refused whatever ValidAmount
    /// returns.
    /// </summary>
    static bool IsAmount(double amount) => amount == GameDataMgr.ValidAmount(amount);

    /// <summary>
    /// Types without a case here are refused, so a new reward type needs one or saved rewards of it
    /// are dropped.
    /// </summary>
    static bool IsReward(Reward reward) => IsAmount(reward.Count) && reward.Type switch
    {
        eRewardType.Item or eRewardType.PlayerExp => Tables.getItemConfigData(reward.Id) != null,
        eRewardType.Equip => Tables.getEquipConfigData(reward.Id) != null,
        eRewardType.Armor => Tables.getArmorConfigData(reward.Id) != null,
        eRewardType.Warrior => Tables.getWarriorConfigData(reward.Id) != null,
        eRewardType.Buff => Tables.getBuffConfigData(reward.Id) != null,
        _ => false,
    };

    void MendAmount(ref double amount) => Set(ref amount, GameDataMgr.ValidAmount(amount));

    /// <summary>
    /// Lists and arrays without their own equality compare by reference, so a newly built one
    /// counts as a change even with equal contents.
    /// </summary>
    void Set<T>(ref T place, T value)
    {
        changed |= !EqualityComparer<T>.Default.Equals(place, value);
        place = value;
    }

    /// <summary>
    /// Set works on this method's own copy here, so it only notes the change: Clamped(0, 1, 5)
    /// returns 1, and the caller must store it.
    /// </summary>
    int Clamped(int value, int lowest, int highest)
    {
        Set(ref value, Math.Clamp(value, lowest, highest));
        return value;
    }

    // The reader lets a null through as an element, so these two drop those as well.
    void Drop<T>(List<T> list, Predicate<T> isBad) => changed |= list.RemoveAll(item => item == null || isBad(item)) > 0;

    /// <summary>
    /// Without a test, only entries with a null value go.
    /// </summary>
    void Drop<TKey, TValue>(Dictionary<TKey, TValue> map, Func<TKey, TValue, bool>? isBad = null) where TKey : notnull =>
        changed |= map.RemoveWhere((key, value) => value == null || isBad?.Invoke(key, value) == true) > 0;
}
