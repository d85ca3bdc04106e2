namespace Holdline.UI;

/// <summary>Lets a 3D scene ignore the taps that were meant for the UI.</summary>
public sealed class ClickIsOverUI : Singleton<ClickIsOverUI>
{
    public bool IsPointerOverUIObject(Vector2 screenPosition) => Canvas.Current.WidgetAt(screenPosition) != null;
}
