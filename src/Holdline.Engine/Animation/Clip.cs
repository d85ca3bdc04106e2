namespace Holdline.Engine;

/// <summary>
/// A motion of a given length. Its pose and its events are both placed by phase, the share of the clip from 0 to 1, so a new
/// length retimes them together. The pose moves bones away from their rest pose, which the animator restores before each call.
/// </summary>
public sealed class Clip(float seconds, Action<float>? pose = null)
{
    readonly List<(float Phase, Action Action)> events = [];

    public float Seconds { get; } = seconds > 0 ? seconds : throw new ArgumentOutOfRangeException(nameof(seconds));

    internal Action<float>? Pose => pose;

    /// <summary>In the order in which they happen.</summary>
    internal List<(float Phase, Action Action)> Events => events;

    /// <summary>Adds an event. Events of the same phase happen in the order in which they were added.</summary>
    public Clip At(float phase, Action action)
    {
        phase = Math.Clamp(phase, 0, 1);
        events.Insert(events.FindLastIndex(other => other.Phase <= phase) + 1, (phase, action));
        return this;
    }
}
