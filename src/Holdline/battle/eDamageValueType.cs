namespace Holdline.Battle;

/// <summary>The look of a damage number.</summary>
public enum eDamageValueType
{
    Null,
    Normal,

    /// <summary>The hero's nature has the advantage.</summary>
    Restraint,

    /// <summary>The monster's nature has the advantage.</summary>
    BeRestraint,
    Crit,
}
