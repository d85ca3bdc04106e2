namespace Holdline.Workshop.Check;

/// <summary>What a reward names.</summary>
readonly record struct Prize(eRewardType Type, int Id)
{
    public static Prize Of(double[] reward) => new((eRewardType)reward.ElementAtOrDefault(0), (int)reward.ElementAtOrDefault(1));

    public static Prize Of(DropGroupConfigData drop) => new((eRewardType)drop.dropType, (int)drop.drops.FirstOrDefault());

    public static Prize Of(ShopItemConfigData good) => new((eRewardType)good.ShopItemType, good.itemId);

    public static Prize Item(int id) => new(eRewardType.Item, id);
}

/// <summary>Every column that hands something out, for the rules on rewards and on sources.</summary>
static class Prizes
{
    /// <summary>The rewards, each [type, id, count], that cost no money.</summary>
    public static IEnumerable<Cells<double[]>> Free(Inspection content) =>
    [
        content.Table<MissionConfigData>().Column(mission => mission.PassRewards).Each(),
        content.Table<AccountConfigData>().Column(row => row.reward).Each(),
        content.Table<AccountLvlConfigData>().Column(level => level.AccLvlReward).Where(reward => reward is not [[_], ..]).Each(),
        content.Table<AchievementConfigData>().Column(step => step.reward).Each(),
        content.Table<DailyTaskConfigData>().Column(task => task.reward).Each(),
        content.Table<LivenessConfigData>().Column(chest => chest.reward).Each(),
        content.Table<MainTaskConfigData>().Column(task => task.reward).Each(),
        content.Table<SignInConfigData>().Column(day => day.reward).Each(),
        content.Table<BattlepassConfigData>().Column(level => level.rewardNormal),
        content.Table<GiftPackConfigData>().Where(pack => pack.goodsID <= 0).Column(pack => pack.reward).Each(),
        content.Table<GlobalConfigData>().Column(row => row.buyItem).Each(),
    ];

    /// <summary>The rewards, each [type, id, count], that only a payment gives.</summary>
    public static IEnumerable<Cells<double[]>> Paid(Inspection content) =>
    [
        content.Table<BattlepassConfigData>().Column(level => level.rewardBattlepass),
        content.Table<GiftPackConfigData>().Where(pack => pack.goodsID > 0).Column(pack => pack.reward).Each(),
        content.Table<VipConfigData>().Where(row => row.ID == FixedIds.VipPurchase).Column(row => row.reward).Each(),
    ];

    /// <summary>The rewards of sweeps, which have a fourth number.</summary>
    public static IEnumerable<Cells<double[]>> Sweeps(Inspection content) =>
    [
        content.Table<MissionConfigData>().Column(mission => mission.MopupRewards).Each(),
        content.Table<MissionConfigData>().Column(mission => mission.MopupPropRewards).Each(),
    ];

    /// <summary>The goods of the shops that a player can open; the recruit shops sell drop groups instead.</summary>
    public static Sheet<ShopItemConfigData> Goods(Inspection content) =>
        content.Table<ShopItemConfigData>().Where(good => Enum.IsDefined((eShopType)good.shopID));

    /// <summary>The drop groups that play rolls, apart from those of usable items.</summary>
    public static IEnumerable<Cells<int>> Rolls(Inspection content)
    {
        var encounters = content.Table<EventOptionConfigData>();
        var cards = content.Table<CardConfigData>();
        return
        [
            content.Table<DispatchConfigData>().Column(mission => mission.rewardDropGroupID),
            cards.Column(game => game.normalRewardDropGroupID),
            cards.Column(game => game.targetRewardDropGroupID),
            content.Table<ShootSceneConfigData>().Column(stage => stage.dropGroupID),
            content.Table<DriveConfigData>().Column(stage => stage.rewardDropGroup),
            content.Table<MazeConfigData>().Column(maze => maze.RewardGroupID),
            content.Table<MazeGridGroupConfigData>()
                .Where(cells => (eMazeGridType)cells.GroupType is eMazeGridType.Item or eMazeGridType.LockBox)
                .Column(cells => cells.Infos).At(0).At(0),
            encounters.Column(encounter => encounter.rewards1).Where(GivesItems).At(1),
            encounters.Column(encounter => encounter.rewards2).Where(GivesItems).At(1),
        ];
    }

    static bool GivesItems(int[] outcome) => outcome is [(int)eMazeEventType.Item, ..];
}
