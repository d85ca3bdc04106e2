/*
 * Builds a lanky walker that trails smoke and circling dots. Sculpt shapes the stalk, the slimy
 * head with its peg, and the limbs. Build adds a loop of the shared Reek effect to the head, so
 * the smell goes where the head goes.
 */
using static Holdline.Assets.Markings;
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>Lanky, dripping, and so foul that it wears a peg on its own nose.</summary>
sealed class Stinkhorn : MonsterRecipe
{
    static readonly Colour Olive = 0xcbd07a;
    static readonly Colour Slime = 0x5c7a26;

    static readonly Effect Reek = Fx.Aura(Mote.Smoke, new(0.65f, 0.85f, 0.2f, 0.55f), 0.5f, 2.5f, 1.1f)
        + new Emitter(Mote.Dot, Pigment.Ink)
        {
            Rate = 2,
            Life = 1.5f,
            Angle = 90,
            Radius = 0.9f,
            Orbit = 400,
            Size = 0.2f,
            Offset = new(0, 0.6f, 0)
        };

    /// <summary>
    /// The peg is one leaning bar, mirrored into a pair and then rolled by -95 to lie across the
    /// nose. Drips hang at yaws 70 to 290, which keeps 140 degrees clear for the face, and end by
    /// turns at 0.05 and -0.25.
    /// </summary>
    protected override Shape Sculpt() => Group(
        Bulb(Olive.Darker(0.15f), (0, -0.4f), (0.56f, -0.2f), (0.46f, 0.3f), (0.3f, 0.8f), (0.3f, 1.3f)).Fading(Olive, -0.2f, 0.6f),
        Group(
            Faced(0.46f, 0.55f, 0.44f, Olive, Glare(0.42f, 0.13f, 0xffe9a0, 0.6f).At(0, 0.16f) + Snarl(0.34f, 1).At(0, -0.36f)),
            Capsule(new(0, 0.05f, 0.35f), new(0, -0.02f, 0.8f), 0.1f, 0xe88a6a, 0.15f),
            Box(0.1f, 0.7f, 0.14f, 0x4fb0ff).Turned(roll: -12).At(0.13f, 0.2f).Paired().Turned(roll: -95).At(0, -0.02f, 0.72f),
            Bulb(Slime, (0, 0), (0.6f, 0.02f), (0.55f, 0.4f), (0.3f, 0.9f), (0, 1.1f))
                .Fading(0x86a832, 0.2f, 1).Glossy().Turned(pitch: -20).At(0, 0.42f, -0.08f),
            Repeat(5, i => Capsule(new(0, 0.45f, 0.52f), new(0, 0.05f - i % 2 * 0.3f, 0.56f), 0.07f, Slime, 0.12f)
                .Glossy().Turned(yaw: 70 + i * 55)))
            .On("head"),
        Tube(Olive, (0, 0, 0, 0.09f), (0.4f, -0.35f, 0.1f, 0.08f), (0.45f, -0.95f, 0.3f, 0.15f)).OnArms(),
        Leg(0.62f, 0.13f, Slime).OnLegs()).On("body");

    protected override Node Build(Mesh mesh)
    {
        var stinkhorn = new Creature(mesh, 0.9f, 0.85f).WithHead(1.35f, 0.08f).WithArms(0.3f, 0.7f).WithLegs(0.28f, 0.62f);
        // Head is there to add to only because WithHead has been called above.
        stinkhorn.Head!.Add(Reek.Loop());
        return Rig(stinkhorn, 3.6f, 1.5f, stinkhorn.Poses(Gait.Waddle, 1.1f));
    }
}
