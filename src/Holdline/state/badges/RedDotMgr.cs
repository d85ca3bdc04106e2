using System.Reflection;

namespace Holdline.State;

/// <summary>Keeps the badges true. Some checks walk whole tables, so refreshes are queued and one type is tested per frame.</summary>
public sealed class RedDotMgr : SceneSingleton<RedDotMgr>
{
    readonly Dictionary<eRedDotType, RedDotCheckFunc> dicRedDotCondition = [];
    readonly Dictionary<eRedDotType, List<RedDotItem>> dicRedDotObj = [];
    readonly Queue<eRedDotType> queueTask = new();

    /// <summary>Whether a badge shows for one object, or for <see cref="RedDotItem.AnyTarget"/>.</summary>
    public delegate bool RedDotCheckFunc(int nTarget);

    /// <summary>Collects the checks. Until then the player's state is not ready and no badge shows.</summary>
    public void Initilize()
    {
        dicRedDotCondition.Clear();
        foreach (var method in typeof(RedDotChecks).GetMethods(BindingFlags.Public | BindingFlags.Static))
        {
            if (method.GetCustomAttribute<RedDotCheckAttribute>() is { } mark)
                dicRedDotCondition.Add(mark.redDotType, method.CreateDelegate<RedDotCheckFunc>());
        }
    }

    /// <summary>Queues a refresh of the types whose condition may have changed.</summary>
    public void Notify(params ReadOnlySpan<eRedDotType> redDotTypes)
    {
        foreach (var type in redDotTypes)
            queueTask.Enqueue(type);
    }

    public void NotifyAll() => Notify(Enum.GetValues<eRedDotType>());

    /// <summary>Refreshes a type in the next frame, past the queue.</summary>
    public void notifyAsync(eRedDotType redDotType) => this.After(0, () => Refresh(redDotType));

    public bool Check(eRedDotType redDotType, int nTarget = RedDotItem.AnyTarget) =>
        dicRedDotCondition.TryGetValue(redDotType, out var check) && check(nTarget);

    public bool Check(List<eRedDotType> redDotTypes, int nTarget = RedDotItem.AnyTarget) =>
        redDotTypes.Exists(type => Check(type, nTarget));

    public void RegisterRedDot(List<eRedDotType> redDotTypes, RedDotItem item)
    {
        foreach (var type in redDotTypes)
            RegisterRedDot(type, item);
    }

    public void RegisterRedDot(eRedDotType redDotType, RedDotItem item)
    {
        if (!dicRedDotObj.TryGetValue(redDotType, out var items))
            dicRedDotObj[redDotType] = items = [];
        items.Add(item);
    }

    public void UnRegisterRedDot(RedDotItem item)
    {
        foreach (var items in dicRedDotObj.Values)
            items.RemoveAll(listed => listed == item);
    }

    protected override void OnUpdate()
    {
        if (queueTask.TryDequeue(out var type))
            Refresh(type);
    }

    void Refresh(eRedDotType type)
    {
        if (!dicRedDotObj.TryGetValue(type, out var items))
            return;
        // By index: switching a dot runs the screen's own code, which may add or remove badges.
        for (var index = 0; index < items.Count; index++)
        {
            if (items[index] is { IsAlive: true } item)
                item.Show(Check(item.GetRedDotTypes(), item.nTarget));
        }
    }
}
