/*
 * Builds a clam from two copies of one shell half, the upper of which is the head bone and opens
 * at its hinge. The hammer is drawn on the right arm's bone, so turning that arm swings it. Strike
 * snaps the shell and the skill hammers in time with the looping forging trick.
 */
using static Holdline.Assets.Markings;
using static Holdline.Assets.Motion;
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>A clam that hammers armour for everybody out of its own pearl.</summary>
sealed class Pearlsmith : MonsterRecipe
{
    static readonly Colour Lilac = 0xa98be8;
    static readonly Colour Flesh = 0xff9db8;

    /// <summary>
    /// The upper half is moved 0.8 forward before it is pitched, which puts its hinge on the head's
    /// pivot. Without that it would swing about its middle.
    /// </summary>
    protected override Shape Sculpt() => Group(
        Valve().Turned(roll: 180),
        Ball(0.8f, 0.16f, 0.7f, Flesh).At(0, 0.04f),
        Ball(0.42f, 0xf2fbff).Glowing(0.5f).Inked(1).Glossy().At(0, 0.48f, 0.2f),
        Repeat(6, i => Cone(0.1f, 0.22f, Pigment.Snow, sides: 5).At(0, 0, 0.86f).Turned(yaw: i * 24 - 60)),
        Group(
            Valve(),
            Spot(0.84f, 0.78f, 0x5a2f7a).Turned(pitch: 90).At(0, -0.02f),
            Glare(0.72f, 0.2f, 0x8ff0ff).Turned(pitch: 90).At(0, -0.04f, 0.25f)).At(0, 0, 0.8f).Turned(pitch: -98).On("head"),
        Capsule(default, new(0.3f, 0.1f, 0.2f), 0.1f, Flesh, 0.16f).OnArms(),
        (Cylinder(0.06f, 0.95f, Pigment.Wood, 6).At(0, 0.3f) + Box(0.62f, 0.36f, 0.36f, Pigment.Steel).Glossy().At(0, 0.82f))
            .Turned(15, 0, -12).At(0.32f, 0.1f, 0.22f).On("armR"),
        Leg(0.42f, 0.15f, Flesh).OnLegs()).On("body");

    protected override Node Build(Mesh mesh)
    {
        var clam = new Creature(mesh, 0.8f, 1.15f).WithHead(0.05f, -0.72f).WithArms(0.92f, 0, 0.1f).WithLegs(0.38f, 0.42f, 0.15f);
        var (poses, hammer) = (clam.Poses(Gait.Waddle, 0.9f), clam.Body.Find("armR")!);
        return Rig(clam, 2.7f, 2, poses with
        {
            Strike = phase => clam.Head!.Turn(Hump(phase, 0.35f, 0.7f) * 75),
            Skill = phase =>
            {
                // The absolute value folds two waves into four swings. Over 1.87 seconds each
                // takes about 0.47, the figure given to Loop, so change them together. At 0 the
                // hammer lies at 85 degrees and the body is squashed; at 1 it is raised to -10.
                // The sharp turn at 0 reads as the hit.
                var blow = MathF.Abs(Wave(phase, 2));
                hammer.Turn(roll: 85 - 95 * blow);
                clam.Body.Squash(0.1f * (1 - blow));
            },
            SkillSeconds = 1.87f,
        }, MonsterTricks.Forging(2.5f).Loop(0.47f));
    }

    /// <summary>Half of the shell, ribbed from its hinge.</summary>
    static Shape Valve() => (Dome(1, Lilac).Sized(1, 0.42f, 0.92f) + Repeat(7, i =>
        Capsule(default, new(0, 0, 1.62f - 0.075f * (i - 3) * (i - 3)), 0.1f, i % 2 == 0 ? Lilac.Lighter(0.35f) : Lilac, 0.2f)
            .Turned(yaw: (i - 3) * 15).At(0, 0.2f, -0.8f))).Glossy(0.5f);
}
