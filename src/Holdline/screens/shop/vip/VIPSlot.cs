/*
 * Shows one row of the VIP table as an icon and a name, with a suffix chosen by the size of Times.
 */
namespace Holdline.Screens;

public sealed class VIPItemData(VipConfigData config) : UIItemData
{
    public VipConfigData mConfig { get; } = config;
}

/// <summary>One privilege, with how much it adds: a number, a share or nothing.</summary>
public sealed class VIPSlot : UIItemSlot
{
    Picture icon = null!;
    Label text = null!;

    public override void OnReset()
    {
        base.OnReset();
        if (GetItemData<VIPItemData>()?.mConfig is not { } privilege)
            return;
        icon.Sprite = ShopKit.IconOf(privilege.iconName.FirstOrDefault());
        // Zero or less adds no suffix, 0.5 reads +50%, and from 1 upwards the number stands as it
        // is, so 2 reads +2. The G format writes no trailing zeros.
        text.Text = Loc.Get(privilege.name) + privilege.Times switch
        {
            <= 0 => "",
            < 1 => $"<color=#87d9ff> +{privilege.Times * 100:G15}%</color>",
            _ => $"<color=#87d9ff> +{privilege.Times:G15}</color>",
        };
    }

    protected override Widget Build() => Kit.Row(icon = Kit.Icon(null, 84), text = Kit.LeftText().Growing()).FullWidth();
}
