/*
 * Describes one hero to the HeroRecipe base class, with a bow made from one limb used twice and a
 * body dressed in layered cloth. Body hangs its parts on named bones; the tip of the hood goes on
 * "peak", which AddBones creates, so the name must be the same in both places. Limb and Quiver are
 * drawn round their own origins and positioned by the properties that use them.
 */
using static Holdline.Assets.Outfit;
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>The archer: a pointed scarlet hood, a golden quiver and a longbow.</summary>
sealed class Robin : HeroRecipe
{
    static readonly Colour Scarlet = 0xe02c3c;
    static readonly Colour Forest = 0x2f7f5a;
    static readonly Colour Flax = 0xffe08a;

    public override int Id => 40034;

    protected override Carry Carry => Carry.Bow;

    protected override Move Enter => Moves.TumbleIn;

    protected override Move Flourish => Moves.Backflip;

    protected override Vector3 Muzzle => new(0, 0.05f, 0.75f);

    /// <summary>
    /// Scaling y by -1 mirrors the upper limb into the lower one. The string joins y -1.08 to 1.08
    /// at z -0.42, a point on each limb, so reshaping Limb means moving the string too.
    /// </summary>
    protected override Shape Weapon => Group(
        Limb + Limb.Sized(1, -1, 1),
        Cylinder(0.1f, 0.36f, Scarlet).At(0, 0, 0.04f),
        Capsule(new(0, -1.08f, -0.42f), new(0, 1.08f, -0.42f), 0.014f, Pigment.Cream).Inked(0.4f));

    /// <summary>
    /// The hood's tip starts 0.25 below its bone, which leaves cloth under the pivot as it swings.
    /// The five stars span 120 to 240 degrees, centred on the back of the head.
    /// </summary>
    protected override Shape Body => Group(
        new Face(Face.Fair, 0x2fa86a, Flax.Darker(0.45f), Mouth.Smirk) { Resolve = 0.55f, Lids = 0.2f }.Shape,
        (Hair.Fringe(Flax, 20, 13) + Hair.Sides(Flax, -36) + Hair.Hood(Scarlet, Pigment.Gold, 0.06f)).On("head"),
        (Tube(Scarlet, (0, -0.25f, 0.1f, 0.62f), (0, 0.3f, -0.15f, 0.36f), (-0.14f, 0.66f, -0.45f, 0.17f), (-0.42f, 0.66f, -0.7f, 0.03f))
            + Ball(0.1f, Pigment.Gold).Glossy().At(-0.46f, 0.64f, -0.73f)).On("peak"),
        Repeat(5, i => Slab(0.03f, Pigment.Gold, Star(0.14f, 4)).Inked(0).OnBall(0.9f, 120 + i * 30, 2)).At(0, 0, -0.04f).On("head"),
        Torso(Forest, Pigment.Leather),
        Belt(Pigment.Leather, Pigment.Gold),
        Skirt(Forest, -0.16f, 16, 0.58f),
        Strap(Pigment.Leather, (0.45f, 0.16f), (-0.3f, 0.7f)),
        (Drape(Scarlet, 0.86f, 0.46f, 0.36f, 0.7f, 50) + Ball(0.1f, 0.1f, 0.05f, Pigment.Gold).Glossy().At(0, 0.68f, 0.42f)).On("chest"),
        Quiver.Turned(roll: 44).At(-0.1f, 0.28f, -0.72f).On("chest"),
        Arms(Pigment.Cream, Face.Fair, Pigment.Gold, Pigment.Leather),
        Legs(Pigment.Cream, Pigment.Leather, Scarlet));

    /// <summary>
    /// The limb curves back to z -0.42 and then forward again to -0.3 at the tip.
    /// </summary>
    static Shape Limb => Tube(Pigment.Gold, (0, 0, 0.04f, 0.07f), (0, 0.4f, 0.06f, 0.085f), (0, 0.8f, -0.2f, 0.06f),
        (0, 1.08f, -0.42f, 0.045f), (0, 1.26f, -0.3f, 0.03f))
        .Fading(Pigment.Snow, 0.7f, 1.3f).Glossy();

    /// <summary>
    /// Arrows are raised before being turned, so rolls of -11, 0 and 11 fan them out from the
    /// quiver's origin. The shafts begin at 0.4, just inside the mouth at 0.45.
    /// </summary>
    static Shape Quiver => Group(
        Cone(0.17f, 0.95f, Pigment.Gold, 0.24f).Glossy().At(0, -0.5f),
        Ring(0.24f, 0.05f, Scarlet).At(0, 0.44f) + Ring(0.19f, 0.04f, Scarlet).At(0, -0.3f),
        Repeat(3, i => (Cylinder(0.025f, 0.6f, Pigment.Wood).At(0, 0.7f)
            + Ball(0.09f, 0.2f, 0.03f, i == 1 ? Scarlet : Pigment.Snow).At(0, 0.95f)).Turned(roll: i * 11 - 11)));

    protected override void AddBones(Humanoid hero) => hero.Dangler("peak", hero.Head, 0, 0.6f, -0.22f, 4);
}
