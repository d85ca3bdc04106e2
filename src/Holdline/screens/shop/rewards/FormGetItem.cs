namespace Holdline.Screens;

/// <summary>
/// The reward form: showing it grants its list. Arguments: the rewards, whether equal rows merge, the action to run on closing, whether
/// this is a card game's target, what a video multiplies by, and whether the box that held the list has granted it already.
/// </summary>
public sealed partial class FormGetItem : Form
{
    protected override bool ShowsOutcome => true;

    List<Reward> listRewards = [];
    Action? OnFormClose;
    bool needMerge;
    bool bIsTargetReward;
    int mAdsMultiple;
    bool bVideoShowed;

    bool IsBuff => listRewards is [{ Type: eRewardType.Buff }, ..];

    bool IsOfferOpen => mAdsMultiple > 1 && !bVideoShowed && !IsBuff;

    /// <summary>Grants the items, armour and experience of a list so many times over, and presents each of its heroes once.</summary>
    public static void GetItem(List<Reward> rewards, int factor)
    {
        foreach (var (type, id, count) in rewards)
        {
            if (type is eRewardType.Item or eRewardType.Armor or eRewardType.Warrior or eRewardType.PlayerExp)
                GameDataMgr.Instance.GetReward(type, id, count * factor);
        }
    }

    public override void OnShow()
    {
        (listRewards, needMerge, bIsTargetReward, mAdsMultiple) = (Arg<List<Reward>>(0, []), Arg(1, true), Arg(3, false), Arg(4, 1));
        bVideoShowed = false;

        // An opening that this one replaces still has its action run: it may be the only way home.
        OnFormClose += Arg<Action?>(2);
        if (ShownBuff() is { } buff)
            GameDataMgr.Instance.addMazeBuff(buff.mConfig.BuffType, buff.mValue);
        if (!Arg(5, false))
            Grant(1);
    }

    public override void OnReset()
    {
        btnAds.Active = IsOfferOpen;
        btnAds.Caption.Key = AdsMultipleName();
        btnAds.ShowVideoMark();
        TxtTitle.Key = bIsTargetReward ? "str_targetReward" : "str_get_reward";
        if (bIsTargetReward || IsOfferOpen)
            BtnClose.LockFor(bIsTargetReward ? 1.2f : 2);
        else
            BtnClose.Unlock();
        GameSoundMgr.Instance.PlaySound("sound_ui_reward");
        if (bIsTargetReward || bVideoShowed)
            confetti.Burst();

        (mBufSlot.Active, mItemPanel.Active) = (IsBuff, !IsBuff);
        mBufSlot.SetItemData(ShownBuff());
        mBufSlot.Dirty(true);
        ShowRows(IsBuff ? [] : ToolsMgr.OrderSimpleItemDataList(Rows()));
    }

    public override void OnClose()
    {
        var action = OnFormClose;
        OnFormClose = null;
        action?.Invoke();
    }

    public string AdsMultipleName() => mAdsMultiple switch
    {
        3 => "str_Three_get",
        4 => "str_Four_get",
        _ => "str_double_get",
    };

    public void onClickAdsDouble()
    {
        var offered = listRewards;
        ToolsMgr.ShowRewardVideo(OnWatched, SubEventId_AD.getitemdouble);

        void OnWatched()
        {
            if (!IsOfferOpen || offered != listRewards)
                return;
            bVideoShowed = true;
            Grant(mAdsMultiple - 1);
            Dirty(true);
        }
    }

    // A hero's presentation waits behind this form.
    void Grant(int factor)
    {
        GetItem(listRewards, factor);
        FormMgr.Instance.Raise(this);
    }

    MazeBuffData? ShownBuff() => IsBuff && ConfigDataManager.Instance.getBuffConfigData(listRewards[0].Id) is { } row
        ? new MazeBuffData { mConfig = row, mValue = (float)listRewards[0].Count }
        : null;

    /// <summary>A tile for each reward, kind by kind. Equal armour always shares a tile, anything else only when merging.</summary>
    IEnumerable<SimpleItemData> Rows()
    {
        var factor = bVideoShowed ? mAdsMultiple : 1;
        return listRewards.Index()
            .GroupBy(each => (each.Item.Type, each.Item.Id, Own: needMerge || each.Item.Type == eRewardType.Armor ? -1 : each.Index))
            .Select(same => new SimpleItemData(same.Key.Type, same.Key.Id, same.Sum(each => each.Item.Count) * factor))
            .GroupBy(row => row.rewardType)
            .SelectMany(kind => kind);
    }
}
