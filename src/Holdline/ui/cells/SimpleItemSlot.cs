/*
 * Draws one reward or cost from its SimpleItemData: picture, count, stars, time limit and VIP tag.
 * Build creates the parts and must run before anything else touches them. OnReset then fills them
 * from the current data, which SetSlot supplies for a tile on its own. Each reset sets all the
 * changeable parts anew, so a tile can be given other data without keeping traces of the last.
 */
namespace Holdline.UI;

/// <summary>The reward tile of nearly every screen, in a grid or on its own. A tap tells what the thing is.</summary>
public class SimpleItemSlot(float size = 150) : UIItemSlot
{
    const int SecondsPerHour = 3600;

    Button btnClick = null!;
    Picture imgQuality = null!;
    Picture imgIcon = null!;
    Picture goFragmentFlag = null!;
    Label txtCount = null!;
    Label mTxtCardLast = null!;
    Label goVipShow = null!;
    ArmorStarGrid starGrid = null!;

    /// <summary>While false, taps go to whatever the tile lies on.</summary>
    public bool bCanClickShowInfo { get => !btnClick.IgnoresPointer; set => btnClick.IgnoresPointer = !value; }

    static ConfigDataManager Tables => ConfigDataManager.Instance;

    public void SetSlot(Reward reward) => SetSlot(reward.Type, reward.Id, reward.Count);

    /// <summary>Fills a tile that stands on its own.</summary>
    public void SetSlot(eRewardType type, int nID, double dbCount, double dbMaxCount = -1, Colour colour = default)
    {
        SetItemData(new SimpleItemData(type, nID, dbCount) { dbMaxCount = dbMaxCount, clrStrCount = colour });
        nIndex = 1;
        OnReset();
        // OnReset hides a tile without data but does not show it again, so a tile that was once
        // empty would otherwise stay hidden.
        Active = true;
    }

    public override void OnReset()
    {
        base.OnReset();
        if (GetItemData<SimpleItemData>() is not { } data)
        {
            Active = false;
            return;
        }
        ShowPicture(data);
        ShowCount(data);
        starGrid.starCount = data.rewardType == eRewardType.Armor ? Tables.getArmorConfigData(data.nID)?.showLvl ?? 0 : 0;
        mTxtCardLast.Active = data.cardLast > 0;
        if (mTxtCardLast.Active)
        {
            // Whole units only, rounded down: 1800 seconds show 30 minutes, 3599 show 59 minutes
            // and 5400 show 1 hour.
            mTxtCardLast.Text = data.cardLast < SecondsPerHour
                ? (int)(data.cardLast / 60) + Loc.Get("str_dispatch_minute")
                : (int)(data.cardLast / SecondsPerHour) + Loc.Get("str_dispatch_hour");
        }
        goVipShow.Active = data.bVipShow;
    }

    /// <summary>
    /// The sound plays for any tile with data, but the pop-up opens only when an item or armour row
    /// is found. Other kinds of reward have no details to show.
    /// </summary>
    public void OnSlotClick()
    {
        if (!bCanClickShowInfo || GetItemData<SimpleItemData>() is not { } data)
            return;
        Clicks.Act();
        var item = data.rewardType is eRewardType.Item or eRewardType.PlayerExp ? Tables.getItemConfigData(data.nID) : null;
        var armor = data.rewardType == eRewardType.Armor ? Tables.getArmorConfigData(data.nID) : null;
        if (item != null || armor != null)
            FormMgr.Instance.pushPopForm<FormSimpleItemInfo>(item, armor, null);
    }

    /// <summary>
    /// The parts scale with the tile: at 150 the count is 33 high and the fragment flag 54. The
    /// count does not shrink below the smallest label size. The icon gets its size later, in
    /// ShowPicture.
    /// </summary>
    protected override Widget Build() => btnClick = Kit.Tappable(OnSlotClick,
        imgQuality = Kit.Icon(null, size),
        imgIcon = Kit.Image(),
        goFragmentFlag = Kit.Icon("UI/fragment", size * 0.36f).Pinned(Anchor.TopLeft, -4, 4),
        starGrid = new ArmorStarGrid(size * 0.22f).Pinned(Anchor.TopLeft, size * 0.06f, -size * 0.05f),
        mTxtCardLast = Kit.Tag(Tone.Blue).Pinned(Anchor.Top, 0, 12),
        goVipShow = Kit.Tag(Tone.Gold, "str_vip_tag").Pinned(Anchor.TopLeft, -8, 12),
        txtCount = Kit.Text(null, Math.Max(Label.SmallestSize, size * 0.22f)).Pinned(Anchor.BottomRight, -size * 0.07f, size * 0.04f))
            .Sized(size);

    void ShowPicture(SimpleItemData data)
    {
        ToolsMgr.GetRewardInfo(data.rewardType, data.nID, out var icon, out var quality);
        // Null for anything but an item, so that both tests of the item type below fail for other
        // rewards.
        var itemType = data.rewardType == eRewardType.Item ? (eItemType?)Tables.getItemConfigData(data.nID)?.itemType : null;
        goFragmentFlag.Active = itemType == eItemType.WarriorFrag;
        // Portraits and boxes fill their tile; other icons keep some air around them.
        var fillsTile = data.rewardType == eRewardType.Warrior || itemType is eItemType.WarriorFrag or eItemType.CanUse;
        (imgQuality.Sprite, imgIcon.Sprite, imgIcon.Size) = (quality, icon, new(size * (fillsTile ? 0.86f : 0.74f)));
    }

    /// <summary>
    /// With a maximum of 5, a count of 0 still reads "0/5"; without a maximum, a count of 0 is
    /// hidden.
    /// </summary>
    void ShowCount(SimpleItemData data)
    {
        txtCount.Text = data.dbMaxCount >= 0
            ? $"{ToolsMgr.CountToKorM(data.dbCount)}/{ToolsMgr.CountToKorM(data.dbMaxCount)}"
            : ToolsMgr.XCount(data.dbCount);
        txtCount.Active = data.dbMaxCount >= 0 || data.dbCount > 0;
        // A colour with no opacity means that none was chosen. White is set again explicitly, or
        // the colour of earlier data would remain.
        txtCount.Colour = data.clrStrCount.A > 0 ? data.clrStrCount : Colour.White;
    }
}
