/*
 * Describes one hero to the HeroRecipe base class, with a turned-wood weapon and a body wider than
 * the usual parts. Body widens the torso as a group, then adds the moustache, hat, wok and peppers
 * from static helpers and assigns them to bones by name. The hat alone goes on a bone made here:
 * AddBones creates "hat", and Body must refer to it by that name.
 */
using static Holdline.Assets.Gunsmith;
using static Holdline.Assets.Outfit;
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>The chef: a towering hat, a curled moustache, a wok on his back and a pepper mill that fires.</summary>
sealed class Saffron : HeroRecipe
{
    static readonly Colour Chilli = 0xe5332e;
    static readonly Colour Walnut = 0x8c4a2a;
    static readonly Colour Whisker = 0x4a3448;

    public override int Id => 40025;

    protected override Arming Arming => Arming.BuiltIn;

    protected override Carry Carry => Carry.Heavy;

    /// <summary>
    /// Body also widens the torso by 1.25, the arms by 1.15 and the legs by 1.1, so review those
    /// factors when this value changes.
    /// </summary>
    protected override float Girth => 1.2f;

    protected override Move Enter => Moves.TumbleIn;

    protected override Move Flourish => Moves.Pirouette;

    /// <summary>
    /// Follows the weapon group's 0.24 height and clears the glowing disc at z 1.355.
    /// </summary>
    protected override Vector3 Muzzle => new(0, 0.24f, 1.45f);

    /// <summary>
    /// The steel collar starts at z 1.15, inside the wooden profile that ends at 1.22, which hides
    /// the joint. The glowing disc sits 0.015 ahead of the bore so that the bore doesn't cover it.
    /// </summary>
    protected override Shape Weapon => Group(
        Bulb(Walnut, (0, -0.42f), (0.22f, -0.36f), (0.28f, -0.18f), (0.17f, 0.02f), (0.26f, 0.16f), (0.19f, 0.55f), (0.24f, 0.95f),
            (0.33f, 1.2f), (0, 1.22f)).Levelled().Glossy(),
        Hoop(0.19f, 0.02f, Pigment.Gold) + Ball(0.09f, Pigment.Gold).Glossy().At(0, 0, -0.47f),
        Barrel(0.35f, 1.15f, 1.34f, Pigment.Steel) + Bore(0.26f, 1.34f) + Spot(0.15f, 0.15f, Pigment.Fire).Glowing().At(0, 0, 1.355f))
            .At(0, 0.24f);

    /// <summary>
    /// The torso group grows in x and z but keeps its height, so belt and button heights still
    /// hold. The wok is pitched upright in one call and rolled in a second, which makes the roll
    /// swing its handle across the back.
    /// </summary>
    protected override Shape Body => Group(
        new Face(Face.Tan, 0x7a3f1c, Whisker, Mouth.None)
        {
            Lids = 0.24f,
            Resolve = -0.35f,
            BrowWidth = 0.1f,
            Nose = 0.1f,
            EyeSize = 0.9f
        }.Shape,
        (Hair.Scalp(Whisker) + Hair.Sides(Whisker, -20) + Hair.Nape(Whisker, -38, 0.35f)
            + Hair.Lock(Whisker, (-20, 50), (10, 22), 0.15f, 0.2f) + Moustache).On("head"),
        Toque.Turned(pitch: -10, roll: -6).On("hat"),
        Group(
            Torso(Pigment.Snow, Pigment.Gunmetal),
            Panel(Chilli, 0.05f, 0.56f, 0.86f, 0.5f),
            Band(Chilli.Darker(0.2f), 0.08f, 0.16f, 0.05f).On("chest"),
            Skirt(Chilli, -0.34f, 230, 0.56f).Turned(yaw: 180),
            Button(Pigment.Gold, 0.19f, 0.5f).Paired()).Sized(1.25f, 1, 1.25f),
        Collar(Pigment.Gold),
        Wok.Turned(pitch: -82, roll: 0).Turned(roll: -42).At(0, 0.3f, -0.5f).On("chest"),
        Repeat(3, i => Pepper.Turned(roll: i * 28 - 40)).At(-0.62f, 0.12f, 0.22f).On("hips"),
        Arms(Pigment.Snow, Face.Tan, Pigment.Snow, thickness: 1.15f),
        Legs(Pigment.Gunmetal, Walnut, thickness: 1.1f));

    /// <summary>
    /// The face is built with Mouth.None, so the half disc here serves as the mouth. The tube runs
    /// out to x 0.56 and back to 0.48 while rising, which makes the curl; Paired mirrors it.
    /// </summary>
    static Shape Moustache => Face.Lay(Spot(0.11f, 0.11f, 0x7a1f3d).Below(0).Glowing().At(0, -0.44f))
        + Tube(Whisker, (0.04f, -0.35f, 0.68f, 0.06f), (0.2f, -0.41f, 0.66f, 0.095f), (0.42f, -0.41f, 0.58f, 0.06f),
            (0.56f, -0.3f, 0.55f, 0.04f), (0.48f, -0.24f, 0.6f, 0.02f)).Paired();

    /// <summary>
    /// Ten pleats at 36 degree steps close the circle. At y 0.3 they reach 0.54 + 0.075 = 0.615
    /// against a wall of about 0.6, so a thin ridge shows.
    /// </summary>
    static Shape Toque => Group(
        Cone(0.62f, 0.9f, Pigment.Snow, 0.56f),
        Repeat(10, i => Capsule(new(0, 0.3f, 0.54f), new(0, 0.85f, 0.52f), 0.075f, Pigment.Snow).Inked(0.35f).Turned(yaw: i * 36)),
        Cylinder(0.67f, 0.22f, Chilli).At(0, 0.11f),
        Ball(0.38f, 0.3f, 0.38f, Pigment.Snow).At(0, 0.98f, 0.42f).Around(6) + Ball(0.52f, 0.34f, 0.52f, Pigment.Snow).At(0, 1.1f));

    static Shape Wok =>
        Dome(0.66f, Pigment.Gunmetal).Sized(1, 0.55f, 1).Fading(Pigment.Iron, 0.1f, 0.4f).Glossy() + Ring(0.66f, 0.05f, Pigment.Steel)
        + Capsule(new(0, 0.05f, 0.66f), new(0, 0.1f, 1.25f), 0.07f, Pigment.Wood, 0.09f);

    /// <summary>
    /// The stalk is at the origin and the pod hangs below it, so Body's rolls of -40, -12 and 16
    /// fan the peppers from one point.
    /// </summary>
    static Shape Pepper =>
        Tube(Chilli, (0, -0.06f, 0, 0.07f), (0.02f, -0.22f, 0.02f, 0.06f), (-0.04f, -0.38f, 0.04f, 0.01f)).Glossy().Inked(0.6f)
        + Ball(0.055f, 0x4cb648).Inked(0.5f);

    protected override void AddBones(Humanoid hero) => hero.Dangler("hat", hero.Head, 0, 0.44f, -0.06f, 2.5f);
}
