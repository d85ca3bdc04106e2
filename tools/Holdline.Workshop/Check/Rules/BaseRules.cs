/*
 * Checks the tables behind the base: buildings, factory stages, research, dispatch missions and
 * the card game. Check fetches each table from the Inspection and states its demands there and
 * then, except for research and cards, which have helpers of their own. CheckCards also needs the
 * drop groups, because it compares the size of a group with what a game wants to deal from it. No
 * result is kept here: a broken demand becomes a fault in the Inspection.
 */
namespace Holdline.Workshop.Check;

/// <summary>The base: buildings, research, timed missions and the card game.</summary>
sealed class BaseRules : IRule
{
    /// <summary>
    /// Levels count from 0, so a line that reaches this level has at least 31 rows, 0 to 30.
    /// </summary>
    const int TechLevels = 30;

    /// <summary>
    /// The research lines whose level a rule reads: life and damage, and the building cap. The factory's shelves wait for a factory
    /// that no button opens, and nothing reads the buildings' income.
    /// </summary>
    static readonly int[] ReadInPlay =
        [(int)eTechType.DefenseLine_AddLife, (int)eTechType.Warroir_AddDamage, (int)eTechType.Building_LvlMax];

    public void Check(Inspection content)
    {
        var buildings = content.Table<BuildingConfigData>();
        buildings.NeedsKeys(FixedIds.Span(0, 10));
        buildings.Column(building => building.buildingName).NameTexts();
        // A building has one row for each star under the same buildingID, so the stars are counted
        // within each group and start again at 0 for the next building.
        foreach (var stars in buildings.GroupBy(building => building.buildingID))
            stars.Column(building => building.buildingStar).CountFrom(0);
        // Only ids above 0 need the three pictures, so the row of building 0 may lack them.
        var onTheMap = buildings.Where(building => building.buildingID > 0);
        onTheMap.Column(building => building.buildingRes).NamePictures("Icon");
        onTheMap.Column(building => building.emptyRes).NamePictures("Icon");
        onTheMap.Column(building => building.showRes).NamePictures("Icon");

        var factory = content.Table<FactoryRewardConfigData>();
        factory.Column(stage => stage.missionID).Name<MissionConfigData>();
        factory.Column(stage => stage.dropGroupID).NameDropGroups();

        CheckTech(content.Table<TechConfigData>());

        var dispatch = content.Table<DispatchConfigData>();
        // One row with a weight is enough, and the others may stay at 0. An empty table breaks
        // this demand too, since Any then finds nothing.
        dispatch.Require(dispatch.Rows.Any(mission => mission.weight > 0), "needs a row with a weight above 0");
        dispatch.Column(mission => mission.name).HoldAtLeast(1).Each().NameTexts();
        // The screens show the first value, whichever was drawn.
        dispatch.Column(mission => mission.requireFight).Hold(1);
        dispatch.Column(mission => mission.requireWarriorNum).Hold(1);
        dispatch.Column(mission => mission.requireQuality).Between(1, 4);

        // A lookup gives an empty group for an id that it lacks, where a dictionary would throw,
        // so CheckCards can count the drops of a broken id as 0.
        CheckCards(content.Table<CardConfigData>(), content.Table<DropGroupConfigData>().Rows.ToLookup(drop => drop.dropGroupID));
    }

    static void CheckTech(Sheet<TechConfigData> tech)
    {
        // Must turns away a type outside ReadInPlay, and Include asks for the ones inside it, so a
        // new research line has to enter that list before the table may hold it.
        tech.Column(level => level.techType).Are<eTechType>()
            .Must(ReadInPlay.Contains, type => $"{(eTechType)type} changes nothing in play, so the research screen must not show it")
            .Include(ReadInPlay);
        tech.Column(level => level.name).NameTexts();
        tech.Column(level => level.desc).NameTexts();
        tech.Column(level => level.iconRes).NamePictures("Icon");
        tech.Column(level => level.param1).HoldAtLeast(2);
        tech.Column(level => level.techCardCost).Hold(2).At(0).Whole().Name<ItemConfigData>();
        foreach (var type in ReadInPlay.Select(type => (eTechType)type))
        {
            // Life and damage must have level 30 among their levels. The building cap may have
            // levels 0 and 1 but not 2.
            var levels = tech.Where(level => level.techType == (int)type).Column(level => level.lvl).CountFrom(0);
            if (type is eTechType.DefenseLine_AddLife or eTechType.Warroir_AddDamage)
                levels.Require(levels.Values.Contains(TechLevels), $"{type} needs {TechLevels} levels");
            else
                levels.Must(level => level <= 1, $"{type} is no more than a new player has, so it must have no level to buy");
        }
    }

    static void CheckCards(Sheet<CardConfigData> cards, ILookup<int, DropGroupConfigData> drops)
    {
        cards.NeedsKeys(1);
        cards.Keys.CountFrom(1);
        cards.Column(game => game.cardCount).Must(count => count == 20, "the floor has 20 cards");
        cards.Column(game => game.exPoint).Hold(3);
        cards.Column(game => game.exPointCostGoodsID).IfSet().Name<InPurchaseGoodsConfigData>();
        // A floor of 20 cards needs 19 rows in the normal group, and 18 are too few. Rows are
        // counted, not the amounts they give, and an id without rows counts as 0.
        cards.Must(game => game.normalRewardDropGroupID, game => drops[game.normalRewardDropGroupID].Count() >= game.cardCount - 1,
            "has too few drops to fill the floor");
        // A targetRewardCount of 0 passes even if the target group has no rows, since 0 >= 0.
        cards.Must(game => game.targetRewardCount, game => drops[game.targetRewardDropGroupID].Count() >= game.targetRewardCount,
            "is more than the target group holds");
    }
}
