namespace Holdline.Config;

/// <summary>A buff or debuff that a skill, an advert or the maze gives.</summary>
public sealed class BuffConfigData
{
    public int BuffID;
    public string BuffIcon = "";
    public int BuffType; // eBuffType
    public string ParamMask = ""; // Unused
    public string buffEffName = ""; // Effect on the hero, when 2 characters or longer
}

public sealed class BuffConfigDatabase() : ConfigDatabase<BuffConfigData>(8);
