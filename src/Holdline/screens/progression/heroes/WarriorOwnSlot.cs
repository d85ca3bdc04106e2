namespace Holdline.Screens;

/// <summary>A hero card's data.</summary>
public sealed class WarriorOwnData(WarriorConfigData config, WarriorData info) : UIItemData
{
    public WarriorOwnData(WarriorData info) : this(ConfigDataManager.Instance.getWarriorConfigData(info.mWarriorID)!, info) { }

    public WarriorConfigData mConfig { get; } = config;

    /// <summary>The owned record; for a hero who has not joined, a fresh one that is never stored.</summary>
    public WarriorData mInfo { get; } = info;

    public int Id => mConfig.warriorID;

    public bool IsOwned => GameDataMgr.Instance.DicWarriorData.ContainsKey(Id);
}

/// <summary>A hero's card, on the line or in a grid. In formation mode it shakes, and can be picked up.</summary>
public sealed partial class WarriorOwnSlot(float width) : UIItemSlot
{
    static GameDataMgr Player => GameDataMgr.Instance;

    /// <summary>What a tap does on a card that lies in no grid.</summary>
    public Action? OnTap { get; init; }

    /// <summary>Told when the card has been let go, while it still hangs there.</summary>
    public Action<WarriorOwnSlot>? OnDrop { get; init; }

    /// <summary>The part of the card that follows the finger.</summary>
    public Widget Handle => handle;

    public WarriorOwnData? Hero => GetItemData<WarriorOwnData>();

    public override void OnReset()
    {
        base.OnReset();
        handle.LocalPosition = Vector3.Zero;
        if (Hero is not { } hero)
            return;
        card.Show(hero.mConfig, (eQuality)hero.mInfo.NowQuality);
        (mHavePanel.Active, mFakePanel.Active, card.InShadow) = (hero.IsOwned, !hero.IsOwned, !hero.IsOwned);

        var fragments = Math.Truncate(Player.getItemCount(hero.mConfig.fragmentID));
        if (hero.IsOwned)
            ShowOwned(hero, fragments);
        else
            ShowNotOwned(hero, fragments);
    }

    public override void OnClickItem() => (OnTap ?? base.OnClickItem)();

    public void SetDraggable(bool draggable) => dragTrigger.Enabled = shake.Enabled = draggable;

    /// <summary>Whether a finger that moves at once scrolls the list under the card.</summary>
    public void SetScrollsList(bool scrolls) => dragTrigger.bCanDragScroll = scrolls;

    void ShowOwned(WarriorOwnData hero, double fragments)
    {
        mTxtFightingCapacity.Show(hero.mInfo.FightingValue);
        mTxtLvl.Text = ToolsMgr.LevelText(hero.mInfo.mLvl);
        sliderFragment.Show(fragments, Player.GetWarroirLvlupFragCost(hero.Id, 1));
        sliderFragment.Fill = Theme.Fill(sliderFragment.Share < 1 ? Tone.Blue : Tone.Green);
        // Only a hero on the line wears the badge of what his own page can do for him.
        (redDot.Node.Active, redDot.nTarget) = (Player.GetIndexOnBattleByWarriorID(hero.Id) >= 0, hero.Id);
    }

    void ShowNotOwned(WarriorOwnData hero, double fragments)
    {
        mTxtWarriorName.Key = ToolsMgr.getWarriorTitle(hero.Id);
        mTxtWarriorName.Colour = ToolsMgr.GetWarriorNameColor((eQuality)hero.mInfo.NowQuality);
        (mTxtUnlockLv.Active, mTxtUnlockLv.Text) = (hero.mConfig.unlockLv > 0, ToolsMgr.LevelText(hero.mConfig.unlockLv));
        UnlockDesc.Key = hero.mConfig.unlockDesc;
        (sliderFragment.MaxValue, sliderFragment.Value) = (1, 0);
        sliderFragment.Caption.Text = $"{ToolsMgr.CountToKorM(fragments)}/????";
    }

    void PickUp()
    {
        handle.ScaleTo(1.1f, 0.1f);
        Canvas.Current.Lifted = handle;
    }

    void Drop()
    {
        handle.CancelTweens();
        handle.LocalScale = Vector3.One;
        Canvas.Current.Lifted = null;
        OnDrop?.Invoke(this);
    }

    sealed class Shake : Component
    {
        const float Degrees = 1.5f;

        // No two cards keep the same beat.
        readonly float swingSeconds = Dice.Range(0.2f, 0.25f);

        protected override void OnUpdate() => Node.Turned(roll: Degrees * (float)Math.Sin(GameTime.RealNow * Math.Tau / swingSeconds));

        protected override void OnDisable() => Node.Turned();
    }
}
