using static Holdline.Assets.Markings;
using static Holdline.Assets.Motion;
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

// The parts that zuvada have in common. Limbs are right-hand ones, given about their joint.
abstract partial class MonsterRecipe
{
    protected static readonly Colour Stalk = 0xf1e4c0;
    protected static readonly Colour Greens = 0x55c04a;
    protected static readonly Colour Healing = 0x7dff8a;

    /// <summary>A ball with a face, which looks up a little to meet the battle's camera.</summary>
    protected static Shape Faced(float x, float y, float z, Colour colour, Shape face) =>
        (Ball(x, y, z, colour) + face.OnFrontOf(x, y, z)).Turned(pitch: -14);

    /// <summary>Eyes that scowl over a toothy mouth, for a head of this radius.</summary>
    protected static Shape Scowl(float radius, Colour eyes, float scowl = 0.7f, int teeth = 2) =>
        Glare(radius * 0.82f, radius * 0.25f, eyes, scowl).At(0, radius * 0.16f) + Snarl(radius * 0.7f, teeth).At(0, radius * -0.46f);

    /// <summary>A mushroom's cap, with its rim at the origin's height.</summary>
    protected static Shape Cap(float radius, float height, Colour colour, Colour spot, int spots = 7) =>
        (Dome(1, colour.Darker(0.12f), 100).Fading(colour.Lighter(0.18f), 0, 1).Glossy(0.5f) + Spots(spot, spots))
            .Sized(radius, height, radius);

    /// <summary>Glowing dots, spread evenly over the top of a ball of radius 1.</summary>
    protected static Shape Spots(Colour colour, int count, float size = 0.19f) => Repeat(count, i =>
        Spot(1, 1, colour).Sized(size * (0.8f + 0.2f * (i % 3))).Glowing(0.8f)
            .OnBall(1.01f, i * 137.5f - 22, 20 + 52f * i * i / count / count));

    /// <summary>A leaf that grows up from the origin and curls back towards -z.</summary>
    protected static Shape Leaf(float length, float width, Colour colour, float curl = 0.3f) =>
        Lathe(colour, 6, (0, 0), (0.1f, 0.2f), (0.5f, 0.55f), (0.4f, 0.8f), (0, 1)).Sized(width, length, width * 0.3f)
            .Fading(colour.Lighter(0.3f), 0, length).Warped(at => at with { Z = at.Z - curl * at.Y * at.Y / length });

    protected static Shape Leg(float length, float radius, Colour colour) =>
        Capsule(default, new(0, radius * 1.3f - length, radius * 0.5f), radius, colour, radius * 1.4f);

    protected static Shape Arm(float length, float radius, Colour colour) =>
        Capsule(default, new Vector3(0.55f, -0.7f, 0.45f) * length, radius, colour, radius * 1.4f);

    /// <summary>A jointed leg that reaches outwards and comes down on its point.</summary>
    protected static Shape CrabLeg(float reach, float drop, float radius, Colour colour, float forwards = 0) =>
        Tube(colour, (0, 0, 0, radius), (reach * 0.65f, drop * 0.2f, forwards * 0.6f, radius * 1.1f),
            (reach, -drop, forwards, radius * 0.3f));

    /// <summary>An open claw that points along +z, with its wrist at the origin.</summary>
    protected static Shape Pincer(float size, Colour colour) => Group(
        Ball(0.42f, 0.46f, 0.55f, colour).At(0, 0, 0.35f),
        Tube(colour, (0.12f, 0.14f, 0.55f, 0.32f), (0.2f, 0.3f, 1, 0.22f), (0, 0.12f, 1.45f, 0.03f)),
        Tube(colour, (-0.12f, -0.14f, 0.55f, 0.22f), (-0.32f, -0.26f, 0.92f, 0.15f), (-0.2f, -0.14f, 1.25f, 0.03f)))
        .Painted((at, own) => Colour.Lerp(own, Pigment.Cream, Math.Clamp(at.Z * 1.6f - 1.4f, 0, 1))).Glossy(0.6f).Sized(size);

    /// <summary>Two glaring eyes on stalks that rise from the origin.</summary>
    protected static Shape StalkEyes(float apart, float height, float size, Colour skin, Colour eyes, float scowl = 0.6f)
    {
        var (lid, slope) = (size * (0.9f - scowl), 0.5f * scowl);
        var pupil = Spot(size * 0.36f, size * 0.45f, Pigment.Ink).At(-size * 0.12f, -size * 0.1f).Glowing().OnFrontOf(size, size, size);
        var eye = Ball(size, eyes).Glowing(0.7f).Inked(1) + pupil
            + Dome(size * 1.12f, skin, float.RadiansToDegrees(MathF.Acos(lid / size))).Turned(roll: slope * 70);
        return (Capsule(new(apart * 0.3f, 0, 0), new(apart / 2, height, 0), size * 0.4f, skin) + eye.Turned(pitch: -20)
            .At(apart / 2, height)).Paired();
    }

    /// <summary>A shell whose whorls climb from the origin to a point.</summary>
    protected static Shape Whelk(float radius, Colour colour, Colour band) => (Repeat(3, i =>
                Ball(1, 0.62f, 1, i % 2 == 0 ? colour : band).Turned(roll: 12).Sized(1 - 0.27f * i).At(0, 0.58f * i - 0.04f * i * i))
            + Cone(0.26f, 0.55f, band).At(0, 1.18f)).Glossy(0.7f).Sized(radius);

    /// <summary>The skill of those who are called: they shoot up from nothing.</summary>
    protected static Action<float> Sprout(Creature creature) => phase =>
    {
        creature.Body.Swell(Ramp(phase, 0, 0.45f, Ease.OutBack) * 0.9f - 0.9f).Turn(yaw: 360 * Ramp(phase, 0, 0.7f));
        Lift(creature, Hump(phase, 0.1f, 0.7f) * 0.7f);
    };

    /// <summary>Raises the body and the legs together.</summary>
    protected static void Lift(Creature creature, float height)
    {
        for (var i = 0; i < creature.Model.Children.Count; i++)
            creature.Model.Children[i].Shift(y: height);
    }
}
