namespace Holdline.Battle;

/// <summary>
/// What hangs over a monster's head: its bars and nature once it is hurt, and an icon for each thing that ails or aids it.
/// </summary>
/// <param name="width">The monster's width in the world.</param>
public sealed class MonsterCanvasItem(float width) : Component
{
    const float IconSize = 40;
    const float BreakSeconds = 0.5f;
    const float BarHeight = 10;
    const float Rim = 4;
    const float NatureSize = 32;

    /// <summary>How high above the canvas point the bars reach: the nature icon, beside an armoured pair of bars, stands
    /// highest.</summary>
    public const float BarsTop = BarHeight / 2 + NatureSize / 2;

    /// <summary>How high above the canvas point the bars and a row of icons on them reach at most.</summary>
    const float Reach = BarHeight * 1.5f + Rim + IconSize;

    static readonly Plate Health = Theme.Fill(Tone.Red) with { Radius = 0 };
    static readonly Plate Armour = Theme.Fill(Tone.Blue) with { Radius = 0 };

    MonsterBehaviour monster = null!;
    double armourBrokeAt = double.NegativeInfinity;
    double? awardedAt;

    public float Width => width;

    public bool ShowsBars { get; set; }

    public bool ShowsArmour { get; set; }

    /// <summary>Driving: the mark of a monster that explodes.</summary>
    public bool ShowsBoomFlag { get; set; }

    public bool IsArmourBreaking => GameTime.Now - armourBrokeAt < BreakSeconds;

    public void hideAll()
    {
        ShowsBars = false;
        hideAllAnimation();
    }

    /// <summary>The icons of statuses need no hiding: they go with the statuses.</summary>
    public void hideAllAnimation() =>
        (ShowsArmour, ShowsBoomFlag, awardedAt, armourBrokeAt) = (false, false, null, double.NegativeInfinity);

    public void BreakArmour() => armourBrokeAt = GameTime.Now;

    /// <summary>Shooting: the box that springs from a kill.</summary>
    public void ShowAward() => awardedAt = GameTime.Now;

    public void ShowDamage(double damage, eDamageValueType kind) => BattleOverlay.Current.Numbers.ShowDamage(this, damage, kind);

    public void ShowHeal(double amount) => BattleOverlay.Current.Numbers.ShowHeal(this, amount);

    protected override void OnCreate() => monster = Node.GetAbove<MonsterBehaviour>()!;

    protected override void OnEnable() => BattleOverlay.Current.Add(this);

    protected override void OnDisable() => BattleOverlay.Current.Remove(this);

    /// <param name="ceiling">The height that nothing drawn here may rise above.</param>
    internal void Draw(DrawList list, Camera camera, float ceiling)
    {
        if (monster.mMonsterBaseConfig == null || monster.IsStealthy)
            return;

        // Far monsters are lost in the fog, and their icons must not give them away.
        var seen = camera.ToScreen(Node.Position);
        if (seen.Z > Scenery.Current.Fog?.End - 3)
            return;
        var pen = seen.XY();
        // A monster that walks in under the top bars carries its own a little lower, where they can be read.
        pen.Y = Math.Min(pen.Y, ceiling - Reach);
        if (ShowsBars)
            pen.Y += DrawBars(list, pen, Math.Clamp(width * camera.Zoom / seen.Z, 64, 200));
        DrawIcons(list, pen + new Vector2(0, IconSize / 2));
        if (IsArmourBreaking && (float)(GameTime.Now - armourBrokeAt) / BreakSeconds is var broken)
            DrawIcon(list, Art.Get("UI/status_armour_broken"), pen + new Vector2(0, 30), 50
                + 50 * Ease.OutCubic.Apply(broken), 2 - 2 * broken);
        if (awardedAt is { } since && (float)(GameTime.Now - since) is < 1 and var risen)
            DrawIcon(list, Art.Get("UI/gift"), pen + new Vector2(0, 90 * Ease.OutBack.Apply(risen)), 80, 4 - 4 * risen);
        if (ShowsBoomFlag)
            DrawIcon(list, Art.Get("UI/status_bomb"), pen + new Vector2(0, 44), 88 + 8 * MathF.Sin((float)GameTime.Now * 12));
    }

    static void DrawIcon(DrawList list, Sprite? icon, Vector2 centre, float size, float opacity = 1)
    {
        if (icon != null)
            list.Sprite(icon, Rect.Around(centre, new(size)), Colour.White.WithAlpha(Math.Min(1, opacity)),
                size > IconSize ? 96 : IconSize);
    }

    /// <summary>Returns the height taken.</summary>
    float DrawBars(DrawList list, Vector2 centre, float length)
    {
        var armoured = monster.mMaxArmor > 0;
        var bar = Rect.Around(centre, new(length, BarHeight));
        var all = bar with { Max = bar.Max + new Vector2(0, armoured ? BarHeight : 0) };
        list.Box(all.Grown(Rim), Theme.Ink, 7);
        BattleOverlay.DrawGauge(list, bar, monster.mHp / monster.mMaxHp, Health);
        if (armoured)
            BattleOverlay.DrawGauge(list, all.Inside(new(0, 0, 0, 13)), monster.mArmor / monster.mMaxArmor, Armour);
        DrawIcon(list, ToolsMgr.getNatureIcon(monster.mMonsterBaseConfig.monsterNature), new(all.Min.X - 14, all.Centre.Y), NatureSize);
        return all.Size.Y;
    }

    void DrawIcons(DrawList list, Vector2 centre)
    {
        var pace = monster.getSpeedProp();
        ReadOnlySpan<(bool Shown, string Picture)> icons =
        [
            (ShowsArmour, "UI/armour"),
            (monster.isHaveStatus(eMonsterStatus.Vertigo), "UI/status_stun"),
            (pace > 1, "UI/status_fast"),
            (pace < 1, "UI/status_slow"),
            (monster.IsBurning, "UI/status_burn"),
        ];
        foreach (var (shown, _) in icons)
            centre.X -= shown ? IconSize / 2 : 0;
        foreach (var (shown, picture) in icons)
        {
            if (!shown)
                continue;
            DrawIcon(list, Art.Get(picture), centre + new Vector2(IconSize / 2, 0), IconSize);
            centre.X += IconSize;
        }
    }
}
