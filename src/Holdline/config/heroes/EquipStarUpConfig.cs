namespace Holdline.Config;

/// <summary>A star that a weapon can have. Only the row's presence matters.</summary>
public sealed class EquipStarUpConfigData
{
    public int starLv;
    public double starupCost; // Unused
    public int selfCost; // Unused
    public int lvlupMax; // Unused
}

public sealed class EquipStarUpConfigDatabase() : ConfigDatabase<EquipStarUpConfigData>(18);
