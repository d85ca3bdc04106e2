/*
 * Describes one hero to the HeroRecipe base class, with a cone-shaped weapon and a padded body.
 * Body combines hair, clothes and the helpers for the swirl and the cooler, and ties them to bones
 * by name. The swirl is fixed to the head, while the cherry above it hangs on its own bone from
 * AddBones; the two are placed separately and must be moved together.
 */
using static Holdline.Assets.Gunsmith;
using static Holdline.Assets.Outfit;
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>The ice-cream seller: a swirl with a cherry for a hat, a fur parka and a cone that fires scoops.</summary>
sealed class Sorbet : HeroRecipe
{
    static readonly Colour Pink = 0xff93c2;
    static readonly Colour Mint = 0x7fe8cf;
    static readonly Colour Wafer = 0xe8ac5a;
    static readonly Colour Cherry = 0xe5203f;

    public override int Id => 40037;

    protected override Carry Carry => Carry.Heavy;

    protected override float Girth => 1.08f;

    protected override Move Enter => Moves.DashIn;

    protected override Move Flourish => Moves.Pirouette;

    /// <summary>
    /// The big scoop is centred at z 1.2 with radius 0.35, so 1.55 is exactly its front.
    /// </summary>
    protected override Vector3 Muzzle => new(0, 0.28f, 1.55f);

    /// <summary>
    /// The hoops follow the cone's wall: it widens by 0.32 over 1.4, so each 0.28 step along z adds
    /// 0.064 to the radius. Changing the cone means recomputing the hoops and the eight ribs.
    /// </summary>
    protected override Shape Weapon => Handle(Pink) + Group(
        Cone(0.04f, 1.4f, Wafer, 0.36f).Levelled().At(0, 0, -0.4f),
        Repeat(4, i => Hoop(0.12f + i * 0.064f, i * 0.28f - 0.05f, Wafer.Darker(0.25f), 0.02f).Inked(0)),
        Repeat(8, i => Capsule(new(0, 0.06f, -0.3f), new(0, 0.355f, 0.98f), 0.016f, Wafer.Darker(0.25f)).Inked(0).Turned(roll: i * 45)),
        Repeat(8, i => Ball(0.14f, Pigment.Frost).Inked(0.6f).At(0, 0.3f, 1.03f).Turned(roll: i * 45)),
        Ball(0.35f, Pigment.Frost).Glossy().At(0, 0, 1.2f)).At(0, 0.28f);

    /// <summary>
    /// Nine fur balls at 40 degree steps make a full ring; starting at 20 puts the gap between two
    /// balls, not a ball, at the front.
    /// </summary>
    protected override Shape Body => Group(
        new Face(Face.Fair, 0xf0509a, Mint.Darker(0.4f), Mouth.Cat) { Resolve = -0.4f, Lids = 0, Lashes = true, EyeSize = 1.08f }.Shape,
        (Hair.Scalp(Mint) + Hair.Fringe(Mint, 0, 18, 6) + Hair.Sides(Mint, -46, 0.19f) + Hair.Nape(Mint, -54, 0.1f)).On("head"),
        Ball(0.19f, 0.25f, 0.25f, Pigment.Snow).At(0.9f, -0.1f).Paired().On("head"),
        Swirl.Turned(pitch: -12).At(0, 0.5f, -0.06f).On("head"),
        (Ball(0.19f, Cherry).Glossy().At(0, 0.12f)
            + Tube(0x4c9a38, (0, 0.28f, 0, 0.025f), (0.04f, 0.44f, 0, 0.022f), (0.16f, 0.54f, 0, 0.02f))).On("cherry"),
        Group(
            Torso(Pigment.Snow, Pink),
            Skirt(Pigment.Snow, -0.24f, 0, 0.64f),
            Ring(0.62f, 0.1f, Pink).Sized(1, 1, 0.88f).At(0, -0.24f).On("hips"),
            Repeat(2, i => Button(Pink, 0, 0.2f + i * 0.24f, 0.075f))).Sized(1.1f, 1, 1.1f),
        Repeat(9, i => Ball(0.17f, Pink.Lighter(0.45f)).Inked(0.7f).At(0, 0.74f, 0.4f).Turned(yaw: 20 + i * 40)).On("chest"),
        Cooler.At(0, 0.24f, -0.66f).On("chest"),
        Arms(Pigment.Snow, Pink, Mint, thickness: 1.1f),
        Legs(Pink, Mint, Pigment.Snow));

    static Shape Swirl => Group(
        Twist(Pink, 0), Twist(Mint.Lighter(0.3f), 180),
        Cone(0.62f, 0.85f, Pink),
        Ring(0.7f, 0.13f, Wafer).At(0, -0.06f));

    /// <summary>
    /// Three bars at 0, 60 and 120 degrees cross to make a six-armed snowflake on the cooler's
    /// outer face.
    /// </summary>
    static Shape Cooler => Box(0.84f, 0.56f, 0.4f, Mint, 0.1f).Glossy() + Box(0.9f, 0.15f, 0.46f, Pigment.Snow, 0.06f).At(0, 0.26f)
        + Repeat(3, i => Box(0.05f, 0.34f, 0.03f, Pigment.Snow).Inked(0).Turned(roll: i * 60)).At(0, -0.04f, -0.2f);

    /// <summary>
    /// Fifteen points take t from 0 to 1; the float divisor matters, since integer division would
    /// give 0 until the last. The angle reaches 10 radians, about 1.6 turns, while the radius
    /// shrinks from 0.6 to 0.03 and the height climbs from 0.02 to 0.84.
    /// </summary>
    static Shape Twist(Colour colour, float yaw) => Tube(colour,
    [
        .. Enumerable.Range(0, 15).Select(i => i / 14f).Select(t =>
            (MathF.Sin(t * 10) * 0.6f * (1 - t * t * 0.35f - t * 0.6f), 0.02f + t * 0.82f,
                MathF.Cos(t * 10) * 0.6f * (1 - t * t * 0.35f - t * 0.6f), 0.2f - 0.06f * t)),
    ]).Glossy(0.4f).Inked(0.8f).Turned(yaw: yaw);

    /// <summary>
    /// Matches the swirl's tip, which its -12 degree pitch carries back to roughly y 1.33, z -0.24.
    /// </summary>
    protected override void AddBones(Humanoid hero) => hero.Dangler("cherry", hero.Head, 0, 1.4f, -0.25f, 10);
}
