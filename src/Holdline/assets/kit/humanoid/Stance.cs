namespace Holdline.Assets;

/// <summary>Where a hand is, measured from the hips, and how it is turned. What it holds points along its +z.</summary>
public readonly record struct Grip(Vector3 At, Vector3 Angles)
{
    public Grip(float x, float y, float z, float pitch = 0, float yaw = 0, float roll = 0)
        : this(new Vector3(x, y, z), new(pitch, yaw, roll)) { }

    /// <summary>The same grip for the other hand.</summary>
    public Grip Flipped => new(At with { X = -At.X }, Angles with { Y = -Angles.Y, Z = -Angles.Z });

    public Grip Towards(Grip other, float share) => new(Vector3.Lerp(At, other.At, share), Vector3.Lerp(Angles, other.Angles, share));

    public Grip Moved(float x = 0, float y = 0, float z = 0) => this with { At = At + new Vector3(x, y, z) };

    public Grip Turned(float pitch = 0, float yaw = 0, float roll = 0) => this with { Angles = Angles + new Vector3(pitch, yaw, roll) };

    /// <summary>A grip further along what this hand holds.</summary>
    public Grip Along(float x, float y, float z) => this with { At = At + Vector3.Transform(new(x, y, z), Rotations.FromAngles(Angles)) };
}

/// <summary>Both hands, and the degrees by which the chest is turned to the right. The arms find their own way.</summary>
public readonly record struct Stance(Grip Right, Grip Left, float Twist = 0)
{
    public static Stance Even(Grip right) => new(right, right.Flipped);

    public Stance Towards(Stance other, float share) =>
        new(Right.Towards(other.Right, share), Left.Towards(other.Left, share), float.Lerp(Twist, other.Twist, share));
}

/// <summary>A way of carrying a weapon: at ease, aiming along +z, and thrown back by a shot.</summary>
public sealed record Carry(Stance Rest, Stance Aim, Stance Recoil)
{
    static readonly Grip OnHip = new(-0.62f, 0.14f, 0.1f, 20, 60);

    public static Carry Twin { get; } = new(
        new(new(0.88f, 0.46f, 0.34f, -58, 62), new(-0.72f, 0.16f, 0.26f, 24, -22)),
        Stance.Even(new(0.9f, 0.62f, 0.55f)),
        Stance.Even(new(0.94f, 0.7f, 0.36f, -20)));

    public static Carry Pistol { get; } = new(
        new(new(0.88f, 0.46f, 0.34f, -55, 62), OnHip),
        new(new(0.94f, 0.62f, 0.62f), OnHip, -18),
        new(new(0.96f, 0.7f, 0.46f, -14), OnHip, -10));

    /// <summary>A weapon that is worn on the forearm, or is the forearm.</summary>
    public static Carry Gauntlet { get; } = Pistol with { Rest = new(new(0.86f, 0.3f, 0.32f, -40, 48), OnHip) };

    public static Carry Rifle { get; } =
        TwoHanded(new(0.42f, 0.06f, 0.54f, -15, -68), new(0.88f, 0.42f, 0.2f), 52, new(-0.08f, 0.04f, 0.45f));

    /// <summary>A big gun, slung at the hip.</summary>
    public static Carry Heavy { get; } =
        TwoHanded(new(0.56f, -0.04f, 0.5f, -6, -58), new(0.92f, 0.16f, 0.2f), 50, new(-0.26f, 0.2f, 0.46f));

    /// <summary>A tube that rests on the shoulder, above the hand.</summary>
    public static Carry Shoulder { get; } = new(
        new(new(0.98f, 0.42f, 0.3f, -44, 34), OnHip),
        new(new(0.96f, 0.48f, 0.34f), new(0.3f, 0.4f, 0.62f, 0, 60), 20),
        new(new(0.98f, 0.54f, 0, -14), new(0.26f, 0.46f, 0.5f, 0, 60), 30));

    /// <summary>A bow, tilted so that it shows from above. The free hand draws the string and lets it fly.</summary>
    public static Carry Bow { get; } = new(
        new(new(1.08f, 0.52f, 0.3f, 0, 80, 0), OnHip),
        new(new(0.85f, 0.66f, 0.85f, 0, 0, -30), new(0.45f, 0.6f, 0.42f), -42),
        new(new(0.88f, 0.68f, 0.95f, -5, 0, -30), new(-0.55f, 0.7f, -0.1f), -52));

    /// <summary>Something thrown overarm: the recoil is the throw.</summary>
    public static Carry Thrown { get; } = new(
        new(new(0.92f, 0.5f, 0.34f, -30, 0, -25), new(-0.1f, 0.42f, 0.56f, -60, 40)),
        new(new(0.98f, 0.9f, 0, -20), new(-0.4f, 0.5f, 0.62f), 28),
        new(new(0.4f, 0.55f, 0.98f, 10), new(-0.72f, 0.3f, -0.15f), -30));

    /// <summary>The free hand stays at <paramref name="foregrip"/>, a place in the weapon's own space.</summary>
    static Carry TwoHanded(Grip rest, Grip aim, float twist, Vector3 foregrip)
    {
        return new(Holding(rest, 0), Holding(aim, twist), Holding(aim.Moved(y: 0.05f, z: -0.24f).Turned(-9), twist + 8));

        Stance Holding(Grip grip, float turn) => new(grip, grip.Along(foregrip.X, foregrip.Y, foregrip.Z), turn);
    }
}
