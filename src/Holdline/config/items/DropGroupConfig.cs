namespace Holdline.Config;

/// <summary>One possible reward of a drop group.</summary>
public sealed class DropGroupConfigData
{
    public int dropIndex;
    public int dropGroupID;
    public int dropType; // eRewardType
    public long[] drops = []; // [id, rule, a, b]: rule 1 gives a, 2 scales a by fighting value, 3 draws a to b
    public float weight; // 0 marks a sure row
    public int[] dropCount = []; // First row only: [picks] or [least, most]
    public int allowRepeat; // 0 is picked at most once a roll
    public string dropMark = ""; // Unused
    public string beizhu = ""; // Authors' note
    public int IsExhibition; // 1 is listed in previews
    public int IsOpenDirect; // First row only: 1 opens the item on receipt
    public string dropbak = ""; // Unused
    public string Nem = ""; // Unused
}

public sealed class DropGroupConfigDatabase() : ConfigDatabase<DropGroupConfigData>(16);
