namespace Holdline.Config;

/// <summary>A shop and its refresh rules.</summary>
public sealed class ShopConfigData
{
    public int ID; // eShopType
    public string nameIndex = ""; // Key of the tab's name
    public string iconName = ""; // Unused
    public float refreshTime; // Hours; 0 for never
    public int refreshCount; // Unused
    public int[] refreshPrice = []; // Diamonds for each manual refresh; the last price repeats
    public int[] descSerial = []; // Unused
}

public sealed class ShopConfigDatabase() : ConfigDatabase<ShopConfigData>(39);
