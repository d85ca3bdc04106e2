namespace Holdline.UI;

/// <summary>Sparkles that come and go all over the widget.</summary>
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
            var place = new Vector2((float)(turn * 0.754878 % 1), (float)(turn * 0.569840 % 1)) - new Vector2(0.5f);
            var size = LargestSize * (0.5f + i % 3 * 0.25f) * MathF.Sin((float)(lives % 1) * MathF.PI);
            list.Sprite(sparkle, Rect.Around(place * Size, new(size)), Colour, LargestSize);
        }
    }
}
