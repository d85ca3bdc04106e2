namespace Holdline.Battle;

/// <summary>
/// How a monster's model moves. Each pose takes the phase of its clip, 0 to 1, and moves bones away from their rest pose. The rig
/// itself moves the whole body for breathing, lunging, flinching, falling, dying and dropping in; poses given here add to that.
/// </summary>
public sealed record MonsterPoses
{
    /// <summary>A loop of two strides.</summary>
    public required Action<float> Walk { get; init; }

    public float WalkSeconds { get; init; } = 0.8f;

    public Action<float>? Idle { get; init; }

    /// <summary>A loop of one blow at the barricade, which lands at phase 0.5.</summary>
    public Action<float>? Strike { get; init; }

    /// <summary>A loop of the monster's trick.</summary>
    public Action<float>? Skill { get; init; }

    public float SkillSeconds { get; init; } = 2;

    public Action<float>? Dead { get; init; }
}
