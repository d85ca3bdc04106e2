namespace Holdline.Engine;

/// <summary>A piece of behaviour attached to a <see cref="Engine.Node"/>.</summary>
public abstract class Component : Living
{
    /// <summary>The node that carries this component; set when it is attached.</summary>
    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    internal void RefreshRunning() => SetRunning(IsAlive && Enabled && Node is { IsRunning: true });
}
