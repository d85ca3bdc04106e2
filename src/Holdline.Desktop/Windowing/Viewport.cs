namespace Holdline.Desktop;

/// <summary>The pixels of the window that show the canvas, counted from the bottom left. The rest is letterbox.</summary>
readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    public float Scale => Height / Canvas.Extent.Y;

    /// <summary>The largest viewport of the canvas's shape, in the middle of a window.</summary>
    public static Viewport Within(int width, int height)
    {
        var size = Vector2.Round(Canvas.Extent * Math.Max(0.05f, Math.Min(width / Canvas.Extent.X, height / Canvas.Extent.Y)));
        return new((width - (int)size.X) / 2, (height - (int)size.Y) / 2, (int)size.X, (int)size.Y);
    }

    public Vector2 ToPixels(Vector2 point) => new Vector2(X, Y) + (point - Canvas.Screen.Min) / Canvas.Extent * new Vector2(Width, Height);

    public Vector2 ToCanvas(Vector2 pixel) => Canvas.Screen.Min + (pixel - new Vector2(X, Y)) / new Vector2(Width, Height) * Canvas.Extent;
}
