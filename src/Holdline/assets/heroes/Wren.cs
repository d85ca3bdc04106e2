/*
 * Gives HeroRecipe the moves, rifle and body of one hero. Body joins face, hair, clothes and
 * limbs, and poses Hat, Feather, Bird and Cloak, which are modelled about their own origins. The
 * feather and bird hang by name on bones that AddBones makes. Hat, Feather and Cloak are bent by
 * Warped, which affects only what has been built before it in the chain.
 */
using static Holdline.Assets.Gunsmith;
using static Holdline.Assets.Outfit;
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>The birdwatcher: a wide orange hat with a feather and a lodger, a poncho and a very long rifle.</summary>
sealed class Wren : HeroRecipe
{
    static readonly Colour Orange = 0xffa126;
    static readonly Colour Poncho = 0x9c5a30;
    static readonly Colour Teal = 0x27b8b0;
    static readonly Colour Raven = 0x3c3560;

    public override int Id => 40003;

    protected override Carry Carry => Carry.Rifle;

    protected override Move Enter => Moves.WhirlIn;

    protected override Move Flourish => Moves.Kneel;

    protected override Vector3 Muzzle => new(0, 0.22f, 2.1f);

    /// <summary>
    /// All but the stock is modelled about a barrel at y = 0 and then raised by 0.22, which has to
    /// equal Muzzle's height. Muzzle lies 0.06 beyond the barrel's end at 2.04. The glowing lens,
    /// at 0.745, just clears the sight's end at 0.74.
    /// </summary>
    protected override Shape Weapon => Stock(Pigment.Wood) + Group(
        Box(0.17f, 0.2f, 1.15f, Pigment.Wood, 0.07f).At(0, -0.04f, 0.45f),
        Barrel(0.06f, 0.1f, 1.9f, Pigment.Iron),
        Hoop(0.1f, 0.9f, Pigment.Brass) + Hoop(0.07f, 1.5f, Pigment.Brass),
        Barrel(0.1f, 1.8f, 2.04f, Pigment.Gunmetal) + Bore(0.055f, 2.04f),
        (Barrel(0.08f, 0.1f, 0.6f, Pigment.Brass) + Barrel(0.125f, 0.56f, 0.74f, Pigment.Brass)
            + Spot(0.095f, 0.095f, Pigment.Frost).Glowing().At(0, 0, 0.745f)).At(0, 0.17f)).At(0, 0.22f);

    protected override Shape Body => Group(
        new Face(Face.Tan, 0xf0a01e, Raven, Mouth.Smirk) { Lids = 0.36f, Resolve = 0.25f, Lashes = true }.Shape,
        (Hair.Scalp(Raven) + Hair.Fringe(Raven, 16, 15, 4) + Hair.Sides(Raven, -44, 0.16f) + Hair.Nape(Raven, -56)).On("head"),
        Hat.Turned(pitch: -17, roll: 6).At(0, 0.4f, -0.06f).On("head"),
        Feather.Turned(pitch: -22, roll: -14).On("feather"),
        Bird.Turned(yaw: 10).On("bird"),
        Torso(Pigment.Cream, Raven),
        Cloak.Sized(1, 1, 0.86f).On("chest"),
        Collar(Teal),
        (Barrel(0.085f, 0, 0.24f, Pigment.Gunmetal) + Hoop(0.085f, 0.24f, Pigment.Brass, 0.025f)).Turned(pitch: 70)
            .At(0.09f, 0.66f, 0.48f).Paired().On("chest"),
        Arms(Pigment.Cream, Face.Tan, Pigment.Leather),
        Legs(Raven, Pigment.Leather, Orange));

    /// <summary>
    /// Only the brim is warped, so the crown and band keep their shape. The lift grows with the
    /// square of x: none along the middle, 0.13 * 1.22 * 1.22 = 0.19 at the side edges.
    /// </summary>
    static Shape Hat => Group(
        Bulb(Orange, (0, -0.03f), (0.8f, -0.04f), (1.16f, -0.02f), (1.22f, 0.05f), (1.1f, 0.05f), (0.7f, 0.07f), (0, 0.08f))
            .Warped(at => at with { Y = at.Y + 0.13f * at.X * at.X }),
        Bulb(Orange, (0.72f, 0), (0.68f, 0.3f), (0.54f, 0.58f), (0.28f, 0.62f), (0, 0.54f)).Fading(Orange.Lighter(0.25f), 0.2f, 0.6f),
        Cone(0.745f, 0.18f, Poncho, 0.715f).At(0, 0.08f).Inked(0.6f),
        Ball(0.1f, 0.1f, 0.05f, Teal).Glossy().Inked(0.6f).At(0, 0.17f, 0.74f));

    /// <summary>
    /// The bend is zero at the root, which stays on its bone, and 0.2 * 1.15 * 1.15 = 0.26 at the
    /// tip.
    /// </summary>
    static Shape Feather => Bulb(Teal, (0, 0), (0.12f, 0.2f), (0.2f, 0.6f), (0.12f, 0.95f), (0, 1.15f)).Sized(1, 1, 0.25f)
        .Fading(Pigment.Snow, 0.55f, 1.1f).Warped(at => at with { X = at.X + 0.2f * at.Y * at.Y });

    static Shape Bird => Group(
        Ball(0.2f, 0.19f, 0.21f, 0x58b6ff).At(0, 0.17f),
        Ball(0.14f, 0.11f, 0.1f, Pigment.Cream).Inked(0).At(0, 0.11f, 0.12f),
        Cone(0.05f, 0.12f, Pigment.Gold).Levelled().Inked(0.5f).At(0, 0.21f, 0.19f),
        Ball(0.028f, Pigment.Ink).Inked(0).At(0.09f, 0.25f, 0.17f).Paired(),
        Capsule(new(0, 0.18f, -0.15f), new(0, 0.36f, -0.33f), 0.05f, 0x2f62c4, 0.07f));

    /// <summary>
    /// The warp comes after the grouping so that the trim moves with the cloth. The top, at 0.86,
    /// stays put; the hem at height 0.3 and z = 0.7 drops by 0.56 * 1.1 * 0.49 = 0.3, while at the
    /// sides, where z is 0, it stays up.
    /// </summary>
    static Shape Cloak => Group(
            Lathe(Poncho, (0, 0.3f), (0.7f, 0.3f), (0.62f, 0.6f), (0.34f, 0.85f), (0, 0.86f)),
            Cone(0.735f, 0.09f, Orange, 0.71f).At(0, 0.27f).Inked(0.5f),
            Cone(0.685f, 0.05f, Pigment.Cream, 0.672f).At(0, 0.42f).Inked(0))
        .Warped(at => at with { Y = at.Y - (0.86f - at.Y) * 1.1f * at.Z * at.Z });

    protected override void AddBones(Humanoid hero)
    {
        // These places are fixed on the head and not worked out from the hat, so moving or tilting
        // Hat in Body means adjusting both by hand.
        hero.Dangler("feather", hero.Head, 0.62f, 0.62f, -0.2f, 6);
        hero.Dangler("bird", hero.Head, -0.84f, 0.6f, 0.3f, 10);
    }
}
