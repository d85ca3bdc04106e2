namespace Holdline.Game;

/// <summary>The marker of one mission on the road. The player's head stands over the next one, which alone takes taps.</summary>
public sealed class LvlSelectionBehaviour : Button
{
    readonly Picture stone = Kit.Image().Pinned(Anchor.Centre);
    readonly Label number = Kit.Text(null, 32).Pinned(Anchor.Centre, 0, -44);
    readonly Widget goCurSelectEff = Kit.Icon("UI/map_ring", 236).Pinned(Anchor.Centre, 0, -8).With(new Breather(0.1f)).Hidden();
    Widget? goCanAttackFlag;
    Picture? spHeadIcon;
    Label? callToArms;
    int nLvlIndex;
    bool bIsReadyShow;

    public LvlSelectionBehaviour()
    {
        OnClick = () => FormMgr.Instance.SendUIEvent(GameEvent.OPEN_MAIN_LVLSELECTION, nLvlIndex);
        this.Sized(220, 220).With(goCurSelectEff, stone, number);
    }

    /// <summary>How far the player's head leans aside when the next marker stands where it would rise.</summary>
    const float Lean = 96;

    static GameDataMgr Player => GameDataMgr.Instance;

    /// <summary>Where the next marker up the road stands, from this one; none for the last.</summary>
    public Vector2? Onward { get; set; }

    public void UpdateSelection(int nIndex)
    {
        nLvlIndex = nIndex + 1;
        Name = number.Text = nLvlIndex.ToString();
        var mission = ConfigDataManager.Instance.getMissionConfigData(Player.getMissionIDByGameMode(nLvlIndex), false);
        var (isCurrent, freesBuilding) = (mission?.MissionID == Player.FightingMissionID, mission?.unlockBuilding > 0);
        (Active, IgnoresPointer) = (mission?.MissionID >= Player.FightingMissionID, !isCurrent);
        stone.Sprite = freesBuilding ? ToolsMgr.GetBossLvlSelectionSprite() : ToolsMgr.GetNormalLvlSelectionSprite();
        stone.Scaled(isCurrent ? 1.15f : 0.9f).LocalY = freesBuilding ? 18 : 0;
        goCurSelectEff.Active = isCurrent && !freesBuilding;
        number.Active = !isCurrent;
        if (isCurrent)
            RaiseFlag(height: freesBuilding ? 113.2f : 91.8f);
        else
            goCanAttackFlag?.Active = false;
    }

    /// <summary>The road has been cleared up to here: sparks fly, and then the player's head arrives.</summary>
    public void ShowRepairEff()
    {
        this.After(0.3f, () => Add(new SparkleBurst(reach: 150, seconds: 0.4f)));
        ShowCanAttackEff();
    }

    public void ShowCanAttackEff()
    {
        bIsReadyShow = true;
        this.After(0.7f, () =>
        {
            bIsReadyShow = false;
            goCanAttackFlag?.Scaled(0).ScaleTo(1, 0.5f).Eased(Ease.OutBack);
        });
    }

    // The head rises over its marker, but leans away from the next one, so that the mission after this one is not hidden.
    float LeanAway() => Onward is { } next && MathF.Abs(next.X) < 240 && next.Y is > 0 and < 320
        ? (next.X > 0 ? -Lean : Lean)
        : 0;

    // Made on demand: of all the markers, only one ever shows it at a time.
    void RaiseFlag(float height)
    {
        goCanAttackFlag ??= Add(Kit.Stack(
            Kit.Stack(Kit.Image("UI/map_pin"), spHeadIcon = Kit.Icon(null, 112).Pinned(Anchor.Top, 0, -22))
                .Pinned(Anchor.Centre, LeanAway(), height + 34).With(new Bobber(9)).Also(pin => pin.Solid = true),
            callToArms = Kit.Text(null, 38).Padded(26, 12, 26, 20).On(Theme.Button(Tone.Gold) with { Lip = 9 })
                .Pinned(Anchor.Centre, 0, -82).With(new Breather()).Also(label => label.Solid = true)));
        goCanAttackFlag.Scaled(bIsReadyShow ? 0 : 1).Active = true;
        spHeadIcon?.Sprite = ToolsMgr.GetAccountHeadSprite();
        callToArms?.Text = Loc.Format("str_map_mission", nLvlIndex);
    }
}
