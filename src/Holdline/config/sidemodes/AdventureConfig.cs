namespace Holdline.Config;

/// <summary>An entry of the side-mode list.</summary>
public sealed class AdventureConfigData
{
    public int AdventureID; // eAdventureType
    public string AdventureTitle = "";
    public string AdventureDesc = "";
    public string AdventureBanner = "";
    public double[][] AdventureShowItems = []; // [type, id] each
}

public sealed class AdventureConfigDatabase() : ConfigDatabase<AdventureConfigData>(4);
