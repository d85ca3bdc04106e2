namespace Holdline.Config;

/// <summary>What the buy form can sell.</summary>
public enum eBuyItem
{
    Null = 0,
    Energy = 1,
}
