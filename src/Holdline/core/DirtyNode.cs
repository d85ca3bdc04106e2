namespace Holdline.Core;

/// <summary>Base of every screen, list row and panel: a view that can rebuild itself from the current state.</summary>
public abstract class DirtyNode : Widget
{
    public bool mDirty { get; private set; } = true;

    /// <summary>Marks the view for a refresh; with <paramref name="isRightNow"/> it refreshes at once.</summary>
    public void Dirty(bool isRightNow)
    {
        mDirty = true;
        if (!isRightNow)
            return;
        OnReset();
        mDirty = false;
    }

    /// <summary>Rebuilds the view.</summary>
    public virtual void OnReset() { }
}
