namespace Holdline.Battle;

/// <summary>Which monsters a hero prefers to nearer ones.</summary>
public enum eTargetCondition
{
    Null,
    ArmorFirst,
    HpCureSkillFirst,
}
