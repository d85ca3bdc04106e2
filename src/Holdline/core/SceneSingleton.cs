namespace Holdline.Core;

/// <summary>Base of the managers that the frame loop ticks: one living component per running game.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>, new()
{
    /// <summary>The registered component, else one found in the scene, else a new one on the UI root.</summary>
    public static T Instance
    {
        get
        {
            var registry = World.Current.Shared<Registry>();
            if (registry.Instance is not { IsAlive: true })
                registry.Instance = World.Current.Scene.GetBelow<T>() ?? Canvas.Current.Attach(new T());
            return registry.Instance;
        }
    }

    protected override void OnCreate()
    {
        var registry = World.Current.Shared<Registry>();
        if (registry.Instance is { IsAlive: true } first && first != this)
            Node.Destroy();
        else
            registry.Instance = (T)this;
    }

    sealed class Registry
    {
        public T? Instance { get; set; }
    }
}
