namespace Holdline.Config;

/// <summary>A kind of timed hero mission. One value of each list is drawn.</summary>
public sealed class DispatchConfigData
{
    public int ID;
    public int star;
    public string[] name = [];
    public double[] requireFight = []; // Fighting value that each hero needs
    public int[] requireWarriorNum = [];
    public int requireQuality; // Lowest eQuality
    public int rewardDropGroupID;
    public int timeMinute;
    public double speedUpCost; // Diamonds
    public int weight;
}

public sealed class DispatchConfigDatabase() : ConfigDatabase<DispatchConfigData>(14);
