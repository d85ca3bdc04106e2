namespace Holdline.Game;

/// <summary>The heroes of the line, shoulder to shoulder; the one who dealt the most damage is in front.</summary>
public sealed class SquadLineUp : Widget
{
    public const float StageHeight = 620;

    /// <summary>From the middle outwards.</summary>
    static readonly (float X, float Size)[] Places = [(0, 600), (-240, 470), (240, 470), (-420, 360), (420, 360)];

    public SquadLineUp() => (Size, Masks) = (new(Canvas.Extent.X, StageHeight), true);

    public void Assemble(bool cheering)
    {
        var dealt = GameDataMgr.Instance.mDicWarriorDamage;
        var heroes = GameDataMgr.Instance.GetWarriorsOnbattle()
            .OrderByDescending(hero => dealt.GetValueOrDefault(hero.mWarriorID)).ToList();
        DestroyChildren();
        for (var rank = Math.Min(heroes.Count, Places.Length) - 1; rank >= 0; rank--)
        {
            // A small squad spreads out, and an even one has nobody in the very middle.
            var (x, size) = ((Places[rank].X + (heroes.Count % 2 == 0 ? 110 : 0)) * (heroes.Count <= 3 ? 1.4f : 1), Places[rank].Size);
            var portrait = Kit.Icon($"Npc/{ToolsMgr.getWarriorIconName(heroes[rank].mWarriorID)}", size);
            var figure = Add(Kit.Stack(portrait).Pinned(Anchor.Bottom, x, -size).Turned(roll: -x / 50));
            figure.MoveY(cheering ? -14 : -40, 0.45f).Eased(Ease.OutBack).Delayed(0.15f + 0.08f * rank);
            if (cheering)
                portrait.Attach(new Bobber(12, 0.7f + 0.09f * rank));
        }
    }
}
