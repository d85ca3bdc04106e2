/*
 * Builds a medic with a beehive hairstyle, a honey tank and a syringe-shaped weapon out of shapes
 * made in code. Body brings together the face, Hive, Bee, Tank, coat and limbs, and tags the parts
 * that follow a bone. Heart is the common badge of the coat, the hair and the tank, scaled by its
 * argument. The bee rides on a bone of its own, which AddBones creates under the name used in
 * Body.
 */
using static Holdline.Assets.Gunsmith;
using static Holdline.Assets.Outfit;
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>The medic: a beehive of amber hair with its own bee, a white coat and a tank of honey.</summary>
sealed class Honey : HeroRecipe
{
    static readonly Colour Amber = 0xf7a823;
    static readonly Colour Nectar = 0xffc21f;
    static readonly Colour Mint = 0x45cfa8;

    public override int Id => 40012;

    protected override Carry Carry => Carry.Rifle;

    protected override Move Enter => Moves.WhirlIn;

    protected override Move Flourish => Moves.Pirouette;

    protected override Move Cast => Moves.Cheer;

    /// <summary>
    /// This is the needle's very tip: its cone starts at z 1.2 and is 0.55 long, and the group is
    /// lifted by 0.24.
    /// </summary>
    protected override Vector3 Muzzle => new(0, 0.24f, 1.75f);

    /// <summary>
    /// The four thin white rings mark the barrel at 0.2, 0.4, 0.6 and 0.8, and run across the joint
    /// at 0.62 between the honey and the clear part.
    /// </summary>
    protected override Shape Weapon => Handle(Mint) + Group(
        Barrel(0.19f, -0.1f, 0.62f, Nectar) + Barrel(0.19f, 0.62f, 1, Pigment.Frost),
        Repeat(4, i => Hoop(0.185f, 0.2f + i * 0.2f, Pigment.Snow, 0.015f).Inked(0)),
        Barrel(0.27f, -0.16f, -0.08f, Pigment.Snow) + Barrel(0.06f, -0.5f, -0.1f, Pigment.Steel) + Barrel(0.2f, -0.58f, -0.5f, Mint),
        Cone(0.2f, 0.22f, Pigment.Steel, 0.06f).Levelled().At(0, 0, 1).Glossy(),
        Cone(0.04f, 0.55f, Pigment.Steel, 0.012f).Levelled().At(0, 0, 1.2f)).At(0, 0.24f);

    /// <summary>
    /// The locks, earrings and bow loops are modelled on one side and mirrored by Paired. The bow's
    /// centre ball is added after that call, so it is not doubled.
    /// </summary>
    protected override Shape Body => Group(
        new Face(Face.Fair, 0x1fae8a, Amber.Darker(0.35f)) { Resolve = -0.55f, Lids = 0.16f, Lashes = true }.Shape,
        (Hair.Scalp(Amber) + Hive.Turned(pitch: -14).At(0, 0.5f, -0.1f)).On("head"),
        (Hair.Lock(Amber, (2, 58), (62, 8), 0.27f) + Hair.Lock(Amber, (40, 44), (76, -34), 0.17f, 0.2f)).Paired().On("head"),
        Ball(0.07f, Mint).Glossy().At(0.82f, -0.33f, 0.06f).Paired().On("head"),
        (Cone(0.22f, 0.42f, Mint).At(0, -0.42f).Turned(roll: 90).Sized(1, 1, 0.5f).Paired() + Ball(0.11f, Mint)).At(0, 0.2f, -0.86f)
            .On("head"),
        Bee.Turned(yaw: 30).At(0, 0.4f).On("bee"),
        Torso(Pigment.Snow, Mint),
        Panel(Mint, 0.4f, 0.78f, 0.04f, 0.4f),
        Skirt(Pigment.Snow, -0.26f, 24),
        Belt(Mint.Darker(0.2f), Nectar),
        Heart(0.1f).At(-0.27f, 0.46f, 0.02f).OnTorso(),
        Tank.At(0, 0.3f, -0.7f).On("chest"),
        Arms(Pigment.Snow, Face.Fair, Mint),
        Legs(Face.Fair, Pigment.Snow, Mint));

    /// <summary>
    /// The squared term makes the tiers shrink faster towards the top: widths of 0.7, 0.658, 0.532
    /// and 0.322, set 0.24 apart and each a little lighter. The nurse's cap joins after the Repeat,
    /// so it appears once and not on each tier.
    /// </summary>
    static Shape Hive => Repeat(4,
        i => Ball(0.7f - i * i * 0.042f, 0.23f, 0.66f - i * i * 0.04f, Amber.Lighter(i * 0.07f)).Glossy(0.5f).At(0, 0.08f + i * 0.24f))
        + (Slab(0.16f, Pigment.Snow, (-0.3f, -0.14f), (0.3f, -0.14f), (0.4f, 0.16f), (0, 0.24f), (-0.4f, 0.16f))
            + Heart(0.14f).At(0, 0.03f, 0.09f))
            .Turned(pitch: -8).At(0, 0.28f, 0.66f);

    /// <summary>
    /// The second stripe is moved back by 0.1 and is 0.02 smaller, to follow the body as it tapers.
    /// Only the eye and the wing are mirrored, as the rest is centred.
    /// </summary>
    static Shape Bee => Group(
        Ball(0.15f, 0.14f, 0.2f, Nectar),
        Repeat(2, i => Ring(0.125f - i * 0.02f, 0.032f, Pigment.Soot).Levelled().Inked(0).At(0, 0, -i * 0.1f)),
        Ball(0.025f, Pigment.Ink).Inked(0).At(0.06f, 0.03f, 0.175f).Paired(),
        Ball(0.07f, 0.12f, 0.03f, Pigment.Frost).At(0, 0.2f).Turned(roll: -28).Inked(0.5f).Paired());

    /// <summary>
    /// The badge faces backwards: the white disc is centred at z -0.41 and 0.05 thick, so its outer
    /// face is at -0.435, and the heart at -0.44 shows on top of it.
    /// </summary>
    static Shape Tank => Group(
        Bulb(Nectar, (0, -0.42f), (0.3f, -0.38f), (0.42f, 0), (0.32f, 0.3f), (0, 0.34f)).Fading(Pigment.Fire, 0.1f, -0.4f).Glossy(),
        Cylinder(0.33f, 0.13f, Pigment.Snow).At(0, 0.35f),
        Cylinder(0.2f, 0.05f, Pigment.Snow, 6).Levelled().Inked(0.5f).At(0, -0.03f, -0.41f),
        Heart(0.12f).At(0, -0.03f, -0.44f));

    /// <summary>
    /// The points trace only the right half, from (0, -1) to (0, 0.45), and Paired completes it.
    /// Sized comes last and scales the thickness too, so a size of 0.1 gives a heart 0.19 wide and
    /// 0.02 thick.
    /// </summary>
    static Shape Heart(float size) =>
        Slab(0.2f, Pigment.Red, (0, -1), (0.95f, 0.05f), (0.95f, 0.55f), (0.62f, 0.85f), (0.28f, 0.82f), (0, 0.45f)).Paired().Sized(size)
            .Inked(0);

    /// <summary>
    /// The bee is modelled 0.4 above this joint, so it sways at the end of an unseen arm beside the
    /// hair.
    /// </summary>
    protected override void AddBones(Humanoid hero) => hero.Dangler("bee", hero.Head, -0.88f, 0.62f, 0.1f, 26);
}
