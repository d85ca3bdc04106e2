namespace Holdline.Screens;

/// <summary>The forge, where three spare pieces and some gold make one better piece.</summary>
public partial class FormArmorEnhance : Form
{
    public const int COMPCOSTCOUNT = 3;

    /// <summary>By position.</summary>
    internal static readonly IReadOnlyList<eRedDotType> CompoundBadges =
    [
        eRedDotType.ArmorEnhance_CanCompound_Head,
        eRedDotType.ArmorEnhance_CanCompound_Body,
        eRedDotType.ArmorEnhance_CanCompound_Foot,
        eRedDotType.ArmorEnhance_CanCompound_Leg,
    ];

    const int EmptyCells = 10;

    ArmorConfigData? curSelectedArmorConfig;
    int nCurTargetCount = 1;
    // The forge opens on body armour, and from then on on the tab last chosen.
    int nCurTabIndex = 1;

    static GameDataMgr Player => GameDataMgr.Instance;

    IEnumerable<ArmorConfigData> RowsOfTab =>
        ConfigDataManager.Instance.getAllArmorConfigData().Where(row => row.armorType == nCurTabIndex + 1);

    IEnumerable<ArmorConfigData> Recipes => RowsOfTab.Where(row => row.compCostArmorID > 0);

    public override void OnShow() => (nCurTargetCount, curSelectedArmorConfig) = (1, null);

    // The bar chose its first tab as it was made; it is told the forge's own only now, and reports its changes from then on.
    protected override void OnCreate()
    {
        tabGroup.SwitchTab(nCurTabIndex);
        tabGroup.OnTabChange = OnTabChange;
    }

    public override void OnReset()
    {
        if (!GameDataMgr.mIsInit)
            return;
        UpdateSelectGrid();
        UpdateInfo();
    }

    public void OnItemSelect(UIItemSlot? selected)
    {
        Clicks.Act();
        if (selected?.GetItemData<ArmorEhanceSelectItemData>()?.mConfig is not { } row)
            return;
        if (row != curSelectedArmorConfig)
            Select(row);
        this.RefreshInPlace(selectGrid);
    }

    /// <summary>As many as the spare pieces allow, but never less than one.</summary>
    public int GetMaxTargetCount() => curSelectedArmorConfig is { } row ? Math.Max(1, Spare(row.compCostArmorID) / COMPCOSTCOUNT) : 1;

    public void OnAddClick() => SetCount(nCurTargetCount + 1);

    public void OnMinusClick() => SetCount(Math.Max(1, nCurTargetCount - 1));

    public void OnMinClick() => SetCount(1);

    public void OnMaxClick() => SetCount(GetMaxTargetCount());

    static int Spare(int armorID) => Player.GetArmorCountByID(armorID, true);

    void OnTabChange(int index)
    {
        (nCurTabIndex, curSelectedArmorConfig) = (index, null);
        Dirty(true);
    }

    void Select(ArmorConfigData? row)
    {
        curSelectedArmorConfig = row;
        nCurTargetCount = GetMaxTargetCount();
    }

    void SetCount(int count)
    {
        Clicks.Act();
        nCurTargetCount = count;
        UpdateInfo();
    }

    void UpdateSelectGrid()
    {
        if (curSelectedArmorConfig == null)
            Select(Recipes.FirstOrDefault(row => Spare(row.compCostArmorID) >= COMPCOSTCOUNT) ?? Recipes.FirstOrDefault());
        selectGrid.DataProvider =
        [
            .. Recipes.Select(row => new ArmorEhanceSelectItemData(row, row == curSelectedArmorConfig)),
            .. Enumerable.Range(0, EmptyCells)
            .Select(index => new ArmorEhanceSelectItemData(null, index == 0 && curSelectedArmorConfig == null)),
        ];
        RedDotMgr.Instance.Notify([.. CompoundBadges]);
    }

    void UpdateInfo()
    {
        txtTargetCount.Text = ToolsMgr.CountToKorM(nCurTargetCount);
        recipe.Active = curSelectedArmorConfig != null;
        // A forge that would be refused looks it, and still says why when tapped.
        btnCompoundAll.Tone = Recipes.Any(row => Spare(row.compCostArmorID) >= COMPCOSTCOUNT && Player.Gold > row.compCostGold)
            ? Tone.Green : Tone.Grey;
        btnCompound.Tone = Tone.Grey;
        if (curSelectedArmorConfig is not { } row)
            return;
        var (spare, needed) = (Spare(row.compCostArmorID), COMPCOSTCOUNT * nCurTargetCount);
        btnCompound.Tone = spare >= needed && Player.Gold >= row.compCostGold * nCurTargetCount ? Tone.Gold : Tone.Grey;
        targetArmorSlot.SetSlot(eRewardType.Armor, row.armorID, nCurTargetCount);
        costArmorSlot.SetSlot(eRewardType.Armor, row.compCostArmorID, spare, needed, spare < needed ? Theme.Bad : Colour.White);
        txtGoldCount.Show(row.compCostGold * nCurTargetCount);
        txtTargetName.ShowName(row);
        targetProp.SetArmor(row.armorID);
    }
}
