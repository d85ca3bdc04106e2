using System.Diagnostics.CodeAnalysis;

namespace Holdline.State;

/// <summary>
/// Everything that is saved about a player. The field names are the format of the save file and of the cloud copy: never rename
/// one, and give a new one a starting value that suits a save written before it existed.
/// </summary>
public sealed class PlayerData
{
    public int mVersion;

    /// <summary>Rises with every save; of two copies, the one with the higher count is the newer.</summary>
    public double mSaveVersion;

    // Account
    public string? mAccountID;
    public DateTime mGetDailyRewardTime;
    public Dictionary<int, int> mDicAccountRewardData = [];
    public int nAccountHeadWarriorID;
    public string? strAccountName;
    public int nNameModifyTimes;
    public int nPlayerLvl;
    public long nPlayerExp;
    public Dictionary<int, int> mDicAccLvlReward = [];

    // Currencies and belongings
    public double mGold;
    public double mDiamond;
    public double mLiveness;
    public double mSurvivalPoint;
    public double mCardPoint;
    public Dictionary<int, double> mDicOwnItem = [];
    public List<EquipData> mListOwnEquip = [];
    public List<ArmorData> mListOwnArmor = [];
    public List<int> mListGettedArmors = [];

    // Factory
    public Dictionary<FactoryRewardKey, double> mDicFactoryReward = [];
    public DateTime dtFactoryGet;
    public int nFactoryAdTimes;

    // Heroes, buildings and campaign
    public Dictionary<int, WarriorData> mDicWarriorData = [];

    /// <summary>Slot of the battle line to hero id; -1 is a slot that an exchange emptied.</summary>
    public Dictionary<int, int> mDicWarriorOnbattle = [];
    public Dictionary<int, BuildingData> mDicBuildingData = [];

    /// <summary>The number of the first mission not yet passed, for each <see cref="eGameMode"/>.</summary>
    public List<int> mModeFightingMission = [];
    public DailyTaskData mDailyTaskData = new();
    public Dictionary<int, int> mDicAchievementReward = [];
    public bool isBeforeStoryPlayed;

    // Map events
    public Dictionary<int, int> mDicActiveEventGroup = [];
    public Dictionary<int, DateTime> mDicFreeEventGroup = [];
    public Dictionary<int, EventDispatchData> mDicEventDispatchData = [];
    public Dictionary<int, List<ShopItemData>> mDicEventStore = [];

    // Shops and recruiting
    public bool bGoldShopFirst;
    public Dictionary<int, List<ShopItemData>> mDictShoptypeItemdata = [];
    public Dictionary<int, ShopRefreshData> mDictShoptypeRefresh = [];

    /// <summary>Today's VIP gift is still to be taken.</summary>
    public bool bDailyDiamondBuy;
    public DateTime mRecruitShopCountDown;
    public int mRecruitWarriorCount;
    public DateTime mPropShopCountDown;
    public int mRecruitEquipCount;
    public int remainSuppliesTime;

    // Sign-in: the time of the last daily reset, and on how many days one has run
    public DateTime dateTimeLastSignin;
    public int nTotalSigninDays;
    public Dictionary<int, int> dicSigninRewardData = [];

    // Tower and maze
    public int mNowTowerID;
    public DateTime mMazeEndTime;
    public int mNowMazeID;
    public int mNowMazeMapIndex;
    public int mNowMazeSlotIndex;
    public Dictionary<int, Dictionary<int, MazeSlotInfo>> mDicNowMaze = [];
    public Dictionary<int, float> mDicMazeBuff = [];
    public bool mNeedCostPoint;
    public bool mHaveKey;
    public float mMazeProcess;

    // Battle pass
    public bool bHaveBattlePass;
    public Dictionary<int, int> dicSurvivalRewardData_Battlepass = [];
    public Dictionary<int, int> dicSurvivalRewardData_Normal = [];
    public int nRemainExPointTimes_Ad_battlepass;
    public int nRemainExPointTimes_Diamond_battlepass;

    // Gift packs
    public Dictionary<int, GiftPackData> dicGiftPackData = [];
    public bool bFirstPayPackCanget;
    public DateTime dtFirstPay;
    public int nTotalSighinDaysAfterFirstPay = -1;
    public bool bFirstLimitShow;

    // Tech, timed missions, side modes and the card game
    public Dictionary<int, int> dicTechData = [];
    public int nDispatchLvl = 1;
    public Dictionary<int, double> dicDispatchConfirmCount = [];
    public Dictionary<int, DispatchData> dicDispatchData = [];
    public int nDriveEnterTimes;
    public int nShootEnterTimes;
    public CardData? cardData;
    public int nRemainExPointTimes_Ad_card;
    public int nRemainExPointTimes_Diamond_card;

    /// <summary>The end of the battle pass's season.</summary>
    public DateTime dtBattlepass;

    // Settings
    public int mCurrentLanguage = LanguageCode.Chinese;
    public bool mIsGameBGMOpen;
    public bool mIsGameSoundOpen;
    public DateTime mOffLineTime;

    // Goals, and what the player has been shown
    public int mCurMainTaskIndex;
    public Dictionary<int, double> mDicStatistics = [];
    public Dictionary<int, bool> mDicGuideData = [];
    public List<int> listFuncUnlockTypes = [];
    public List<int> comicData = [];

    // Offers, tickets and daily limits
    public DateTime dtCommonAdCanClick;
    public DateTime dtFactoryIncome;
    public bool bIsFirstRecruit;
    public int mDailyGiftPackDay = -1;
    public DateTime dtDailyGift;
    public double mRecruitTicket;
    public List<string> listLimitActivityID = [];
    public bool bIsVip;
    public int mDriveMaxTimes;
    public int mShootMaxTimes;
    public int mWelfareDailyAdsTimes;
    public double mCarnet;

    // Energy: what is held, the cap at which it stops coming back, and when the next point is due
    public double mEnergy;
    public double mEnergyCount;
    public DateTime dtEnergyRecoverTime;

    public List<int> listBuyItemTimes = [];

    /// <summary>Early saves hold a null here, which the load replaces.</summary>
    [AllowNull]
    public List<int> listShowedNewWarriors = [];

    /// <summary>The waiting boxes of each box type, in queue order.</summary>
    public Dictionary<int, List<TreasureData>> dicTreasureData = [];
    public bool bDailyGift;
    public Dictionary<int, List<DateTime>> dicShopItemCountDown = [];

    /// <summary>How many boxes of a queue count down at once.</summary>
    public int mShowBoxNum;
    public bool bShowLvlUp;
}
