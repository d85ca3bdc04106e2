namespace Holdline.Engine;

/// <summary>Covers a share of its box like a clock face, for cool-downs: the covered part ends at twelve o'clock.</summary>
public sealed class Sweep : Widget
{
    public float Share { get; set; }

    protected override void Draw(DrawList list)
    {
        // One wedge for each eighth of the turn, so that every wedge ends on a straight stretch of the border.
        for (var eighth = 0; eighth < Math.Min(Share, 1) * 8; eighth++)
        {
            var to = OnBorder(Math.Min(eighth + 1, Share * 8));
            list.Shape(new(Vector2.Zero, OnBorder(eighth), to, to), new(Colour));
        }
    }

    Vector2 OnBorder(float eighths)
    {
        var (sin, cos) = MathF.SinCos(eighths * MathF.PI / 4);
        return new Vector2(-sin, cos) / Math.Max(MathF.Abs(sin), MathF.Abs(cos)) * Size / 2;
    }
}
