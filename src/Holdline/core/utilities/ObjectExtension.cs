namespace Holdline.Core;

public static class ObjectExtension
{
    public static T GetOrAddComponent<T>(this Node node) where T : Component, new() => node.Get<T>() ?? node.Attach(new T());

    /// <summary>Runs the action each time the node is switched on. Only a node's first such action counts.</summary>
    public static void OnEnableCallBack(this Node node, Action action) => node.GetOrAddComponent<EnableTrigger>().OnEnableAsObservable(action);

    /// <summary>Runs the action each time the node is switched off. Only a node's first such action counts.</summary>
    public static void OnDisableCallBack(this Node node, Action action) => node.GetOrAddComponent<EnableTrigger>().OnDisableAsObservable(action);

    public static void ClearChildren(this Node parent) => parent.DestroyChildren();
}
