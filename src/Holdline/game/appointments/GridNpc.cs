namespace Holdline.Game;

/// <summary>Where a staff slot sits, which decides what a tap on it does.</summary>
public enum eGridNpcOfForm
{
    /// <summary>On a building's view: a tap opens the pop-up.</summary>
    FormBuildingUp,

    /// <summary>In the pop-up: a tap withdraws the hero.</summary>
    FormNpcAppoint,
}

/// <summary>One of a building's staff slots: the hero who serves there, a free place, or the star that opens it.</summary>
public sealed class GridNpc : Widget
{
    const float Side = 150;

    readonly eGridNpcOfForm gridNpcOfFormType;
    readonly Label mTxtStarLimit;
    readonly Button btnClickAddNpc;
    readonly Button btnClickNpc;
    readonly SimpleWarriorSlot portrait;
    readonly Label mTxtUpValue;

    public GridNpc(eGridNpcOfForm place)
    {
        gridNpcOfFormType = place;
        this.With(
            Kit.EmptyCell(Side),
            mTxtStarLimit = Kit.Paragraph(null, 28).Wide(Side - 16).Tinted(Theme.Mist),
            btnClickAddNpc = Kit.Tappable(() => OnAddClick(mIndex), Kit.Icon("UI/plus", 72)).Sized(Side),
            btnClickNpc = Kit.Tappable(() => OnClickNpc(mIndex),
                portrait = new SimpleWarriorSlot(Side),
                InPopUp ? WithdrawMark() : null,
                mTxtUpValue = Kit.Tag(Tone.Green).Pinned(Anchor.Bottom, 0, -16)));
    }

    public int nBuildingIndex { get; set; }

    public int mIndex { get; set; }

    /// <summary>The hero in the slot, if any.</summary>
    public WarriorConfigData? mConfig { get; private set; }

    static GameDataMgr Player => GameDataMgr.Instance;

    bool InPopUp => gridNpcOfFormType == eGridNpcOfForm.FormNpcAppoint;

    /// <summary>The red minus on a hero whom a tap takes off the staff.</summary>
    public static Widget WithdrawMark() =>
        Kit.Stack(Kit.Icon("UI/minus", 36)).Sized(56).On(Theme.Fill(Tone.Red) with { Outline = 5 }).Pinned(Anchor.TopRight, 12, 12);

    public void Show(WarriorConfigData? inConfig)
    {
        mConfig = inConfig;
        var star = Player.getNpcLimitLvlByIndex(nBuildingIndex, mIndex);
        var open = Player.getBuildingStarInfo(nBuildingIndex)?.unlockNPC > mIndex;
        Active = inConfig != null || star is >= 0 and not GameDataMgr.None;
        (mTxtStarLimit.Active, mTxtStarLimit.Text) = (inConfig == null && !open, Loc.Format("str_n_lvl_unlockstar", star));
        btnClickAddNpc.Active = inConfig == null && open && !InPopUp;
        btnClickNpc.Active = inConfig != null;
        if (inConfig == null)
            return;
        portrait.SetSlot(inConfig.warriorID);
        (mTxtUpValue.Active, mTxtUpValue.Text) = (InPopUp, ToolsMgr.Percent(Player.GetWarriorAppointRate(inConfig.warriorID)));
    }

    public void OnAddClick(int nIndex)
    {
        Clicks.Open();
        FormMgr.Instance.pushPopForm<FormNpcAppoint>(nBuildingIndex, 0, nIndex);
    }

    public void OnClickNpc(int nIndex)
    {
        Clicks.Open();
        if (!InPopUp)
        {
            var heroID = Player.GetNpcFromBuilding(nBuildingIndex, nIndex)?.warriorID ?? 0;
            FormMgr.Instance.pushPopForm<FormNpcAppoint>(nBuildingIndex, heroID, nIndex);
        }
        else if (mConfig != null)
        {
            Player.RemoveBuildingNpc(nBuildingIndex, mConfig.warriorID);
            FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_NPCAPPOINT);
            FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_BUILDINGUP);
        }
    }
}
