namespace Holdline.Engine;

/// <summary>
/// The life cycle that nodes and components share. Nothing runs while a recipe is still assembling an object; on joining the
/// scene it gets <see cref="OnCreate"/>, and while it is active <see cref="OnEnable"/>, <see cref="OnStart"/> and the updates.
/// </summary>
public abstract class Living
{
    bool created;
    bool started;

    /// <summary>False once destroyed. Timers and tweens end with their owner.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Whether this is in the scene, active, and under active parents only.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Counts the deactivations, so that a routine notices one even if its owner was switched on again since.</summary>
    internal int Interruptions { get; private set; }

    internal bool IsTicked { get; set; }

    /// <summary>Runs once, on joining the scene, active or not; children are created before their parent.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, just before the first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    /// <summary>Runs after every update, timer and tween of the frame.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    internal void Create()
    {
        if (created || !IsAlive)
            return;
        created = true;
        OnCreate();
    }

    internal void SetRunning(bool running)
    {
        if (running == IsRunning || !created)
            return;
        IsRunning = running;
        if (running)
        {
            World.Current.Ticker.Add(this);
            OnEnable();
        }
        else
        {
            Interruptions++;
            OnDisable();
        }
    }

    internal void Update()
    {
        if (!started)
        {
            started = true;
            OnStart();
        }
        if (IsRunning)
            OnUpdate();
    }

    internal void LateUpdate()
    {
        if (started)
            OnLateUpdate();
    }

    internal void Die()
    {
        if (!IsAlive)
            return;
        IsAlive = false;
        SetRunning(false);
        if (created)
            OnDestroy();
    }
}
