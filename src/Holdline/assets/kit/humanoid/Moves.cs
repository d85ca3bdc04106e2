/*
 * Computes a hero's pose from a clip's phase alone, keeping no state between frames. A move first
 * shifts and turns root, hips, neck and legs, then ends in Humanoid.Take, directly or through
 * Arrive. Take comes last because it turns the chest and reaches the arms from there. Idle, Run
 * and Attack blend the hero's own Carry stances, while arrivals settle into its Rest stance.
 */
using static Holdline.Assets.Motion;

namespace Holdline.Assets;

/// <summary>Poses a hero for a phase of a clip.</summary>
public delegate void Move(Humanoid hero, float phase);

/// <summary>The moves that every hero has, and the arrivals that each picks from.</summary>
public static partial class Moves
{
    public static void Idle(Humanoid hero, float phase)
    {
        var breath = Wave(phase);
        hero.Brace(0.45f);
        hero.Hips.Shift(y: breath * 0.022f).Turn(roll: Wave(phase, lag: 0.25f) * 1.2f);
        hero.Neck.Turn(Wave(phase, lag: 0.12f) * -2, 0, Wave(phase, lag: 0.35f) * 2);
        hero.Squint(Hump(phase, 0.7f, 0.8f));
        // While Wave stays within -1 and 1, the share runs from 0 to 0.04, so the hands barely
        // drift towards the aim.
        hero.Take(hero.Carry.Rest.Towards(hero.Carry.Aim, 0.02f + breath * 0.02f), phase);
    }

    public static void Run(Humanoid hero, float phase)
    {
        // The absolute value makes two bounces per stride cycle, highest when the legs are
        // furthest apart.
        var (stride, bounce) = (Wave(phase), MathF.Abs(Wave(phase)));
        hero.Root.Shift(y: bounce * 0.2f).Turn(9).Squash(0.04f - 0.08f * bounce);
        hero.LeftLeg.Turn(stride * 52);
        hero.RightLeg.Turn(stride * -52);
        hero.Hips.Turn(yaw: stride * 12, roll: stride * 3);
        // Counters the hips, whose 12 degrees of yaw the neck inherits, leaving the head about 2.
        hero.Neck.Turn(-6, stride * -10);
        hero.Take(hero.Carry.Rest, phase, 2, 2);
    }

    public static void Attack(Humanoid hero, float phase)
    {
        const float Shot = HeroPoses.ShotPhase;
        // The first ramp lifts the kick within 0.07 of the shot and the second takes it away by
        // 0.8, so the clip ends back in the aim.
        var kick = Ramp(phase, Shot, Shot + 0.07f, Ease.OutQuad) * (1 - Ramp(phase, Shot + 0.07f, 0.8f, Ease.OutQuad));
        hero.Brace(1);
        hero.Hips.Shift(z: -0.08f * kick).Turn(-3 * kick);
        hero.Neck.Turn(3 - 6 * kick);
        hero.Take(hero.Carry.Aim.Towards(hero.Carry.Recoil, kick), phase, 1, 1.3f);
    }

    /// <summary>Falls out of the sky, and lands with a bump.</summary>
    public static void DropIn(Humanoid hero, float phase)
    {
        var height = 1 - Ramp(phase, 0, 0.35f, Ease.InQuad);
        var bump = Hump(phase, 0.35f, 0.6f);
        hero.Root.Shift(y: height * 7).Squash(0.3f * bump - 0.08f * Hump(phase, 0.6f, 0.85f) - 0.18f * height);
        hero.Squint(bump);
        Arrive(hero, phase, Stance.Even(new(0.95f, 0.95f, 0.1f, -70, 40)), 1 - Ramp(phase, 0.35f, 0.7f, Ease.OutBack));
    }

    /// <summary>Runs up from behind, and skids to a stop.</summary>
    public static void DashIn(Humanoid hero, float phase)
    {
        var (running, skid) = (1 - Ramp(phase, 0.35f, 0.5f), Hump(phase, 0.35f, 0.85f));
        // Travel lasts until 0.7 but the steps fade out by 0.5, and the slide between them is the
        // skid.
        hero.Root.Shift(y: MathF.Abs(Wave(phase, 3)) * 0.2f * running, z: -5 * (1 - Ramp(phase, 0, 0.7f, Ease.OutQuad)))
            .Turn(14 * running - 16 * skid);
        hero.LeftLeg.Turn(Wave(phase, 3) * 55 * running - 25 * skid);
        hero.RightLeg.Turn(Wave(phase, 3) * -55 * running);
        Arrive(hero, phase, hero.Carry.Aim, skid * 0.5f);
    }

    /// <summary>Grows out of nothing in a whirl.</summary>
    public static void WhirlIn(Humanoid hero, float phase)
    {
        hero.Root.Swell(Ramp(phase, 0, 0.45f, Ease.OutBack) * 0.99f - 0.99f).Turn(yaw: 720 * Ramp(phase, 0, 0.7f, Ease.OutCubic));
        // Jump runs while the arguments are evaluated, so it poses root and legs before Arrive
        // starts.
        Arrive(hero, phase, Stance.Even(new(1.05f, 0.65f, 0, -20, 80)), hero.Jump(phase, 0, 0.65f, 0.8f));
    }

    /// <summary>Somersaults in from behind.</summary>
    public static void TumbleIn(Humanoid hero, float phase)
    {
        var flight = Ramp(phase, 0, 0.65f, Ease.Linear);
        var air = hero.Jump(phase, 0, 0.65f, 2.2f);
        Somersault(hero, 360 * flight);
        hero.Root.Shift(z: -4 * (1 - flight));
        Arrive(hero, phase, Stance.Even(new(0.45f, 0.2f, 0.5f, 20)), air);
    }

    /// <summary>
    /// At share 0 this is the Rest stance with Idle's brace, and the danglers' vigour falls from 3
    /// to Idle's 1 at phase 1, which eases the change to Idle.
    /// </summary>
    static void Arrive(Humanoid hero, float phase, Stance stance, float share)
    {
        hero.Brace(0.45f);
        hero.Take(hero.Carry.Rest.Towards(stance, share), phase, 3, 3 - 2 * phase);
    }

    // About the middle of the body, not about the feet.
    static void Somersault(Humanoid hero, float degrees)
    {
        const float Middle = 1.6f;
        var (sin, cos) = float.SinCosPi(degrees / 180);
        // The shift cancels the path that the middle would take round the feet. At 90 degrees the
        // turn carries it from height 1.6 to 1.6 forwards, and the shift of 1.6 up and 1.6 back
        // returns it.
        hero.Root.Turn(degrees).Shift(y: Middle * (1 - cos), z: -Middle * sin);
    }
}
