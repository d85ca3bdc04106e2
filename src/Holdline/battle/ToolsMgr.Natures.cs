namespace Holdline.UI;

public static partial class ToolsMgr
{
    /// <summary>A row for each hero nature, a column for each monster nature. It is not a circle: two natures beat nature 0.</summary>
    static ReadOnlySpan<float> NatureModifiers =>
    [
        0, -0.3f, 0.3f,
        0.3f, 0, -0.3f,
        0.3f, -0.3f, 0,
    ];

    /// <summary>The share that a hero's nature adds to its damage against a monster's, or takes from it.</summary>
    public static float getNatureRestraintProp(int warriorNature, int monsterNature) =>
        NatureModifiers.Slice(warriorNature * 3, 3)[monsterNature];

    public static eDamageValueType getDamageValueTypeByNature(int warriorNature, int monsterNature) =>
        getNatureRestraintProp(warriorNature, monsterNature) switch
        {
            < 0 => eDamageValueType.BeRestraint,
            > 0 => eDamageValueType.Restraint,
            _ => eDamageValueType.Normal,
        };
}
