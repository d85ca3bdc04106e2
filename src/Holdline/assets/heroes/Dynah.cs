/*
 * Builds a miner with a lamp helmet, a braid and a dynamite launcher out of shapes made in code.
 * Body layers the face, hair, hat, padded torso and a crate of explosives, and tags the loose
 * parts with bone names. Dynamite serves both the launcher and the crate, so a change to it shows
 * in both. The braid swings on a bone that AddBones makes, under the name used in Body.
 */
using static Holdline.Assets.Gunsmith;
using static Holdline.Assets.Outfit;
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>The miner: a hard hat with a lamp, a long grey braid and more dynamite than is wise.</summary>
sealed class Dynah : HeroRecipe
{
    static readonly Colour Orange = 0xff7a1f;
    static readonly Colour Grey = 0xd5d6e8;
    static readonly Colour Slate = 0x4d5f94;

    public override int Id => 40023;

    protected override Carry Carry => Carry.Heavy;

    protected override float Girth => 1.1f;

    protected override Move Enter => Moves.DashIn;

    protected override Move Flourish => Moves.Stamp;

    protected override Vector3 Muzzle => new(0, 0.24f, 1.45f);

    /// <summary>
    /// The black bands are 0.11 wide and repeat every 0.26: 0.02 to 0.13, 0.28 to 0.39 and 0.54 to
    /// 0.65. The three sticks are moved 0.12 off the axis first and rolled by 120 degrees after,
    /// which spreads them into a bundle.
    /// </summary>
    protected override Shape Weapon => Handle(Pigment.Leather) + Group(
        Barrel(0.25f, -0.25f, 0.85f, Pigment.Gold),
        Repeat(3, i => Barrel(0.26f, 0.02f + i * 0.26f, 0.13f + i * 0.26f, Pigment.Soot).Inked(0)),
        Cone(0.25f, 0.22f, Pigment.Iron, 0.35f).Levelled().At(0, 0, 0.84f).Glossy(),
        Repeat(3, i => Dynamite.Levelled().At(0, 0.12f, 1.1f).Turned(roll: i * 120)),
        Barrel(0.04f, -0.55f, -0.2f, Pigment.Steel) + Capsule(new(-0.2f, 0, -0.56f), new(0.2f, 0, -0.56f), 0.06f, Pigment.Wood))
            .At(0, 0.24f);

    /// <summary>
    /// Each braid knot drops 0.22 and shrinks by 0.015, and i % 2 shifts every other one by 0.05 to
    /// give the plait its zigzag. The crate's sticks are raised 1.2, rolled to -13.5, -4.5, 4.5 and
    /// 13.5 degrees and then lowered 0.85, so they fan out from a point well below the crate and
    /// not about their own middles.
    /// </summary>
    protected override Shape Body => Group(
        new Face(Face.Warm, 0x5a86b8, Grey.Darker(0.15f), Mouth.Grin)
        {
            Lids = 0.3f,
            Resolve = 0.55f,
            Lashes = true,
            BrowWidth = 0.09f,
            Nose = 0.085f,
            EyeSize = 0.9f
        }.Shape,
        (Hair.Scalp(Grey) + (Hair.Lock(Grey, (0, 52), (66, 6), 0.22f) + Hair.Lock(Grey, (56, 36), (78, -22), 0.18f, 0.25f)).Paired()
            + HardHat).On("head"),
        Face.Lay(Spot(0.09f, 0.045f, Face.Warm.Darker(0.35f)).Turned(roll: 25).At(0.5f, -0.33f, 0.01f)).On("head"),
        (Repeat(4, i => Ball(0.2f - i * 0.015f, 0.19f, 0.17f, Grey).At(0.05f * (i % 2) - i * 0.1f, -i * 0.22f, 0))
            + (Ring(0.09f, 0.05f, Pigment.Red) + Bulb(Grey, (0, -0.34f), (0.13f, -0.14f), (0, 0.05f))).At(-0.32f, -0.84f)).On("braid"),
        Group(
            Torso(Slate, Pigment.Leather),
            Panel(Orange, 0.16f, 0.74f, 0.62f, 0.6f).Turned(yaw: 54).Paired(),
            Strap(Pigment.Snow, (0.2f, 0.4f), (0.74f, 0.4f), 0.08f).Paired(),
            Belt(Pigment.Soot, Pigment.Steel)).Sized(1.12f, 1, 1.1f),
        (Box(0.86f, 0.46f, 0.4f, Pigment.Wood, 0.05f) + Box(0.9f, 0.08f, 0.44f, Pigment.Iron).Inked(0.4f)
            + Repeat(4, i => Dynamite.At(0, 1.2f, -0.08f).Turned(pitch: -8, roll: i * 9 - 13.5f).At(0, -0.85f))).At(0, 0.12f, -0.66f)
                .On("chest"),
        Arms(Slate, Pigment.Canvas, Pigment.Canvas, thickness: 1.12f),
        Legs(Pigment.Leather, Pigment.Gunmetal, Orange, 1.08f));

    /// <summary>
    /// The lighter dome is squeezed to 0.2 in width but reaches 0.78 high, against about 0.69 for
    /// the shell (0.84 times 0.82), so it shows as a ridge along the top. The closing turn and
    /// shift tilt the shell, brim and lamp together.
    /// </summary>
    static Shape HardHat => Group(
        Dome(0.84f, Orange).Sized(1, 0.82f, 1).Glossy(),
        Cylinder(0.95f, 0.08f, Orange.Darker(0.1f)).Sized(1, 1, 1.05f).At(0, 0.01f, 0.06f),
        Dome(1, Orange.Lighter(0.2f)).Sized(0.2f, 0.78f, 0.88f).Glossy(),
        (Barrel(0.25f, -0.15f, 0.14f, Pigment.Gunmetal) + Hoop(0.22f, 0.14f, Pigment.Steel)
            + Ball(0.2f, 0.2f, 0.08f, 0xfff7a8).Glowing().At(0, 0, 0.14f)).At(0, 0.33f, 0.8f))
        .Turned(pitch: -12, roll: 5).At(0, 0.33f, -0.04f);

    /// <summary>
    /// The stick is centred on the origin, so its top is at 0.275, and the fuse begins at 0.26,
    /// inside it, to leave no gap.
    /// </summary>
    static Shape Dynamite => Cylinder(0.1f, 0.55f, Pigment.Red) + Cylinder(0.105f, 0.1f, Pigment.Cream).Inked(0).At(0, 0.1f)
        + Tube(Pigment.Cream, (0, 0.26f, 0, 0.022f), (0.02f, 0.36f, 0, 0.022f), (0.08f, 0.42f, 0, 0.02f)).Inked(0.6f);

    /// <summary>
    /// The braid's first knot is modelled at the origin, so this joint is where the plait leaves
    /// the head.
    /// </summary>
    protected override void AddBones(Humanoid hero) => hero.Dangler("braid", hero.Head, -0.66f, -0.3f, -0.25f, 7);
}
