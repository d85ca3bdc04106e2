namespace Holdline.UI;

public enum eImageAdaptType
{
    ScreenHeight,
    ScreenWidth,
}

/// <summary>Grows its picture, keeping the shape, until it is as high or as wide as the screen.</summary>
public sealed class ImageAdapt(eImageAdaptType adaptType) : Component
{
    Vector2 startSize;

    public void DoAdapt()
    {
        var growth = Canvas.Extent / startSize;
        ((Widget)Node).Size = startSize * Math.Max(1, adaptType == eImageAdaptType.ScreenWidth ? growth.X : growth.Y);
    }

    protected override void OnCreate() => startSize = ((Widget)Node).Measure(float.PositiveInfinity);

    protected override void OnEnable() => DoAdapt();
}
