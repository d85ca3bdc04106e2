/*
 * Builds the record for a game that has no usable save. TryLoad calls InitPlayerData when
 * SaveFiles.Load returns null, then runs InitFeatures on the result just as it does on a loaded
 * record. The record is put in place first, and the home building, heroes, money and shop
 * cooldowns are added afterwards.
 */
namespace Holdline.State;

public sealed partial class GameDataMgr
{
    const double StartingGold = 10000;

    static ReadOnlySpan<int> StartingHeroes => [40001, 40002];

    static ReadOnlySpan<int> LaterHeroes =>
        [40003, 40011, 40012, 40013, 40014, 40021, 40022, 40023, 40024, 40025, 40026, 40031, 40032, 40033, 40034, 40035, 40036, 40037];

    /// <summary>Replaces the record with a new player's.</summary>
    public void InitPlayerData()
    {
        Log.Info("Begin InitPlayerData===");
        var now = TimeHandler.Now;
        // The purchase limits are spread into a list of their own, since SetBuyItemTimes counts
        // that list down and the shared table must keep its figures.
        playerData = new PlayerData
        {
            mVersion = DataVersion.VERSION_CURRENT,
            mCurrentLanguage = LanguageCode.Of(World.Current.Options.SystemLanguage),
            strAccountName = Loc.Get("str_account_defaultname"),
            nAccountHeadWarriorID = StartingHeroes[0],
            nPlayerLvl = 1,
            mIsGameBGMOpen = true,
            mIsGameSoundOpen = true,
            mOffLineTime = now,
            dtBattlepass = now.AddDays(SeasonDays),
            dtEnergyRecoverTime = now,
            bDailyDiamondBuy = true,
            bGoldShopFirst = true,
            mModeFightingMission = [1, 1, 1],
            mNowTowerID = 1,
            listBuyItemTimes = [.. Global.buyAdsLImitTimes],
            dicTreasureData = Enumerable.Range(1, TreasureTypeCount).ToDictionary(type => type, _ => new List<TreasureData>()),
            mShowBoxNum = Global.showBoxNum,
        };
        AddBuildingLvl(HomeBuilding, 1);
        foreach (var id in StartingHeroes)
            AddWarrior(id, 1, 1, true);
        Gold = StartingGold;
        Energy = EnergyCount = Global.energyInit;
        ResetSideModeEntries();
        InitShopCountDown();
        // Stays after the starting gold is set, because the developer's start replaces Gold and
        // would otherwise be overwritten itself.
        if (SceneMgr.GameSetting.bAllHero)
            InitInitPlayerDataTest();
        Log.Info("End InitPlayerData===");
    }

    /// <summary>A developer's start: every hero, and more money than can be spent.</summary>
    public void InitInitPlayerDataTest()
    {
        foreach (var id in LaterHeroes)
            AddWarrior(id, 1, 1, true);
        Gold = Diamond = 100_000_000_000;
        Carnet = 100_000;
    }
}
