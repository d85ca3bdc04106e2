namespace Holdline.Core;

public static class ObjectExtension
{
    public static T GetOrAddComponent<T>(this Node node) where T : Component, new() => node.Get<T>() ?? node.Attach(new T());

    /// <summary>Runs the action each time the node is switched on. Only a node's first such action counts.</summary>
    public static void OnEnableCallBack(this Node node, Action action) =>
        node.GetOrAddComponent<EnableTrigger>().OnEnableAsObservable(action);

    /// <summary>Runs the action each time the node is switched off. Only a node's first such action counts.</summary>
    public static void OnDisableCallBack(this Node node, Action action) =>
        node.GetOrAddComponent<EnableTrigger>().OnDisableAsObservable(action);

    public static void ClearChildren(this Node parent) => parent.DestroyChildren();

    /// <summary>A widget's rectangle on the canvas, whatever its rotation. A mirrored widget's has a negative size.</summary>
    public static Rect WorldRect(this Widget widget) => Rect.Around(widget.Bounds.Centre, widget.Size * widget.WorldScale.AsVector2());

    /// <param name="allowInverse">Also accepts rectangles of negative size.</param>
    public static bool Overlaps(this Widget a, Widget b, bool allowInverse = false)
    {
        return Of(a.WorldRect()).Overlaps(Of(b.WorldRect()));

        Rect Of(Rect rect) => allowInverse ? Rect.Around(rect.Centre, Vector2.Abs(rect.Size)) : rect;
    }
}
