namespace Holdline.State;

/// <summary>When a shop next restocks by itself, and how often the player has had it restocked.</summary>
public sealed partial class ShopRefreshData
{
    public DateTime refreshTime;
    public int refreshCount;

    public ShopRefreshData() { }
}
