/*
 * Builds a pilot with a flying cap, goggles, a scarf and a rifle out of shapes made in code. Body
 * joins the face, hair, cap, jacket, pack and limbs, and ties the loose parts to named bones.
 * AddBones then makes three swinging bones, one for the scarf and one for each ear flap, and their
 * names have to fit the ones used in Body.
 */
using static Holdline.Assets.Gunsmith;
using static Holdline.Assets.Outfit;
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>The pilot: a flying cap, goggles, and a white scarf that finds a wind anywhere.</summary>
sealed class Gale : HeroRecipe
{
    static readonly Colour Sky = 0x4cb8f5;
    static readonly Colour Hide = 0xa4622f;
    static readonly Colour Blond = 0xffd966;

    public override int Id => 40013;

    protected override Carry Carry => Carry.Rifle;

    protected override Move Enter => Moves.DropIn;

    protected override Move Flourish => Moves.Brandish;

    protected override Move Cast => Moves.Signal;

    /// <summary>
    /// The height is the lift of the rifle group, and z is 0.05 past the thin barrel's end at 1.4.
    /// </summary>
    protected override Vector3 Muzzle => new(0, 0.24f, 1.45f);

    /// <summary>
    /// The three discs of the round magazine grow thicker as they get narrower (0.1, 0.12, 0.14),
    /// so each smaller one rises above the last and its colour shows. The cooling rings fall at
    /// 0.68, 0.83 and 0.98, within the sleeve that ends at 1.1.
    /// </summary>
    protected override Shape Weapon => Stock(Pigment.Wood, 0.5f) + Group(
        Box(0.19f, 0.24f, 0.66f, Pigment.Gunmetal, 0.06f).Glossy().At(0, 0, 0.26f),
        Barrel(0.12f, 0.55f, 1.1f, Pigment.Steel) + Repeat(3, i => Hoop(0.12f, 0.68f + i * 0.15f, Pigment.Gunmetal, 0.025f)),
        Barrel(0.06f, 1.1f, 1.4f, Pigment.Gunmetal) + Bore(0.04f, 1.4f),
        (Cylinder(0.24f, 0.1f, Sky) + Cylinder(0.15f, 0.12f, Pigment.Snow).Inked(0) + Cylinder(0.07f, 0.14f, Pigment.Red).Inked(0))
            .At(0, 0.17f, 0.3f)).At(0, 0.24f);

    /// <summary>
    /// Both is given only the stem "flap", while the bones are called flapL and flapR. The two
    /// streamers differ in length and yaw but follow the one "scarf" bone, so they swing together.
    /// </summary>
    protected override Shape Body => Group(
        new Face(Face.Warm, 0x2c9df0, Blond.Darker(0.4f), Mouth.Grin) { Resolve = 0.35f, Lashes = true, Winks = true }.Shape,
        (Hair.Fringe(Blond, -18, 19, 4) + Hair.Nape(Blond, -58, 0.45f).Sized(0.92f).At(0, -0.1f) + Cap).On("head"),
        Both(Ball(0.11f, 0.4f, 0.25f, Hide).At(0.03f, -0.26f) + Ball(0.09f, 0.42f, 0.27f, Pigment.Cream).At(-0.03f, -0.28f)
            + Ball(0.05f, 0.08f, 0.08f, Pigment.Brass).Glossy().At(0.14f, -0.2f), "flap"),
        Torso(Sky, Pigment.Cream),
        Strap(Pigment.Brass, (0, 0.16f), (0, 0.75f), 0.04f),
        Belt(Hide, Pigment.Steel),
        Slab(0.03f, Pigment.Gold, (0, -0.05f), (0.08f, -0.02f), (0.13f, 0.05f), (0, 0.03f)).Paired().Inked(0.3f).At(0.27f, 0.5f, 0.02f)
            .OnTorso(),
        Collar(Pigment.Snow, 0.14f),
        (Streamer(Pigment.Snow, 1.6f, 0.4f, 0.1f).Turned(yaw: 58) + Streamer(Pigment.Snow, 1.05f, 0.34f, 0.45f).Turned(yaw: 30))
            .On("scarf"),
        (Box(0.62f, 0.56f, 0.3f, Pigment.Canvas, 0.13f) + Box(0.12f, 0.6f, 0.33f, Hide).At(0.17f, 0).Paired().Inked(0.4f))
            .At(0, 0.26f, -0.5f).On("chest"),
        Arms(Sky, Hide, Pigment.Cream),
        Legs(Pigment.Cream, Hide, Pigment.Snow));

    /// <summary>
    /// The goggles are added after the dome group has been scaled and tilted, so they are not
    /// squashed with it. They have their own tilt and position, which must be adjusted by hand if
    /// the cap is moved.
    /// </summary>
    static Shape Cap =>
        (Dome(0.89f, Hide, 96).Glossy(0.3f) + Ring(0.87f, 0.09f, Pigment.Cream).At(0, -0.08f)
            + Cone(0.9f, 0.15f, Pigment.Soot, 0.85f).At(0, 0.16f).Inked(0.4f))
            .Sized(0.98f, 0.86f, 0.95f).Turned(pitch: -28).At(0, 0.17f, -0.03f)
        + Goggles(Pigment.Brass, 0x5fe0f0, 0.23f).Turned(pitch: -36).At(0, 0.7f, 0.64f);

    /// <summary>
    /// The flap joints mirror each other at x -0.85 and 0.85 with the same last value, so a change
    /// to one side needs the same change on the other.
    /// </summary>
    protected override void AddBones(Humanoid hero)
    {
        hero.Dangler("scarf", hero.Chest, -0.15f, 0.8f, -0.36f, 12);
        hero.Dangler("flapL", hero.Head, -0.85f, 0.08f, 0, 6);
        hero.Dangler("flapR", hero.Head, 0.85f, 0.08f, 0, 6);
    }
}
