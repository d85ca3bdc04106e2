/*
 * Decides the badges for raising heroes, merging armour and wearing better armour.
 * RedDotMgr.Initilize finds the marked methods by their attribute and later calls them with a
 * target. They hand their own test or armour position to HeroPasses, HasBetterArmour or
 * CanCompound, which tell a menu badge (Any) from a single hero or armour row. Only the menu
 * branch calls IsOpen.
 */
namespace Holdline.State;

// The badges of heroes and armour. A menu's badge looks only at the heroes on the line; a hero's own badge looks at him wherever he is.
public static partial class RedDotChecks
{
    const int PiecesPerCompound = 3;

    [RedDotCheck(eRedDotType.Warrior_CanLvlup)]
    public static bool IsShowRedDot_CanLvlup(int nTarget) =>
        HeroPasses(nTarget, hero => Player.IsWarroirCanLvlup(hero, 1) == eResultType.Success);

    /// <summary>
    /// A hero must stand at his highest level first; the pattern then looks only at the first item
    /// of the pair that IsWarroirCanStarup returns.
    /// </summary>
    [RedDotCheck(eRedDotType.Warrior_CanStarup)]
    public static bool IsShowRedDot_CanStarup(int nTarget) =>
        HeroPasses(nTarget, hero => Player.IsWarriorLvlMax(hero) && Player.IsWarroirCanStarup(hero, 1) is (true, _));

    [RedDotCheck(eRedDotType.ArmorEnhance_CanCompound_Head)]
    public static bool IsShowRedDot_CanCompound_Head(int nTarget) => CanCompound(nTarget, eArmorPosType.Head);

    [RedDotCheck(eRedDotType.ArmorEnhance_CanCompound_Body)]
    public static bool IsShowRedDot_CanCompound_Body(int nTarget) => CanCompound(nTarget, eArmorPosType.Body);

    [RedDotCheck(eRedDotType.ArmorEnhance_CanCompound_Foot)]
    public static bool IsShowRedDot_CanCompound_Foot(int nTarget) => CanCompound(nTarget, eArmorPosType.Foot);

    [RedDotCheck(eRedDotType.ArmorEnhance_CanCompound_Leg)]
    public static bool IsShowRedDot_CanCompound_Leg(int nTarget) => CanCompound(nTarget, eArmorPosType.Leg);

    /// <summary>Whether the forge is open and three of the same piece lie spare for it.</summary>
    public static bool CanForgeAnything() => Enum.GetValues<eArmorPosType>().Any(position => CanCompound(Any, position));

    [RedDotCheck(eRedDotType.Warrior_NewArmor_Head)]
    public static bool IsShowRedDot_NewArmor_Head(int nTarget) => HasBetterArmour(nTarget, eArmorPosType.Head);

    [RedDotCheck(eRedDotType.Warrior_NewArmor_Body)]
    public static bool IsShowRedDot_NewArmor_Body(int nTarget) => HasBetterArmour(nTarget, eArmorPosType.Body);

    [RedDotCheck(eRedDotType.Warrior_NewArmor_Foot)]
    public static bool IsShowRedDot_NewArmor_Foot(int nTarget) => HasBetterArmour(nTarget, eArmorPosType.Foot);

    [RedDotCheck(eRedDotType.Warrior_NewArmor_Leg)]
    public static bool IsShowRedDot_NewArmor_Leg(int nTarget) => HasBetterArmour(nTarget, eArmorPosType.Leg);

    /// <summary>
    /// A single hero must be owned, or the answer is false without running the test. Empty places
    /// on the line come as null and are skipped.
    /// </summary>
    static bool HeroPasses(int nTarget, Func<int, bool> test) => nTarget == Any
        ? IsOpen(eFuncUnlock.FuncUnlock_Warrior) && Player.GetWarriorsOnbattle().Any(hero => hero != null && test(hero.mWarriorID))
        : Player.getOwnWarriorDataByID(nTarget) != null && test(nTarget);

    /// <summary>
    /// A menu badge leaves out heroes whose row is missing or has a fragmentID of 0; a hero's own
    /// badge does not ask this.
    /// </summary>
    static bool HasBetterArmour(int nTarget, eArmorPosType position) => HeroPasses(nTarget, hero =>
        (nTarget != Any || Tables.getWarriorConfigData(hero) is { fragmentID: not 0 })
        && Player.GetWarriorNewerArmor(hero, position) != null);

    /// <summary>
    /// The target is the armour to be made, not the piece spent on it. An id without a row gives
    /// false.
    /// </summary>
    static bool CanCompound(int nTarget, eArmorPosType position)
    {
        return nTarget == Any
            ? IsOpen(eFuncUnlock.FuncUnlock_ArmorCompound) && Tables.getAllArmorConfigData().Any(HasParts)
            : Tables.getArmorConfigData(nTarget) is { } target && HasParts(target);

        // Pieces are counted under compCostArmorID: 3 of them let the row pass, 2 do not. A
        // compCostArmorID of 0 or less rules the row out.
        bool HasParts(ArmorConfigData armour) => (eArmorPosType)armour.armorType == position
            && armour.compCostArmorID > 0
            && Player.GetArmorCountByID(armour.compCostArmorID, true) >= PiecesPerCompound;
    }
}
