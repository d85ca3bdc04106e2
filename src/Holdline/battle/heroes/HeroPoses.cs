namespace Holdline.Battle;

/// <summary>How a hero's model moves. Each pose takes the phase of its clip, 0 to 1, and moves bones away from their rest pose.</summary>
public sealed record HeroPoses
{
    /// <summary>The phase of <see cref="Attack"/> at which the shot leaves.</summary>
    public const float ShotPhase = 0.2f;

    /// <summary>A loop of two seconds.</summary>
    public required Action<float> Idle { get; init; }

    /// <summary>The arrival, which ends in the idle stance.</summary>
    public required Action<float> Enter { get; init; }

    /// <summary>A loop of two strides.</summary>
    public required Action<float> Run { get; init; }

    /// <summary>One shot, aiming along +z throughout. It lasts the weapon's fire rate, and is replayed for each shot of a skill.</summary>
    public required Action<float> Attack { get; init; }

    /// <summary>The hero's big moment, played while the world stands still before its skill.</summary>
    public required Action<float> Flourish { get; init; }

    /// <summary>What the hero does in a skill that is no shot (a toast, a radio call, a drum roll); without it, it holds its aim.</summary>
    public Action<float>? Cast { get; init; }

    /// <summary>A showier arrival for the hero screens, for a hero that has one.</summary>
    public Action<float>? Exhibition { get; init; }
}
