using static Holdline.Assets.Motion;

namespace Holdline.Assets;

// Flourishes, which open a skill and end in the aim, and casts, which start and end in it.
public static partial class Moves
{
    static readonly Grip Aloft = new(1.05f, 1.15f, 0.2f, -78, 30);

    /// <summary>Spreads its arms and spins its weapons round its fingers.</summary>
    public static void Twirl(Humanoid hero, float phase)
    {
        var spread = Stance.Even(new(1.08f, 0.75f, 0.25f, 0, 50));
        var stance = hero.Carry.Aim.Towards(spread, Hold(phase));
        var spin = -1080 * Ramp(phase, 0.05f, 0.85f);
        hero.Jump(phase, 0.2f, 0.6f, 0.45f);
        Perform(hero, phase, stance with { Right = stance.Right.Turned(spin), Left = stance.Left.Turned(spin) }, 1);
    }

    /// <summary>Leaps with its weapon held high.</summary>
    public static void Brandish(Humanoid hero, float phase)
    {
        var air = hero.Jump(phase, 0.18f, 0.78f, 1.1f);
        hero.Neck.Turn(-14 * air, 0, 8 * air);
        Perform(hero, phase, new(Aloft, new(-0.85f, 0.35f, -0.1f), -10), Hold(phase, 0.3f));
    }

    /// <summary>Turns a full circle in the air.</summary>
    public static void Pirouette(Humanoid hero, float phase)
    {
        var air = hero.Jump(phase, 0.16f, 0.8f, 0.8f);
        hero.Root.Turn(yaw: 360 * Ramp(phase, 0.12f, 0.84f));
        Perform(hero, phase, Stance.Even(new(1.05f, 0.8f, 0.1f, -35, 75)), air);
    }

    public static void Backflip(Humanoid hero, float phase)
    {
        var air = hero.Jump(phase, 0.16f, 0.82f, 1.5f);
        Somersault(hero, -360 * Ramp(phase, 0.16f, 0.82f));
        Perform(hero, phase, Stance.Even(new(0.9f, 0.4f, 0.2f, 0, 50)), air);
    }

    /// <summary>Lifts one foot high and brings it down.</summary>
    public static void Stamp(Humanoid hero, float phase)
    {
        var lift = Ramp(phase, 0, 0.5f, Ease.OutQuad) * (1 - Ramp(phase, 0.55f, 0.65f, Ease.InQuad));
        hero.Root.Shift(y: 0.12f * lift).Turn(-6 * lift, 0, -16 * lift).Squash(0.24f * Hump(phase, 0.63f, 0.9f));
        hero.LeftLeg.Turn(-50 * lift, 0, -45 * lift);
        Perform(hero, phase, Stance.Even(new(0.98f, 0.9f, 0.25f, -60, 35)), lift);
    }

    /// <summary>Sinks on one knee and narrows its eyes.</summary>
    public static void Kneel(Humanoid hero, float phase)
    {
        var low = Hold(phase, 0.25f);
        hero.Root.Shift(y: -0.3f * low);
        hero.LeftLeg.Turn(-48 * low);
        hero.RightLeg.Turn(52 * low);
        hero.Neck.Turn(6 * low, 0, -14 * low);
        hero.Squint(0.45f * low);
        Perform(hero, phase, hero.Carry.Rest, Hump(phase, 0, 0.6f));
    }

    /// <summary>Curls up, trembling, and bursts open.</summary>
    public static void PowerUp(Humanoid hero, float phase)
    {
        var (curl, burst) = (Hump(phase, 0, 0.62f), Hump(phase, 0.5f, 1));
        hero.Root.Shift(x: Wave(phase, 14) * 0.05f * curl, y: 0.45f * burst).Squash(0.2f * curl - 0.12f * burst);
        hero.Neck.Turn(18 * curl - 16 * burst);
        hero.Squint(curl);
        Perform(hero, phase, Stance.Even(new Grip(0.35f, 0.35f, 0.55f, 15, -20).Towards(Aloft, burst)), MathF.Max(curl, burst));
    }

    /// <summary>Sweeps a deep bow.</summary>
    public static void Bow(Humanoid hero, float phase)
    {
        var deep = Hump(phase, 0.05f, 0.95f);
        hero.Hips.Turn(30 * deep).Shift(z: -0.12f * deep);
        hero.RightLeg.Turn(24 * deep, 0, -14 * deep);
        hero.Squint(deep);
        Perform(hero, phase, new(new(1.1f, 0.7f, -0.1f, -45, 70), new(0, 0.36f, 0.55f, 0, 80)), Hold(phase, 0.3f));
    }

    /// <summary>Holds the weapon high and pumps the free fist.</summary>
    public static void Cheer(Humanoid hero, float phase)
    {
        var beat = MathF.Abs(Wave(phase, 2));
        hero.Root.Shift(y: 0.25f * beat).Squash(0.05f - 0.1f * beat);
        hero.Neck.Turn(-10 * Hold(phase));
        Perform(hero, phase, new(Aloft, new(-0.95f, 0.7f + 0.45f * beat, 0.2f, -70)), Hold(phase));
    }

    /// <summary>Waves to the sky, then points the way.</summary>
    public static void Signal(Humanoid hero, float phase)
    {
        var pointing = Ramp(phase, 0.5f, 0.65f, Ease.OutBack);
        var hand = new Grip(-1 + Wave(phase, 4) * 0.16f, 1.2f, 0.15f, -80).Towards(new(-0.45f, 0.8f, 0.95f, -12), pointing);
        hero.Neck.Turn(-20 * Hold(phase) * (1 - pointing), 0, -8 * Hold(phase));
        Perform(hero, phase, new(new(0.8f, 0.2f, 0.25f, 15, 20), hand, 22 * pointing), Hold(phase, 0.15f));
    }

    /// <summary>Beats the air with both hands in turn.</summary>
    public static void DrumRoll(Humanoid hero, float phase)
    {
        var beat = Wave(phase, 6);
        hero.Neck.Turn(Wave(phase, 3) * 16);
        hero.Root.Squash(Wave(phase, 3) * 0.06f);
        Perform(hero, phase, new(Stick(beat), Stick(-beat).Flipped, beat * 8), Hold(phase, 0.1f));

        static Grip Stick(float lift) => new(0.75f, 0.6f + 0.25f * lift, 0.6f, -20 - 45 * lift, 10);
    }

    /// <summary>Winds up with the free hand and tosses something underarm.</summary>
    public static void Toss(Humanoid hero, float phase)
    {
        var swing = Ramp(phase, 0.25f, 0.5f, Ease.OutBack);
        hero.Hips.Turn((10 - 18 * swing) * Hold(phase));
        var hand = new Grip(-0.75f, 0.1f, -0.45f, 60).Towards(new(-0.5f, 0.95f, 0.9f, -45), swing);
        Perform(hero, phase, new(hero.Carry.Rest.Right, hand, 50 * swing - 25), Hold(phase));
    }

    /// <summary>Strikes an attitude, as far as <paramref name="share"/> says, on the way from the aim and back.</summary>
    public static void Perform(Humanoid hero, float phase, Stance stance, float share)
    {
        hero.Brace(1);
        hero.Take(hero.Carry.Aim.Towards(stance, share), phase, 2, 2.2f);
    }
}
