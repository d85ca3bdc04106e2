/*
 * Pairs the data of one portrait in the hero strip with the cell that draws it. The cell's OnReset
 * takes the icon and quality art by the hero's ID, marks the selected portrait and aims the badge;
 * a tap runs OnClickItem.
 */
namespace Holdline.Screens;

public sealed class WarriorInfoSelectData(WarriorData info, bool selected) : UIItemData
{
    public WarriorData mInfo { get; } = info;

    public bool bSelected { get; } = selected;
}

/// <summary>A portrait in the strip of owned heroes.</summary>
public sealed class WarriorInfoSelectSlot : UIItemSlot
{
    Picture imgQuality = null!;
    Picture imgIcon = null!;
    Widget goSelectedFlag = null!;
    RedDotItem redDotItem = null!;

    public override void OnReset()
    {
        base.OnReset();
        // A cell without data keeps its look and its old badge target.
        if (GetItemData<WarriorInfoSelectData>() is not { } data)
            return;
        ToolsMgr.GetRewardInfo(eRewardType.Warrior, data.mInfo.mWarriorID, out var icon, out var quality);
        (imgIcon.Sprite, imgQuality.Sprite, goSelectedFlag.Active) = (icon, quality, data.bSelected);
        // Sets the scale either way, so a portrait that loses the selection shrinks from 1.1 back
        // to 1.
        imgQuality.ScaleTo(data.bSelected ? 1.1f : 1, 0.1f);
        redDotItem.nTarget = data.mInfo.mWarriorID;
        Name = $"Portrait_{data.mInfo.mWarriorID}";
    }

    protected override Widget Build() => Kit.Tappable(OnClickItem,
        imgQuality = Kit.Icon(null, 130).With(imgIcon = Kit.Icon(null, 112), goSelectedFlag = new Widget().Covering().On(Theme.Selection)))
        .Also(button => redDotItem = button.AddHeroBadge());
}
