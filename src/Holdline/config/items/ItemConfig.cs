namespace Holdline.Config;

/// <summary>A kind of counted item. Ids 4001 to 4999 are treasure boxes.</summary>
public sealed class ItemConfigData
{
    public int itemID;
    public int itemQuality; // eQuality
    public string itemName = "";
    public string beizhu = ""; // Authors' note
    public string itemIcon = ""; // An Icon; for hero fragments an Npc portrait
    public string itemDesc = "";
    public int itemType; // eItemType
    public double itemParam; // The drop group that one use rolls
    public double[] itemParam2 = []; // [storage sort flag, optional seconds shown on the icon]
}

public sealed class ItemConfigDatabase() : ConfigDatabase<ItemConfigData>(29);
