namespace Holdline.Config;

/// <summary>A tune or sound effect.</summary>
public sealed class SoundConfigData
{
    public int ID;
    public string name = ""; // The first row of a name wins
    public string path = "";
    public float volume;
    public string remark = ""; // Unused
}

public sealed class SoundConfigDatabase() : ConfigDatabase<SoundConfigData>(43);
