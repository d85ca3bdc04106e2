/*
 * Draws the gauges at the screen point of FieldLayout.Line, raised by one unit, from the HP and
 * armour that the battle holds at that moment. Draw works out the shaken centre first, and both
 * the HP bar and the armour strip hang from it, so they jolt together. The caption text is all
 * that is kept between calls.
 */
namespace Holdline.Battle;

/// <summary>The line's HP bar, and over it the three armour bars, each of which is worth the line's whole HP.</summary>
sealed class LineBars
{
    public const float JoltSeconds = 0.3f;

    static readonly Vector2 Size = new(440, 42);
    static readonly Plate Healthy = Theme.Fill(Tone.Green);
    static readonly Plate Failing = Theme.Fill(Tone.Red);
    static readonly Plate[] Armour = [Theme.Fill(Tone.Blue), Theme.Fill(Tone.Violet), Theme.Fill(Tone.Gold)];

    (float Hp, string Text) caption = (-1, "");

    public void Draw(DrawList list, Camera camera, FightingSceneBehaviour battle)
    {
        var full = GameDataMgr.Instance.mMaxFailLineHp;
        // Falls from 1 at the jolt to 0 after JoltSeconds and stays there, so the sway of at most
        // 7 starts about three swings and dies away.
        var jolt = (float)Math.Max(0, 1 - (GameTime.Now - battle.LineJoltedAt) / JoltSeconds);
        var centre = camera.ToScreen(FieldLayout.Line + Vector3.UnitY).XY() + new Vector2(7 * jolt * MathF.Sin(jolt * 20), 0);
        var area = Rect.Around(centre, Size);
        if (battle.ShowsLineHp)
        {
            list.Box(area, Theme.Ink, Size.Y);
            var share = battle.FailLineHp / full;
            BattleOverlay.DrawGauge(list, area.Grown(-5), share, share < 0.3f ? Failing : Healthy);
            list.Text(Caption(battle.FailLineHp, full), centre, 30, new(Colour.White), Theme.Ink);
        }
        if (battle.FailLineArmor <= 0)
            return;
        var strip = Rect.Around(centre + new Vector2(0, 32), Size with { Y = 26 });
        list.Box(strip, Theme.Ink, Size.Y);
        // Each layer takes its index off the share: armour worth 2.5 times the full HP gives 2.5,
        // 1.5 and 0.5, so DrawGauge is also handed shares above 1 and, with less armour, below 0.
        for (var layer = 0; layer < Armour.Length; layer++)
            BattleOverlay.DrawGauge(list, strip.Grown(-5), battle.FailLineArmor / full - layer, Armour[layer]);
    }

    string Caption(float hp, float full)
    {
        // The text is built again only when the HP changes; the starting -1 matches no HP of zero
        // or more, so the first call builds it.
        if (hp != caption.Hp)
            caption = (hp, $"{ToolsMgr.CountToKorM(hp)}/{ToolsMgr.CountToKorM(full)}");
        return caption.Text;
    }
}
