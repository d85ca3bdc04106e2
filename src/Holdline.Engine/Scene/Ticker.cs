using System.Collections.Concurrent;
using System.Reflection;

namespace Holdline.Engine;

/// <summary>Updates the running nodes and components, in the order in which they began to run.</summary>
sealed class Ticker
{
    static readonly ConcurrentDictionary<Type, bool> WantsTicks = new();

    readonly List<Living> ticked = [];

    public void Add(Living living)
    {
        if (living.IsTicked || !WantsTicks.GetOrAdd(living.GetType(), OverridesAFrameHook))
            return;
        living.IsTicked = true;
        ticked.Add(living);
    }

    public void Update() => Tick(static living => living.Update());

    public void LateUpdate()
    {
        Tick(static living => living.LateUpdate());
        ticked.RemoveAll(static living => !(living.IsTicked = living.IsRunning));
    }

    // Whatever starts running during the pass waits for the next one.
    void Tick(Action<Living> hook)
    {
        for (int i = 0, count = ticked.Count; i < count; i++)
        {
            try
            {
                if (ticked[i].IsRunning)
                    hook(ticked[i]);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    // Most nodes are bones and pictures with nothing to do each frame; they stay out of the list.
    static bool OverridesAFrameHook(Type type) =>
        Array.Exists(["OnStart", "OnUpdate", "OnLateUpdate"],
            hook => type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Living));
}
