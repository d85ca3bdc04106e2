namespace Holdline.Config;

/// <summary>A building at one star; building 0 is the home.</summary>
public sealed class BuildingConfigData
{
    public int buildingID;
    public int buildingStar;
    public string buildingName = "";
    public string beizhu = ""; // Authors' note
    public string buildingRes = ""; // Icon when built
    public string emptyRes = ""; // Icon of the empty plot
    public string showRes = ""; // Picture on its battle screen
    public int unlockNPC; // Appointment places open
    public int incomeType; // Unused
    public int carnetCost; // Tickets a sweep
    public float[] iconHeadPos = []; // Unused
}

public sealed class BuildingConfigDatabase() : ConfigDatabase<BuildingConfigData>(9);
