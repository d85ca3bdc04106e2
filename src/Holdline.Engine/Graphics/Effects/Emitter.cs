namespace Holdline.Engine;

/// <summary>A value drawn anew for each particle. A number or a pair converts: <c>Life = (0.3f, 0.5f)</c>.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public static Spread operator *(Spread spread, float factor) => new(spread.Min * factor, spread.Max * factor);

    public float Pick(ref Scatter scatter) => scatter.Between(Min, Max);
}

public enum MoteFacing
{
    Camera,

    /// <summary>Lies flat on the ground.</summary>
    Ground,

    /// <summary>Faces the camera with its top pointing the way that it flies.</summary>
    Flight,

    /// <summary>Stands across the node's forward, like a smoke ring from a muzzle.</summary>
    Forward,
}

/// <summary>One kind of particle within an effect. Lengths and directions are in the space of the effect's node.</summary>
public sealed record Emitter(Mote Mote, Colour Colour)
{
    /// <summary>How many appear at once, after <see cref="Delay"/>; again on each round of a looping effect.</summary>
    public int Count { get; init; } = 1;

    /// <summary>When above 0, this many appear each second in place of the burst, and the last die as the effect ends.</summary>
    public float Rate { get; init; }

    public float Delay { get; init; }

    public Spread Life { get; init; } = 0.5f;

    public Vector3 Offset { get; init; }

    /// <summary>How far from the centre each is born, the way that it then flies.</summary>
    public Spread Radius { get; init; }

    /// <summary>Half the size of a box in which they are born.</summary>
    public Vector3 Area { get; init; }

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>Degrees away from <see cref="Direction"/>: (0, 20) is a jet, 90 a flat ring, (0, 180) every way.</summary>
    public Spread Angle { get; init; } = (0, 180);

    /// <summary>Negative speeds fly inwards.</summary>
    public Spread Speed { get; init; }

    /// <summary>A velocity that all share and that drag does not slow.</summary>
    public Vector3 Drift { get; init; }

    public float Drag { get; init; }

    /// <summary>Pulls down in the world; negative lifts.</summary>
    public float Gravity { get; init; }

    /// <summary>Degrees a second that they circle round the upright axis.</summary>
    public float Orbit { get; init; }

    /// <summary>The width at birth.</summary>
    public Spread Size { get; init; } = 1;

    /// <summary>The size at death, as a multiple of that at birth.</summary>
    public float Grow { get; init; } = 1;

    public Ease Growth { get; init; } = Ease.OutQuad;

    /// <summary>Height over width.</summary>
    public float Stretch { get; init; } = 1;

    public MoteFacing Facing { get; init; }

    /// <summary>Degrees that the picture is turned at birth.</summary>
    public Spread Roll { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>The colour at death; the colour at birth when null.</summary>
    public Colour? EndColour { get; init; }

    /// <summary>From 0, which covers what is behind like paint, to 1, which only adds light.</summary>
    public float Glow { get; init; }

    /// <summary>The share of its life over which each appears.</summary>
    public float FadeIn { get; init; }

    /// <summary>The share of its life over which each vanishes.</summary>
    public float FadeOut { get; init; } = 0.4f;

    /// <summary>Whether particles stay where they were born when the node moves on, like a rocket's smoke.</summary>
    public bool LeftBehind { get; init; }
}
