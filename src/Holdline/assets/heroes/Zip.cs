/*
 * Gives HeroRecipe the moves, weapon and body of one hero. Body dresses the figure and calls on
 * Helmet, Wing and Parcel for the larger pieces. The helmet goes on the head and the parcel on the
 * chest, but the wings go on bones that AddBones makes, so the "wing" stem in Body and the names
 * there must agree.
 */
using static Holdline.Assets.Gunsmith;
using static Holdline.Assets.Outfit;
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>The courier: a winged crash helmet, and a parcel far too big for him.</summary>
sealed class Zip : HeroRecipe
{
    static readonly Colour Yellow = 0xffcf2b;
    /// <summary>
    /// Shared by the suit, the weapon's stripe, the helmet and the parcel's label, so a change here
    /// shows on them all.
    /// </summary>
    static readonly Colour Navy = 0x33489e;
    static readonly Colour Card = 0xd49a55;
    static readonly Colour Cocoa = 0x4a2c24;

    public override int Id => 40011;

    protected override Carry Carry => Carry.Pistol;

    protected override Move Enter => Moves.DashIn;

    protected override Move Flourish => Moves.Pirouette;

    protected override Move Cast => Moves.Toss;

    protected override Vector3 Muzzle => new(0, 0.24f, 0.8f);

    /// <summary>
    /// The grouped parts are raised by 0.24 to meet Muzzle's height; Muzzle is 0.04 past the
    /// barrel's end at 0.76. Handle stays outside the group and is not raised.
    /// </summary>
    protected override Shape Weapon => Handle(Pigment.Gunmetal) + Group(
        Box(0.24f, 0.28f, 0.66f, Yellow, 0.08f).Glossy().At(0, 0, 0.16f),
        Box(0.25f, 0.07f, 0.5f, Navy).Inked(0).At(0, 0, 0.16f),
        Barrel(0.1f, 0.48f, 0.76f, Pigment.Gunmetal) + Bore(0.06f, 0.76f),
        Cylinder(0.17f, 0.16f, Pigment.Iron).Turned(roll: 90).At(0, -0.24f, 0.32f).Glossy()).At(0, 0.24f);

    protected override Shape Body => Group(
        new Face(Face.Deep, 0xb5651d, Cocoa, Mouth.Laugh) { Lids = 0, Resolve = 0.3f, EyeSize = 1.06f }.Shape,
        (Hair.Fringe(Cocoa, -14, 22, 4) + Helmet).On("head"),
        Both(Wing, "wing"),
        Torso(Navy, Navy.Darker(0.25f)),
        Band(Yellow, 0.36f, 0.48f, 0.015f).Inked(0.4f).On("chest"),
        Strap(Pigment.Leather, (0.34f, 0.1f), (0.3f, 0.84f)).Paired(),
        Collar(Yellow, 0.08f),
        Parcel.Turned(roll: -6).At(0, 0.42f, -0.92f).On("chest"),
        Arms(Navy, Pigment.Snow, Yellow, Face.Deep),
        Legs(Navy.Darker(0.25f), Pigment.Red, Pigment.Snow));

    /// <summary>
    /// The tilt and scaling bind to the first group only, so the round side pieces stay upright.
    /// The navy dome is narrowed to 0.3 but has a radius of 0.97 against the shell's 0.92, so it
    /// breaks through as a stripe.
    /// </summary>
    static Shape Helmet => Group(
        Dome(0.92f, Yellow, 97).Glossy() + Ring(0.9f, 0.06f, Pigment.Snow).At(0, -0.11f),
        Dome(1, Navy).Sized(0.3f, 0.97f, 0.97f).Inked(0))
        .Sized(0.98f, 0.9f, 0.95f).Turned(pitch: -34).At(0, 0.14f, -0.02f)
        + (Cylinder(0.28f, 0.18f, Yellow).Glossy() + Cylinder(0.15f, 0.22f, Navy)).Turned(roll: 90).At(0.84f, -0.02f, -0.02f).Paired();

    /// <summary>
    /// Feathers are moved up before they are turned, so they fan about the bone's origin, at rolls
    /// of -14, -44 and -74 degrees. Their lower ends reach just below it (0.36 - 0.42 = -0.06 for
    /// the first), which keeps the roots joined.
    /// </summary>
    static Shape Wing =>
        Repeat(3, i => Ball(0.13f, 0.42f - i * 0.07f, 0.06f, Pigment.Snow).At(0, 0.36f - i * 0.06f).Turned(roll: -14 - i * 30))
        .Turned(pitch: -16, yaw: 20);

    /// <summary>
    /// Bow and labels sit on the -z face, which points away from the back once Body hangs the
    /// parcel behind the chest. The tape is 0.03 larger than the box, so it stands 0.015 proud of
    /// the card on either side.
    /// </summary>
    static Shape Parcel => Group(
        Box(1.4f, 1.15f, 0.9f, Card, 0.07f),
        (Box(0.12f, 1.18f, 0.93f, Pigment.Red, 0.04f) + Box(1.43f, 0.12f, 0.93f, Pigment.Red, 0.04f)).Inked(0.3f),
        Ring(0.13f, 0.045f, Pigment.Red).Levelled().Sized(1.3f, 0.8f, 1).Turned(roll: 20).At(0.19f, 0.06f, -0.5f).Paired(),
        (Box(0.42f, 0.28f, 0.02f, Pigment.Snow).Inked(0.4f) + Box(0.28f, 0.04f, 0.04f, Navy).Inked(0)).At(0.38f, -0.3f, -0.45f),
        Box(0.2f, 0.24f, 0.02f, 0x3fc0e8).Inked(0.4f).Turned(roll: 10).At(-0.44f, 0.34f, -0.45f));

    protected override void AddBones(Humanoid hero)
    {
        hero.Dangler("wingL", hero.Head, -0.9f, 0.14f, -0.05f, 7);
        hero.Dangler("wingR", hero.Head, 0.9f, 0.14f, -0.05f, 7);
    }
}
