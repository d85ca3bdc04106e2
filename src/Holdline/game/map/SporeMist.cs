namespace Holdline.Game;

/// <summary>The violet gloom over the part of the valley that the zuvada still hold, with spores adrift in it.</summary>
public sealed class SporeMist : Widget
{
    const int Spores = 130;

    static readonly Colour Gloom = ((Colour)0x221488).WithAlpha(0.34f);

    readonly Sprite? fringe = Art.Get("UI/map_mist");
    readonly Sprite? glow = Art.Get("UI/glow");
    float edge;

    public void BeginAt(float y) => edge = y;

    protected override void Draw(DrawList list)
    {
        if (fringe == null || glow == null)
            return;
        var half = Canvas.Extent.X / 2;
        var bank = new Rect(new(-half, edge - fringe.Size.Y / 2), new(half, edge + fringe.Size.Y / 2));
        list.Sprite(fringe, bank, Gloom);
        list.Box(new(new(-half, bank.Max.Y), new(half, Valley.Top)), Gloom);
        var time = (float)(GameTime.RealNow % 3600);
        for (var i = 0; i < Spores; i++)
        {
            // Multiples of an irrational number spread evenly, and leave the game's dice alone.
            var centre = new Vector2(
                (i * 0.618034f % 1 * 2 - 1) * half + 30 * MathF.Sin(time * 0.5f + i),
                Valley.Top * i / Spores + 40 * MathF.Sin(time * 0.3f + i * 2));
            var tint = (Colour)(i % 3 == 0 ? 0xff9bf0 : 0xb6ff7a);
            if (centre.Y > edge)
                list.Sprite(glow, Rect.Around(centre, new(34 + i % 4 * 8)), tint.WithAlpha(0.65f + 0.35f * MathF.Sin(time * 1.7f + i)), 64);
        }
    }
}
