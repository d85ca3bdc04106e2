namespace Holdline.Engine;

/// <summary>
/// A picture that a camera draws into and a widget shows, sized in UI units. What the camera leaves empty is transparent.
/// </summary>
public sealed class RenderTarget(int width, int height)
{
    public int Width { get; } = Math.Max(1, width);

    public int Height { get; } = Math.Max(1, height);

    public bool IsReleased { get; private set; }

    /// <summary>Lets the host free the picture's memory. Nothing is drawn into it afterwards.</summary>
    public void Release() => IsReleased = true;
}
