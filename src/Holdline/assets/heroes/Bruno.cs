/*
 * Builds a broad, bearded hero with a bandana and a gatling out of shapes made in code. Body puts
 * the head, the widened torso, the ammunition drum and the limbs together, drawing on Whiskers,
 * Bandana and Drum, and names the bone that parts follow. The bandana's loose tails follow the
 * "knot" bone, which AddBones has to create under that same name.
 */
using static Holdline.Assets.Gunsmith;
using static Holdline.Assets.Outfit;
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>The gentle giant: a red bandana, a black beard with a daisy in it, and a gatling.</summary>
sealed class Bruno : HeroRecipe
{
    static readonly Colour Beard = 0x353050;
    static readonly Colour Khaki = 0x6f8f4a;
    static readonly Colour Skin = 0xeaa877;

    public override int Id => 40021;

    protected override Carry Carry => Carry.Heavy;

    protected override float Girth => 1.45f;

    protected override Move Enter => Moves.DropIn;

    protected override Move Flourish => Moves.Stamp;

    /// <summary>
    /// The height equals the lift of the weapon group, and z is 0.05 past the barrels' ends at 1.8.
    /// </summary>
    protected override Vector3 Muzzle => new(0, 0.14f, 1.85f);

    /// <summary>
    /// Each barrel is moved 0.18 off the axis before it is rolled by i * 60, so the roll carries it
    /// round the ring. With the order reversed, the six would be stacked in one place.
    /// </summary>
    protected override Shape Weapon => Group(
        Barrel(0.32f, -0.25f, 0.55f, Pigment.Gunmetal) + Barrel(0.335f, 0.05f, 0.3f, Pigment.Red).Inked(0.5f),
        Repeat(6, i => (Barrel(0.075f, 0.55f, 1.8f, Pigment.Steel).Inked(0.7f) + Bore(0.045f, 1.8f)).At(0, 0.18f).Turned(roll: i * 60)),
        Barrel(0.3f, 1.5f, 1.62f, Pigment.Brass) + Barrel(0.29f, 0.95f, 1.03f, Pigment.Gunmetal),
        Ring(0.2f, 0.045f, Pigment.Iron).Levelled().At(0, 0.34f, 0.45f)).At(0, 0.14f);

    /// <summary>
    /// The gold rounds step by (-0.13, 0.08), close to the slope of the strap beneath them, and so
    /// stay on it. The feed from the drum sags by a sine, lowest at i = 3 with y near -0.06, while
    /// i * i brings z forward from -0.8 to -0.25.
    /// </summary>
    protected override Shape Body => Group(
        new Face(Skin, 0x8a5a2b, Beard, Mouth.None)
        {
            EyeSize = 0.74f,
            Resolve = -0.7f,
            BrowWidth = 0.13f,
            Nose = 0.12f,
            Lids = 0.05f
        }.Shape,
        (Whiskers + Bandana + Ring(0.09f, 0.028f, Pigment.Gold).Levelled().At(0.85f, -0.32f, 0.05f).Glossy()).On("head"),
        Ball(0.13f, 0.32f, 0.06f, Pigment.Red).At(0, -0.28f).Turned(pitch: 30, roll: 32).Paired().On("knot"),
        Group(
            Torso(Pigment.Cream, Khaki),
            Belt(Pigment.Leather, Pigment.Gold),
            Strap(Pigment.Leather, (0.5f, 0.16f), (-0.45f, 0.74f), 0.16f),
            Repeat(6, i => Capsule(new(-0.03f, -0.06f, 0), new(0.03f, 0.06f, 0), 0.04f, Pigment.Gold).Glossy().Inked(0.5f)
                .At(0.42f - i * 0.13f, 0.21f + i * 0.08f, 0.06f)).OnTorso())
            .Sized(1.55f, 1.04f, 1.42f),
        Drum.At(0, 0.36f, -0.82f).On("chest"),
        Repeat(6, i => Barrel(0.055f, -0.13f, 0.13f, Pigment.Gold).Inked(0.6f)
            .At(0.55f + i * 0.105f, 0.1f - MathF.Sin(i * 0.6f) * 0.16f, -0.8f + i * i * 0.022f)).On("chest"),
        Arms(Skin, Skin, Pigment.Leather, thickness: 1.55f),
        Legs(Khaki, Pigment.Gunmetal, thickness: 1.35f));

    /// <summary>
    /// The main beard ball reaches z 0.76 (0.3 plus 0.46), so the pink spot at 0.775 just clears
    /// it. The daisy's petal is tipped by 90 degrees for Around to copy it in a ring, and the ring
    /// is then tipped back to face forward.
    /// </summary>
    static Shape Whiskers => Group(
        Ball(0.62f, 0.42f, 0.46f, Beard).At(0, -0.62f, 0.3f),
        Ball(0.2f, 0.36f, 0.28f, Beard).Turned(roll: -18).At(0.62f, -0.36f, 0.24f).Paired(),
        Tube(Beard.Lighter(0.12f), (0.04f, -0.35f, 0.74f, 0.08f), (0.2f, -0.4f, 0.73f, 0.11f), (0.42f, -0.34f, 0.64f, 0.02f)).Paired(),
        Spot(0.13f, 0.1f, 0xff8a94).Below(0).Glowing().At(0, -0.52f, 0.775f),
        (Ball(0.05f, 0.085f, 0.025f, Pigment.Snow).At(0, 0.09f).Turned(pitch: 90).Around(6).Turned(pitch: -90).Inked(0.3f)
            + Ball(0.055f, Pigment.Gold).Inked(0))
            .Turned(yaw: -28).At(-0.4f, -0.66f, 0.68f));

    /// <summary>
    /// Steps of 137.5 degrees, the golden angle, keep the dots from lining up in columns while they
    /// climb from 18 to about 73 degrees.
    /// </summary>
    static Shape Bandana => Group(
        Dome(0.85f, Pigment.Red) + Ring(0.83f, 0.07f, Pigment.Red.Darker(0.15f)),
        Repeat(13, i => Spot(0.07f, 0.07f, Pigment.Snow).OnBall(0.86f, i * 137.5f, 18 + i * 4.6f)),
        Ball(0.15f, Pigment.Red).At(0, 0.03f, -0.9f)).Sized(0.97f, 0.76f, 0.92f).Turned(pitch: -14).At(0, 0.2f, -0.02f)
        + Hair.Nape(Beard, -34, 0);

    /// <summary>
    /// The star sits at z -0.24, behind the drum's rear face at -0.22, so it shows on the side
    /// turned away from the back.
    /// </summary>
    static Shape Drum => Barrel(0.56f, -0.22f, 0.22f, Khaki) + Hoop(0.53f, -0.22f, Pigment.Gunmetal, 0.06f)
        + Slab(0.04f, Pigment.Gold, Star(0.3f)).Inked(0.5f).At(0, 0, -0.24f);

    /// <summary>
    /// The tails are modelled 0.28 below their own origin, so they hang from this joint.
    /// </summary>
    protected override void AddBones(Humanoid hero) => hero.Dangler("knot", hero.Head, 0, 0, -0.86f, 12);
}
