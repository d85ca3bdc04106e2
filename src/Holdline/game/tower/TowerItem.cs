namespace Holdline.Game;

/// <summary>One floor of the tower's strip: cleared and empty, next to be fought, or still in the clouds.</summary>
public sealed class TowerItem : Widget
{
    public const float FloorHeight = 480;
    const float RoofOverhang = 76;
    const float SignHeight = 76;

    /// <summary>How far below the top of the screen the title bar ends, with a little air.</summary>
    const float TitleClearance = 180;

    readonly Picture mBg = Kit.Image();
    readonly Picture mBgClose = Kit.Image();
    // The guards stand between the floor's sign and the fight button that overhangs the floor from below.
    readonly TowerGuards guards = new TowerGuards().Pinned(Anchor.Centre, 0, -6).Hidden();
    readonly Label mTxtLayer = Kit.Text(null, 40).Padded(34, 10, 34, 18).Pinned(Anchor.Top);
    readonly Widget cleared =
        Kit.Column(Kit.Icon("UI/check", 130), Kit.Text("str_tower_cleared", 46).Tinted(Theme.Good)).Spaced(0).At(0, -60);
    readonly Widget mObjCloud = Kit.Stack(Cloud(-430, -150, 600, 5), Cloud(450, -110, 560, 6.5f), Cloud(-470, 130, 340, 4)).Covering();
    readonly Widget mObjFight;
    TowerConfigData? mTowerConfig;

    public TowerItem()
    {
        mObjFight = Kit.MainButton("str_briefing_fight", OnDoFight).Named("Fight").With(new Breather(0.03f)).Pinned(Anchor.Bottom, 0, -52);
        this.Sized(Canvas.Extent.X, FloorHeight).With(mBg, guards, mBgClose, cleared, mObjCloud, mTxtLayer, mObjFight);
    }

    public int mTowerID { get; private set; }

    public IReadOnlyList<Node> Monsters => guards.Monsters;

    public bool IsClouded => mObjCloud.Active;

    /// <param name="topmost">The floor stands at the top of the screen, or waits above it, where the title would hide its sign.</param>
    public void OnReset(int towerID, int towerCount, bool topmost)
    {
        mTowerID = towerID;
        var exists = towerID >= 1 && towerID <= towerCount;
        mTowerConfig = ConfigDataManager.Instance.getTowerConfigData(exists ? towerID : 1);
        if (mTowerConfig is not { } row)
            return;

        var next = GameDataMgr.Instance.NowTowerID;
        var (isCurrent, isGuarded) = (exists && towerID == next, exists && towerID >= next);
        // The top floor's sign hangs from the eaves of the roof above it, in front of the roof and clear of its guard.
        var (isRoof, signed) = (towerID == towerCount + 1, towerID == towerCount + 1 ? towerCount : towerID);
        mBg.Sprite = towerID < 1 ? Art.Get("UI/tower_base")
            : exists ? ResourceMgr.Instance.GetSpriteResource(row.BgName, ResouceType.UI)
            : towerID == towerCount + 1 ? Art.Get("UI/tower_roof") : null;
        mBg.At(row.BgPosX, towerID > towerCount ? -RoofOverhang : 0);
        mBgClose.Sprite = isGuarded && row.BgName is [.., ('1' or '2') and var kind] ? Art.Get($"UI/tower_gate_{kind}") : null;
        mTxtLayer.Text = exists || isRoof ? Loc.Format("str_n_chapter", signed) : "";
        mTxtLayer.Background = Theme.Button(signed == next ? Tone.Gold : signed >= next ? Tone.Violet : Tone.Grey) with { Lip = 8 };

        // The sign keeps clear of what overhangs it: the roof, the next floor's fight button, or the title.
        mTxtLayer.LocalPosition = new(0, isRoof ? 0.9f * SignHeight - RoofOverhang - FloorHeight : topmost ? -TitleClearance : isGuarded ? -16 : -70, 0);
        (mTxtLayer.Active, mObjFight.Active, cleared.Active) = (exists && towerID < towerCount || isRoof, isCurrent, exists && !isGuarded);
        mObjCloud.Active = towerID > Math.Min(next, towerCount);
        guards.Show(isGuarded ? row.monsterName : []);

        // Those who are to be fought next have stepped out in front of their bars.
        guards.SiblingIndex = isCurrent ? 2 : 1;
        mBg.Colour = guards.Colour = exists && mObjCloud.Active ? 0xb4b8e6 : Colour.White;
    }

    public void OnDoFight()
    {
        if (mTowerConfig == null)
            return;
        Clicks.Open();
        FormMgr.Instance.pushPopForm<FormFightingSelect>(mTowerConfig.MissionGroupID);
    }

    static Picture Cloud(float x, float y, float width, float seconds) =>
        Kit.Image("UI/tower_cloud").Sized(width, width * 0.45f).Pinned(Anchor.Centre, x, y).With(new Bobber(12, seconds));
}
