namespace Holdline.Engine;

/// <summary>Something that runs over time on behalf of an owner, and ends when that owner is destroyed.</summary>
public abstract class Job(Living owner)
{
    public Living Owner => owner;

    /// <summary>False once finished or cancelled.</summary>
    public bool IsPlaying { get => field && owner.IsAlive; private protected set; } = true;

    internal bool UsesRealTime { get; set; }

    /// <summary>The frame in which the job was made; it first advances in the one after.</summary>
    internal long BirthFrame { get; set; } = -1;

    /// <summary>Set when a timeline takes the job over from the scheduler.</summary>
    internal bool Adopted { get; set; }

    /// <summary>Stops where it is, without running any completion.</summary>
    public void Cancel() => IsPlaying = false;

    internal abstract void Advance(float seconds);
}
