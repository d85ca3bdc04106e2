namespace Holdline.UI;

/// <summary>Sparkles that come and go within the oval that fills the widget, so that none strays into its corners.</summary>
public sealed class Twinkles : Widget
{
    const int Count = 12;
    const float LargestSize = 84;
    const float Seconds = 1.5f;

    readonly Sprite? sparkle = Art.Get("UI/sparkle");

    public Twinkles() => (Floats, IgnoresPointer) = (true, true);

    protected override void Draw(DrawList list)
    {
        if (sparkle == null)
            return;
        for (var i = 0; i < Count; i++)
        {
            // Every life of a sparkle has a place of its own.
            var lives = GameTime.RealNow / Seconds + (double)i / Count;
            var turn = Math.Floor(lives) * Count + i;
            var (sin, cos) = MathF.SinCos((float)(turn * 0.754878 % 1) * MathF.Tau);
            var place = new Vector2(cos, sin) * MathF.Sqrt((float)(turn * 0.569840 % 1)) / 2;
            var size = LargestSize * (0.5f + i % 3 * 0.25f) * MathF.Sin((float)(lives % 1) * MathF.PI);
            list.Sprite(sparkle, Rect.Around(place * Size, new(size)), Colour, LargestSize);
        }
    }
}
