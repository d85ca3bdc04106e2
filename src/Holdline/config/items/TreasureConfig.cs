namespace Holdline.Config;

/// <summary>A kind of treasure box.</summary>
public sealed class TreasureConfigData
{
    public int itemID;
    public int dropGroupID; // Unused
    public int type; // 1 and 2 count down, 3 holds gold, higher ones diamonds
    public string titleName = "";
    public string titleIcon = ""; // Unused
    public int quality; // Unused
    public string nameRemark = ""; // Unused
    public int expendPrice; // Diamonds per minute left
    public int countdown; // Minutes
    public int ADTime; // Minutes that a video takes off
    public int minNum;
    public int maxNum;
    public int weight2; // Weights of a video offer that doubles, triples or quadruples
    public int weight3;
    public int weight4;
}

public sealed class TreasureConfigDatabase() : ConfigDatabase<TreasureConfigData>(47);
