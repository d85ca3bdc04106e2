/*
 * Describes one hero to the HeroRecipe base class, including a launcher and a body with three
 * swinging parts. Body draws on the helpers for cap, pigtail, jar and strawberry, then assigns the
 * results to bones by name. AddBones supplies the two pigtail bones and the aerial bone, and those
 * names must agree with the ones Body uses. The strawberry also appears on the weapon, so its
 * shape is shared between both models.
 */
using static Holdline.Assets.Gunsmith;
using static Holdline.Assets.Outfit;
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>The jam maker: red pigtails, a cap with an aerial, and a bazooka that ends in a jar.</summary>
sealed class Poppy : HeroRecipe
{
    static readonly Colour Blue = 0x3a8cf0;
    static readonly Colour Denim = 0x2f62c4;
    static readonly Colour Ginger = 0xf0562e;
    static readonly Colour Jam = 0xd81e5b;

    public override int Id => 40002;

    protected override Carry Carry => Carry.Shoulder;

    protected override Move Enter => Moves.DashIn;

    protected override Move Flourish => Moves.Brandish;

    /// <summary>
    /// Takes the weapon group's offset of (0.08, 0.42) and stops 0.03 in front of the dark disc at
    /// z 1.42.
    /// </summary>
    protected override Vector3 Muzzle => new(0.08f, 0.42f, 1.45f);

    /// <summary>
    /// The jar is at its full radius of 0.38 from z 0.86 to 1.11, so the 0.39 label from 0.86 to
    /// 1.08 fits its straight wall. The strawberries sit at 0.97, the label's middle.
    /// </summary>
    protected override Shape Weapon => Handle(Pigment.Gunmetal) + Group(
        Barrel(0.23f, -0.95f, 0.7f, Pigment.Cream),
        Repeat(3, i => Barrel(0.245f, -0.62f + i * 0.42f, -0.46f + i * 0.42f, Pigment.Red).Inked(0.5f)),
        Cone(0.36f, 0.34f, Pigment.Iron, 0.22f).Levelled().At(0, 0, -1.22f).Glossy(),
        Bulb(Jam, (0, 0), (0.3f, 0.03f), (0.38f, 0.2f), (0.38f, 0.45f), (0.28f, 0.62f), (0, 0.63f)).Levelled().At(0, 0, 0.66f).Glossy(),
        Barrel(0.39f, 0.86f, 1.08f, Pigment.Cream).Inked(0.5f),
        Strawberry.OnBall(0.4f, 90, 20).At(0, 0, 0.97f).Paired(),
        Barrel(0.32f, 1.27f, 1.41f, Pigment.Gold) + Spot(0.24f, 0.24f, Jam.Darker(0.5f)).At(0, 0, 1.42f)).At(0.08f, 0.42f);

    /// <summary>
    /// The jars on the back are moved out first and turned second, so yaws of -36, 0 and 36 swing
    /// them round the chest in a fan; the middle one gets the other colour.
    /// </summary>
    protected override Shape Body => Group(
        new Face(Face.Fair, 0x2c8ef0, Ginger.Darker(0.3f), Mouth.Laugh) { Lids = 0, Resolve = -0.2f, Lashes = true, Freckles = true }.Shape,
        (Hair.Scalp(Ginger) + Hair.Fringe(Ginger, -6, 17) + Hair.Sides(Ginger) + Cap).On("head"),
        Both(Pigtail, "pigtail"),
        (Capsule(default, new(0, 0.62f, 0), 0.022f, Pigment.Steel) + Ball(0.11f, Pigment.Red).Glossy().At(0, 0.68f)).On("aerial"),
        Torso(Pigment.Cream, Denim),
        Band(Denim, 0, 0.3f).On("chest"),
        Panel(Denim, 0.28f, 0.58f, 0.56f, 0.48f),
        (Strap(Denim, (0.19f, 0.55f), (0.3f, 0.84f)) + Strap(Denim, (1.4f, 0.28f), (1.2f, 0.84f))).Paired(),
        Button(Pigment.Gold, 0.18f, 0.54f).Paired(),
        Strawberry.Sized(0.8f).At(0, 0.38f, 0.04f).OnTorso(),
        Repeat(3, i => Jar(i == 1 ? Pigment.Fire : Jam).At(0, 0.16f, -0.56f).Turned(yaw: i * 36 - 36)).On("chest"),
        Arms(Pigment.Cream, Face.Fair, forearm: Face.Fair),
        Legs(Denim, Pigment.Red, Blue.Lighter(0.5f)));

    /// <summary>
    /// The final turn and shift act on the whole group, so the peak and badge stay fixed to the
    /// dome when the cap's tilt is changed.
    /// </summary>
    static Shape Cap => Group(
        Dome(0.87f, Blue).Sized(1, 0.74f, 0.96f).Fading(Blue.Lighter(0.2f), 0.1f, 0.7f),
        Ring(0.85f, 0.05f, Denim).Sized(1, 1, 0.96f),
        Dome(1, Pigment.Snow).Sized(0.6f, 0.1f, 0.55f).Turned(pitch: -10).At(0, 0.03f, 0.7f),
        Ball(0.09f, Pigment.Snow).At(0, 0.65f),
        (Ball(0.22f, 0.2f, 0.04f, Pigment.Snow).Inked(0.5f) + Strawberry.At(0, 0, 0.04f)).Turned(pitch: -36).At(0, 0.35f, 0.71f))
        .Turned(pitch: -13, yaw: -8).At(0, 0.29f, -0.03f);

    /// <summary>
    /// Drawn for the positive x side with its root at the origin, which is where the bone goes. The
    /// fade ends at -0.9, just below the tip at -0.86.
    /// </summary>
    static Shape Pigtail =>
        Tube(Ginger, (0, 0, 0, 0.1f), (0.22f, -0.04f, -0.1f, 0.23f), (0.36f, -0.36f, -0.2f, 0.24f), (0.3f, -0.68f, -0.22f, 0.12f),
            (0.44f, -0.86f, -0.2f, 0.01f))
            .Fading(Ginger.Lighter(0.25f), -0.2f, -0.9f)
        + Ring(0.13f, 0.06f, Pigment.Gold).Turned(roll: 90).At(0.06f, 0);

    /// <summary>
    /// Flattened to 0.4 of its depth so that it reads as a badge; the jar label, the bib and the
    /// cap share it.
    /// </summary>
    static Shape Strawberry =>
        (Bulb(Pigment.Red, (0, -0.14f), (0.08f, -0.07f), (0.115f, 0.04f), (0, 0.1f)).Sized(1, 1, 0.4f).Glossy()
            + Slab(0.03f, 0x4cb648, Star(0.085f)).Sized(1, 0.6f, 1).At(0, 0.1f, 0.03f)).Inked(0.4f);

    static Shape Jar(Colour jam) => Cylinder(0.14f, 0.26f, jam).Glossy() + Cylinder(0.155f, 0.08f, Pigment.Snow).At(0, 0.16f);

    /// <summary>
    /// The pigtail roots mirror each other at x -0.68 and 0.68. Body passes the stem "pigtail" to
    /// Both, so these names need the L and R endings.
    /// </summary>
    protected override void AddBones(Humanoid hero)
    {
        hero.Dangler("pigtailL", hero.Head, -0.68f, 0.06f, -0.36f);
        hero.Dangler("pigtailR", hero.Head, 0.68f, 0.06f, -0.36f);
        hero.Dangler("aerial", hero.Head, -0.52f, 0.66f, -0.25f, 14);
    }
}
