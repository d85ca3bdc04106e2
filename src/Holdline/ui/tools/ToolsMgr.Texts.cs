/*
 * Finds the text for table rows by reading a key from the row, or building one from an id, and
 * passing it to Loc. The hero name and title methods stop at the key, so their callers must still
 * translate it, while the other text methods return finished text. Descriptions with numbers
 * choose their arguments by the kind of effect, so the placeholders in a text must match the
 * branch that formats it.
 */
namespace Holdline.UI;

// The names and descriptions of table rows, in the player's language.
public static partial class ToolsMgr
{
    /// <summary>The key of a hero's name.</summary>
    public static string getWarriorName(int id) => $"str_npc_name_{id}";

    /// <summary>The key of a hero's title.</summary>
    public static string getWarriorTitle(int id) => $"str_warrior_title_{id}";

    /// <summary>
    /// Natures count from 0 and the keys from 1, so nature 2 reads str_nature_desc_3.
    /// </summary>
    public static string getNatureDesc(int nature) => nature is >= 0 and <= 2 ? Loc.Get($"str_nature_desc_{nature + 1}") : "";

    /// <summary>
    /// A hero's key is built from the id, not read from his row, so the row is checked first;
    /// otherwise an unknown id would yield a key that looks valid. Unlisted kinds and missing rows
    /// pass a null key.
    /// </summary>
    public static string GetRewardName(eRewardType type, int id) => Loc.Get(type switch
    {
        eRewardType.Item => Tables.getItemConfigData(id)?.itemName,
        eRewardType.Equip => Tables.getEquipConfigData(id)?.equipName,
        eRewardType.Armor => Tables.getArmorConfigData(id)?.armorName,
        eRewardType.Warrior when Tables.getWarriorConfigData(id) != null => getWarriorName(id),
        _ => null,
    });

    /// <summary>
    /// Scans the whole hero table and takes the first match; null when no hero has this fragment.
    /// </summary>
    public static WarriorConfigData? GetWarriorConfigByFragItem(int itemID) =>
        Tables.getAllWarriorConfigData().FirstOrDefault(hero => hero.fragmentID == itemID);

    public static string GetMissionName(int missionID) => Loc.Get(Tables.getMissionConfigData(missionID)?.MissionName);

    /// <summary>The name of the building that a mission frees; empty for a mission that frees none.</summary>
    public static string GetBuildingName(int missionGroupID) =>
        Player.GetIndexOfNormalOrBuilding(missionGroupID) is (eMissionGroupType.Building, var index)
            ? Loc.Get(Player.getBuildingStarInfo(index)?.buildingName)
            : "";

    public static string GetTechDesc(TechConfigData row, bool withValueColor = true)
    {
        // The first entry says how to write the second: kind 1 as a percentage, kind 2 as it
        // stands, so [2, 5] gives "5". Another kind, or fewer than two entries, leaves the value
        // empty but still formats the description.
        var value = row.param1 switch
        {
            [var kind, var share, ..] when (int)kind == 1 => Percent(share),
            [var kind, var amount, ..] when (int)kind == 2 => $"{amount}",
            _ => "",
        };
        return Loc.Format(row.desc, withValueColor ? $"<color=#7afffd>{value}</color>" : value);
    }

    /// <summary>A skill's description with the hero's numbers filled in. It is never rich text.</summary>
    public static string getSkillDesc(WarriorData hero, int skillID, bool richText = false)
    {
        if (Tables.getSkillConfigData(skillID) is not { } skill)
            return "";
        var rate = Percent(hero.SkillRate);
        // A parameter missing from a short list counts as 0.
        var first = skill.SkillParam.ElementAtOrDefault(0);
        var second = skill.SkillParam.ElementAtOrDefault(1);
        // Without a buff, the first parameter only decides whether the text has numbers to fill
        // in; it is not passed on itself. [3, 20] fills in the rate and 20, while [0, 20] returns
        // the text unformatted.
        if (skill.BufID <= 0)
            return first > 0 ? Loc.Format(skill.skillDesc, rate, second) : Loc.Get(skill.skillDesc);
        // Buff type 100 takes three arguments, which moves the second parameter from {1} to {2}. A
        // buff id without a row empties the whole description.
        return Tables.getBuffConfigData(skill.BufID) switch
        {
            null => "",
            { BuffType: 100 } => Loc.Format(skill.skillDesc, rate, Percent(first), second),
            _ => Loc.Format(skill.skillDesc, rate, second),
        };
    }

    /// <summary>
    /// Damage and manage each share one key between rate and fixed bonuses, so any percent sign has
    /// to come with the value, not from the text.
    /// </summary>
    public static string getArmorSuitAddEffDesc(eArmorSuitEffType kind, double value) => kind switch
    {
        eArmorSuitEffType.Damage_Rate => Loc.Format("str_damage_add_n", Percent(value)),
        eArmorSuitEffType.Crit_Rate => Loc.Format("str_crit_add_n", Percent(value)),
        eArmorSuitEffType.Manage_Rate => Loc.Format("str_manage_add_n", Percent(value)),
        eArmorSuitEffType.Damage_Fixed => Loc.Format("str_damage_add_n", value),
        eArmorSuitEffType.Manage_Fixed => Loc.Format("str_manage_add_n", value),
        _ => "",
    };

    public static string GetResultDesc(eResultType r) => Loc.Get(r.TextKey());
}
