/*
 * Checks the heroes and the table of their level prices. Much of what a hero needs is spelled from
 * its id: two text keys, four pictures and the number of its skill, so a new hero row brings
 * demands on texts and pictures as well. The two tables are tied both ways: a price row must name
 * a hero, and a hero must have a price row.
 */
namespace Holdline.Workshop.Check;

/// <summary>Heroes, their level prices, and the names and portraits that the code derives from their ids.</summary>
sealed class HeroRules : IRule
{
    static readonly string[] Portraits = ["heroHead_", "heroHalf_", "cardIcon_", "Hero_Maze_"];

    public void Check(Inspection content)
    {
        var heroes = content.Table<WarriorConfigData>();
        heroes.NeedsKeys(FixedIds.Heroes);
        heroes.Keys.SelectMany<string>(id => [$"str_npc_name_{id}", $"str_warrior_title_{id}"]).NameTexts();
        // Hero 40001 needs heroHead_40001, heroHalf_40001, cardIcon_40001 and Hero_Maze_40001.
        heroes.Keys.SelectMany(id => Portraits.Select(portrait => portrait + id)).NamePictures("Npc");
        heroes.Column(hero => hero.warriorModelName).NameTemplates("Warrior");
        heroes.Column(hero => hero.unlockDesc).IfSet().NameTexts();
        heroes.Column(hero => hero.warriorQuality).Positive().Are<eQuality>();
        heroes.Column(hero => hero.equipType).Are<eEquipType>();
        heroes.Column(hero => hero.warriorNature).Between(0, 2);
        heroes.Column(hero => hero.defaultWeaponID).Name<EquipConfigData>();
        heroes.Column(hero => hero.fragmentID).Name<ItemConfigData>();
        heroes.Column(hero => hero.bookID).Name<ItemConfigData>();
        // Skill 0 is refused by itself, so it fails even if eSkillType defines a member of that
        // value.
        heroes.Column(hero => hero.skillID).Name<SkillConfigData>()
            .Must(skill => skill != 0 && Enum.IsDefined((eSkillType)skill), skill => $"the battle gives skill {skill} nothing to do");
        // Hero 40003 must have skill 50003, as both differences are then 3.
        heroes.Must(hero => hero.skillID, hero => hero.skillID - 50000 == hero.warriorID - 40000, "must end as the hero's id does");

        heroes.Column(hero => hero.baseDamage).HoldAtLeast(1);
        heroes.Column(hero => hero.baseHp).HoldAtLeast(1);
        heroes.Column(hero => hero.baseCriticalRate).HoldAtLeast(1);
        heroes.Column(hero => hero.starupParam).HoldAtLeast(1);
        heroes.Column(hero => hero.starupbookCost).HoldAtLeast(1);
        heroes.Column(hero => hero.starupLvlMax).HoldAtLeast(1).At(0).Must(cap => cap >= 10, "the first level cap must be 10 or more");

        var prices = content.Table<WarriorLvlConfigData>();
        // The set holds the heroes with at least one price row. It does not tell which levels are
        // priced, so a hero with a single row passes.
        var priced = prices.Column(price => price.warriorID).Name<WarriorConfigData>().Values.ToHashSet();
        heroes.Keys.Must(priced.Contains, $"the hero has no row in {prices.Name}");
        prices.Column(price => price.lvlupFragCost).Positive();
    }
}
