/*
 * Builds a long-legged runner that uses the stock poses unchanged; only its leaves, hung from a
 * dangler, get a bone beyond the usual limbs.
 */
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>A radish on a sprinter's legs, leaves streaming behind.</summary>
sealed class Skitter : MonsterRecipe
{
    static readonly Colour Radish = 0xf0325a;

    /// <summary>
    /// The foot's centre lies 1.08 below the hip and its half-height is 0.12, which adds up to the
    /// 1.2 given to WithLegs. Change one without the other and the feet float or sink.
    /// </summary>
    protected override Shape Sculpt() => Group(
        Faced(0.56f, 0.54f, 0.54f, Radish, Scowl(0.58f, 0xfff07a, 0.85f)).Glossy(0.6f),
        Tube(Pigment.Snow, (0, -0.3f, 0, 0.36f), (0, -0.62f, -0.1f, 0.14f), (0, -0.75f, -0.5f, 0.03f)),
        Ring(0.42f, 0.07f, Pigment.Snow).Turned(pitch: -22).At(0, 0.36f, -0.1f),
        Repeat(3, i => Leaf(1.25f, 0.55f, Greens, 0.4f).Turned(-18, 0, i * 32 - 32)).On("leaves"),
        Tube(Pigment.Cream, (0, 0, 0, 0.06f), (0.3f, -0.2f, -0.2f, 0.06f), (0.35f, -0.2f, 0.2f, 0.1f)).OnArms(),
        (Tube(Pigment.Cream, (0, 0, 0, 0.08f), (0.14f, -0.5f, 0.22f, 0.07f), (0.1f, -1.05f, 0, 0.06f))
            + Ball(0.16f, 0.12f, 0.3f, Radish).At(0.1f, -1.08f, 0.14f)).OnLegs()).On("body");

    protected override Node Build(Mesh mesh)
    {
        var radish = new Creature(mesh, 1.55f, 0.7f).WithArms(0.52f, -0.05f).WithLegs(0.26f, 1.2f);
        radish.Dangler("leaves", radish.Body, 0, 0.45f, -0.1f, 9);
        return Rig(radish, 2.7f, 1.3f, radish.Poses(Gait.Waddle, 0.38f));
    }
}
