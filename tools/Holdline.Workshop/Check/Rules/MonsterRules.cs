/*
 * Checks the kinds of monster, then their levels, then the waves, each table naming rows of the
 * one before. A level's ID is its kind's ID with the level added, and FixedIds.KindOf leads back
 * from it to the kind. CheckBroods follows the monsters that call others, for which it needs both
 * kinds and levels. Calls and NumbersRead sort kinds by skillType; a skill added to Calls
 * therefore comes under the brood rules and also needs at least one skillParams number.
 */
namespace Holdline.Workshop.Check;

/// <summary>The kinds of monster, their levels and waves, and every place that names a monster.</summary>
sealed class MonsterRules : IRule
{
    const int BossWave = 2;

    public void Check(Inspection content)
    {
        var kinds = content.Table<MonsterBaseConfigData>();
        kinds.NeedsRows(24, "kinds of monster");
        // A kind has to be its own kind, or its levels could not be traced back to it: 3000
        // passes, 3004 would be read as a level of 3000.
        kinds.Keys.Must(id => FixedIds.KindOf(id) == id, "must be a multiple of 1000, or above 50000");
        kinds.Column(kind => kind.DetailDesc).NameTexts();
        kinds.Column(kind => kind.IconName).NamePictures("Icon");
        kinds.Column(kind => kind.MazeIconName).NamePictures("Icon");
        kinds.Column(kind => kind.ModelName).NameTemplates("Monster");
        kinds.Column(kind => kind.DieSound).IfSet().NameSounds();
        kinds.Column(kind => kind.RestrainHeros).Each().Name<WarriorConfigData>();
        kinds.Column(kind => kind.ImmuneStatus).Each().Are<eMonsterStatus>();
        kinds.Column(kind => kind.skillType).Are<eMonsterSkill>().Cover(except: eMonsterSkill.Null);
        kinds.Column(kind => kind.EnterType).Are<eMonsterEnterType>().Cover<eMonsterEnterType>();
        kinds.Column(kind => kind.monsterNature).Between(0, 2).Include(0, 1, 2);
        kinds.Column(kind => kind.skillReleaseType).Are<eMSRelease>();
        kinds.Where(kind => kind is { skillType: > 0, skillReleaseType: > 0 }).Column(kind => kind.skillReleaseParams).HoldAtLeast(1);
        // Kinds that need the same count of skillParams are checked as one group, so the count can
        // be taken from the group's first row.
        foreach (var alike in kinds.GroupBy(NumbersRead))
            alike.Column(kind => kind.skillParams).HoldAtLeast(NumbersRead(alike.Rows.First()));

        var levels = content.Table<MonsterLvConfigData>();
        levels.Keys.Select(FixedIds.KindOf).Name<MonsterBaseConfigData>();
        // Level 7 of kind 3000 is 3007; an ID of 3100 would show as level 00.
        levels.Keys.Must(id => id - FixedIds.KindOf(id) < 100, "the screens show only the last two digits as the level");
        levels.Column(level => level.Lvl).Between(0, 99);
        levels.Column(level => level.Hp).Positive();
        CheckBroods(kinds, levels);

        var waves = content.Table<MonsterGroupConfigData>();
        // A pack is a pair: the ID of a monster at a level, then how many of it come.
        var packs = waves.Column(wave => wave.monsters).HoldAtLeast(1).Each().Hold(2);
        packs.At(0).Name<MonsterLvConfigData>();
        packs.At(1).Positive();
        waves.Column(wave => wave.groupType).Between(0, BossWave);
        // The boss is the last pack of a boss wave; packs before it don't count. Its ID is reduced
        // to the kind, so 3005 and 3009 are one boss, not two.
        var bosses = waves.Where(wave => wave.groupType == BossWave).Column(wave => wave.monsters)
            .SelectMany(monsters => monsters.TakeLast(1)).At(0).Values.DistinctBy(FixedIds.KindOf).Count();
        waves.Require(bosses >= 4, $"needs 4 kinds of boss, and has {bosses}");
    }

    static void CheckBroods(Sheet<MonsterBaseConfigData> kinds, Sheet<MonsterLvConfigData> levels)
    {
        // A called ID without a kind passes the second test, since Name has already dealt with it;
        // a kind that exists must have the skill BeCall.
        kinds.Where(Calls).Column(kind => kind.skillParams).Each().Whole().Name<MonsterBaseConfigData>()
            .Must(id => kinds.Find(FixedIds.KindOf(id)) is null or { skillType: (int)eMonsterSkill.BeCall },
                id => $"{id} lacks the skill BeCall, so it would never start to walk");
        // The called monster comes at its caller's level: a caller of level 7 with the parameter
        // 4000 needs a row 4007. Each level of the caller is tried, so a brood must have as many
        // levels as the monster that calls it.
        levels.Derive(level => level.Lvl, BroodOf).Each().Must(levels.Has, id => $"this monster calls {id}, which has no row");

        int[] BroodOf(MonsterLvConfigData level) =>
            kinds.Find(FixedIds.KindOf(level.ID)) is { } kind && Calls(kind) ? [.. kind.skillParams.Select(id => (int)id + level.Lvl)] : [];
    }

    /// <summary>
    /// For these skills the skillParams are IDs of monsters, which is why CheckBroods reads them as
    /// such.
    /// </summary>
    static bool Calls(MonsterBaseConfigData kind) =>
        (eMonsterSkill)kind.skillType is eMonsterSkill.Division or eMonsterSkill.CallMonster or eMonsterSkill.CallXXD;

    /// <summary>
    /// The least count of skillParams that a kind's skill needs. Skills not listed need 0, which
    /// leaves their parameters free; those that call need one monster at least.
    /// </summary>
    static int NumbersRead(MonsterBaseConfigData kind) => (eMonsterSkill)kind.skillType switch
    {
        eMonsterSkill.CureSelf or eMonsterSkill.CureRange => 3,
        eMonsterSkill.Rush2Boom or eMonsterSkill.CureAll => 2,
        eMonsterSkill.UnderGround or eMonsterSkill.AllSpeedUp or eMonsterSkill.AddAllArmor or eMonsterSkill.Attack => 1,
        _ => Calls(kind) ? 1 : 0,
    };
}
