namespace Holdline.Config;

/// <summary>A chest of the daily task screen.</summary>
public sealed class LivenessConfigData
{
    public int ID;
    public int liveness; // Activity points that open it
    public double[][] reward = [];
    public string iconClose = ""; // Unused
    public string iconGet = ""; // Unused
    public string iconOpened = ""; // Unused
}

public sealed class LivenessConfigDatabase() : ConfigDatabase<LivenessConfigData>(30);
