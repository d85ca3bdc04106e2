/*
 * Describes one hero to the HeroRecipe base class, with a weapon and a body put together from
 * boxes, cylinders and custom outlines. Body gathers the static helpers for hair puffs, mask and
 * spanner, places them, and hangs them on the "head" and "chest" bones. No bones are added here,
 * so the mask and spanner move rigidly with the bone that carries them. Hair and overalls share
 * colour fields, so one edit recolours matching parts together.
 */
using static Holdline.Assets.Gunsmith;
using static Holdline.Assets.Outfit;
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>The mechanic: a raised welding mask, teal overalls and a spanner as tall as she is.</summary>
sealed class Patch : HeroRecipe
{
    static readonly Colour Teal = 0x1fb5ad;
    static readonly Colour Safety = 0xffb020;
    static readonly Colour Curls = 0x5a2f3c;

    public override int Id => 40033;

    protected override Arming Arming => Arming.BuiltIn;

    protected override Carry Carry => Carry.Gauntlet;

    protected override Move Enter => Moves.DashIn;

    protected override Move Flourish => Moves.Brandish;

    /// <summary>
    /// The red barrel ends at z 1.1, so this point is 0.05 beyond its mouth, at the same 0.06
    /// height as the weapon group.
    /// </summary>
    protected override Vector3 Muzzle => new(0, 0.06f, 1.15f);

    /// <summary>
    /// The two dark bands are 0.52 wide around a 0.5 casing, so they stand 0.01 proud on each side
    /// instead of sharing its surface.
    /// </summary>
    protected override Shape Weapon => Group(
        Box(0.5f, 0.5f, 0.78f, Safety, 0.14f).Glossy().At(0, 0, 0.1f),
        Repeat(2, i => Box(0.52f, 0.52f, 0.08f, Pigment.Soot, 0.04f).Inked(0).At(0, 0, i * 0.18f)),
        Cylinder(0.22f, 0.2f, Pigment.Iron, 6).Levelled().At(0, 0, 0.58f),
        Barrel(0.13f, 0.6f, 1, Pigment.Steel) + Barrel(0.18f, 0.96f, 1.1f, Pigment.Red) + Bore(0.1f, 1.1f),
        (Cylinder(0.14f, 0.08f, Pigment.Brass) + Cylinder(0.1f, 0.1f, Pigment.Snow).Inked(0)
            + Box(0.025f, 0.12f, 0.12f, Pigment.Red).Inked(0)).At(0, 0.28f, -0.1f)).At(0, 0.06f);

    protected override Shape Body => Group(
        new Face(Face.Tan, 0xd9781e, Curls, Mouth.Grin) { Resolve = 0.3f, Lashes = true, Lids = 0.06f }.Shape,
        (Hair.Scalp(Curls) + Hair.Fringe(Curls, -10, 20) + Puff.At(0.82f, 0.22f, -0.3f).Paired() + Mask).On("head"),
        Face.Lay(Box(0.24f, 0.07f, 0.03f, Pigment.Cream).Inked(0.3f).At(0, -0.22f, 0.04f)).On("head"),
        (Hair.Nape(Curls, -46, 0.1f) + Ring(0.84f, 0.05f, Pigment.Red).Sized(1, 1.8f, 1.04f).Turned(pitch: -10).At(0, 0.28f)).On("head"),
        Torso(Pigment.Snow, Teal),
        Band(Teal, 0, 0.3f).On("chest"),
        Panel(Teal, 0.28f, 0.6f, 0.58f, 0.5f),
        (Strap(Teal, (0.2f, 0.56f), (0.3f, 0.84f)) + Strap(Teal, (1.4f, 0.28f), (1.2f, 0.84f)) + Button(Pigment.Steel, 0.19f, 0.55f))
            .Paired(),
        Box(0.2f, 0.16f, 0.03f, Safety).Inked(0.4f).Turned(roll: 10).At(0, 0.38f, 0.04f).OnTorso(),
        (Band(Pigment.Leather, 0.02f, 0.14f, 0.06f) + Box(0.2f, 0.26f, 0.24f, Pigment.Leather).At(0.52f, 0, 0.1f).Paired()).On("chest"),
        Spanner.Turned(roll: 52).At(-0.15f, 0.45f, -0.66f).On("chest"),
        Arms(Pigment.Snow, Safety, Safety, Face.Tan),
        Legs(Teal, Pigment.Leather, Safety));

    /// <summary>
    /// Six curls climb round the core, from elevation -70 to 80 in steps of 30. Each reaches 0.21 +
    /// 0.17 = 0.38, past the core's 0.3.
    /// </summary>
    static Shape Puff => Ball(0.3f, Curls) + Repeat(6, i => Ball(0.17f, Curls).Inked(0.7f).OnBall(0.21f, 90 + i * 70, i * 30 - 70));

    /// <summary>
    /// The sheet bends by sine and cosine of an angle in radians: u = 0.5 gives the centre line,
    /// whose depth falls from 0.5 at v = 0 to 0.34 at v = 1. The red side discs are added after the
    /// group is tilted, so changing its pitch leaves them in place.
    /// </summary>
    static Shape Mask => Group(
        Sheet(0.08f, Pigment.Iron, (u, v) => new(MathF.Sin((u - 0.5f) * 2.5f) * (0.74f - 0.14f * v * v), v * 0.9f,
            MathF.Cos((u - 0.5f) * 2.5f) * 0.5f - 0.16f * v * v)).Glossy(),
        (Box(0.66f, 0.32f, 0.12f, Safety, 0.05f) + Box(0.52f, 0.19f, 0.14f, 0x39e6c8, 0.03f).Glowing(0.7f).Glossy()).Turned(pitch: -6)
            .At(0, 0.4f, 0.48f),
        Ball(0.04f, Pigment.Steel).Inked(0.4f).At(0.42f, 0.12f, 0.45f).Paired()).Turned(pitch: -28).At(0, 0.3f, 0.26f)
        + Cylinder(0.13f, 0.14f, Pigment.Red).Turned(roll: 90).At(0.76f, 0.4f, 0.24f).Paired();

    /// <summary>
    /// The head's outline is symmetric about x = 0, with the notch between the jaws at (0, 0.3).
    /// Raised by 0.75, it overlaps the shaft, which ends at 0.85.
    /// </summary>
    static Shape Spanner =>
        Box(0.24f, 1.7f, 0.12f, Pigment.Steel, 0.05f).Glossy() + Box(0.29f, 0.7f, 0.17f, Pigment.Red, 0.07f).At(0, -0.2f)
        + Slab(0.16f, Pigment.Steel, (0.14f, 0), (0.42f, 0.2f), (0.44f, 0.52f), (0.2f, 0.76f), (0.17f, 0.38f), (0, 0.3f), (-0.17f, 0.38f),
            (-0.2f, 0.76f), (-0.44f, 0.52f), (-0.42f, 0.2f), (-0.14f, 0))
            .Glossy().At(0, 0.75f)
        + Hoop(0.17f, 0, Pigment.Steel, 0.08f).At(0, -1);
}
