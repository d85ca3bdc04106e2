/*
 * Builds a hooded hero with antlers, a cloak and a crossbow out of shapes made in code. Body
 * gathers the face, hood, horns, collar and limbs and tags them to bones by name, while Weapon
 * models the crossbow and Muzzle is set to suit it. AddBones supplies the cloak's swinging bone,
 * whose name must be the one that Body passes to On.
 */
using static Holdline.Assets.Gunsmith;
using static Holdline.Assets.Outfit;
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>The trapper: a fur hood with antlers, a mossy cloak and a crossbow.</summary>
sealed class Bramble : HeroRecipe
{
    static readonly Colour Fur = 0x9a6540;
    static readonly Colour Moss = 0x5c9c3c;
    static readonly Colour Antler = 0xf3dfb0;
    static readonly Colour Auburn = 0xc4502a;

    public override int Id => 40024;

    protected override Arming Arming => Arming.BuiltIn;

    protected override Carry Carry => Carry.Rifle;

    protected override Move Enter => Moves.TumbleIn;

    protected override Move Flourish => Moves.Kneel;

    protected override Move Cast => Moves.Toss;

    /// <summary>
    /// The bolt's head starts at z 1.12 and is 0.26 long, so it ends at 1.38, and this point lies
    /// just ahead of it.
    /// </summary>
    protected override Vector3 Muzzle => new(0, 0.3f, 1.4f);

    /// <summary>
    /// The string runs from (0.65, 0.02, 0.64), which is almost the tip of the bow limb at (0.66,
    /// 0, 0.64), back to the middle. If the limb's last point moves, the string's first must
    /// follow.
    /// </summary>
    protected override Shape Weapon => Stock(Pigment.Wood, 0.42f) + Group(
        Box(0.17f, 0.17f, 1.1f, Pigment.Wood, 0.05f).At(0, 0, 0.52f),
        Tube(Antler, (0, 0, 1, 0.08f), (0.36f, 0, 0.92f, 0.07f), (0.66f, 0, 0.64f, 0.035f)).Paired(),
        Capsule(new(0.65f, 0.02f, 0.64f), new(0, 0.1f, 0.25f), 0.014f, Pigment.Cream).Inked(0.4f).Paired(),
        (Barrel(0.03f, 0.25f, 1.15f, Pigment.Cream) + Cone(0.1f, 0.26f, Pigment.Steel, sides: 4).Levelled().At(0, 0, 1.12f)).At(0, 0.12f),
        Box(0.21f, 0.21f, 0.16f, Moss).At(0, 0, 0.96f)).At(0, 0.2f);

    /// <summary>
    /// The hood spots alternate sides, and i / 2 is integer division, so they pair up in rows at
    /// 48, 26 and 4 degrees; i = 3 lands at 203 round and 26 up. The nine moss tufts go from 36 to
    /// 324 degrees and so leave a gap at the front, where the three berries sit.
    /// </summary>
    protected override Shape Body => Group(
        new Face(Face.Warm, 0x6aa832, Auburn.Darker(0.3f), Mouth.Cat)
        {
            Lids = 0.2f,
            Resolve = 0.2f,
            Freckles = true,
            BrowWidth = 0.085f
        }.Shape,
        (Hair.Fringe(Auburn, 8, 17) + Hair.Hood(Fur, Pigment.Cream, 0.13f) + Horn.Paired()).On("head"),
        (Ball(0.27f, 0.14f, 0.07f, Fur) + Ball(0.18f, 0.08f, 0.05f, 0xffb8a8).Inked(0).At(0, 0, 0.04f)).Turned(roll: 18)
            .At(1.02f, 0.42f, 0).Paired().On("head"),
        Repeat(6, i => Spot(0.07f, 0.09f, Pigment.Cream).OnBall(0.95f, 180 + (i % 2 * 2 - 1) * (14 + i * 3), 48 - i / 2 * 22))
            .Sized(1, 0.93f, 0.95f).At(0, 0.03f, -0.04f).On("head"),
        Face.Lay(Spot(0.075f, 0.05f, Pigment.Leather).At(0, -0.24f, 0.055f)).On("head"),
        Torso(Pigment.Canvas, Pigment.Leather),
        Belt(Pigment.Leather.Darker(0.2f), Antler),
        Repeat(9, i => Ball(0.17f, 0.27f, 0.06f, Moss.Lighter(i % 2 * 0.18f)).Turned(pitch: -42).At(0, 0.62f, 0.47f)
            .Turned(yaw: 36 + i * 36)).On("chest"),
        Repeat(3, i => Ball(0.06f, Pigment.Red).Glossy().Inked(0.5f).At(0.08f * i - 0.08f, 0.62f + 0.07f * (i % 2), 0.42f)).On("chest"),
        Drape(Moss, 0, -1.1f, 0.42f, 0.86f, 150).Fading(Moss.Darker(0.3f), -0.3f, -1.1f).On("cloak"),
        Arms(Pigment.Canvas, Face.Warm, Fur),
        Legs(Pigment.Leather, Fur, Pigment.Cream));

    /// <summary>
    /// The two side tines begin close to the main beam's own line, so their roots are buried in it:
    /// the outer starts at (0.45, 0.44), just short of the beam's point at (0.52, 0.5).
    /// </summary>
    static Shape Horn => Group(
        Tube(Antler, (0, 0, 0, 0.1f), (0.24f, 0.3f, -0.04f, 0.085f), (0.52f, 0.5f, -0.08f, 0.075f), (0.6f, 0.85f, -0.04f, 0.04f)),
        Tube(Antler, (0.18f, 0.24f, -0.03f, 0.07f), (0.14f, 0.48f, 0.04f, 0.06f), (0.06f, 0.64f, 0.08f, 0.035f)),
        Tube(Antler, (0.45f, 0.44f, -0.07f, 0.065f), (0.68f, 0.44f, -0.04f, 0.055f), (0.84f, 0.56f, 0, 0.03f))).At(0.42f, 0.72f, 0.02f);

    protected override void AddBones(Humanoid hero) => hero.Dangler("cloak", hero.Chest, 0, 0.72f, -0.04f, 3);
}
