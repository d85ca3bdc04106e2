namespace Holdline.Screens;

public sealed class WarriorRecruitSlotData(WarriorConfigData hero, float chance) : UIItemData
{
    public WarriorConfigData mConfig { get; } = hero;

    /// <summary>A record for show, which is nobody's.</summary>
    public WarriorData mInfo { get; } = new(hero.warriorID, 1, 1);

    public float prop { get; } = chance;
}

/// <summary>A hero, and the chance of drawing that hero's shards.</summary>
public sealed class WarriorRecruitSlot : UIItemSlot
{
    readonly SimpleWarriorSlot tile = new(170);
    Label mTxtOdds = null!;

    public override void OnReset()
    {
        base.OnReset();
        if (GetItemData<WarriorRecruitSlotData>() is not { } data)
            return;
        tile.SetSlot(data.mConfig.warriorID);
        mTxtOdds.Text = $"{data.prop * 100:N2}%";
    }

    protected override Widget Build() =>
        Kit.Tappable(OnClickItem, Kit.Column(tile, mTxtOdds = Kit.Text(null, 34).Tinted(Theme.Cool)).Spaced(2));
}

public sealed class ProbGetSlotData(string icon) : UIItemData
{
    public string strIconRes { get; } = icon;
}

/// <summary>The icon of something that may be drawn.</summary>
public sealed class ProbGetSlot : UIItemSlot
{
    Picture imgIcon = null!;

    public override void OnReset()
    {
        base.OnReset();
        imgIcon.Sprite = ShopKit.IconOf(GetItemData<ProbGetSlotData>()?.strIconRes);
    }

    protected override Widget Build() => imgIcon = Kit.Icon(null, 110);
}
