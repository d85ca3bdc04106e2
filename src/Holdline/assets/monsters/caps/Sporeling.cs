/*
 * Builds a small hopper with one eye and no arms. Sculpt puts the eye on the body and the cap on
 * the head, and Build swaps the gait's skill pose for Sprout, which lasts 0.8.
 */
using static Holdline.Assets.Markings;
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>A knee-high button with one big eye, which others call up by the handful.</summary>
sealed class Sporeling : MonsterRecipe
{
    /// <summary>
    /// Each disc of the eye is lifted one Layer above the last, so the smaller ones are not lost in
    /// the larger.
    /// </summary>
    protected override Shape Sculpt() => Group(
        Faced(0.46f, 0.48f, 0.44f, Pigment.Snow, Group(
            Spot(0.29f, 0.29f, Pigment.Ink),
            Spot(0.245f, 0.245f, 0xffb62e).At(0, 0, Layer),
            Spot(0.12f, 0.15f, Pigment.Ink).At(0, 0, 2 * Layer),
            Spot(0.05f, 0.05f, Colour.White).At(0.07f, 0.08f, 3 * Layer)).Glowing()),
        (Cap(0.56f, 0.52f, 0xffd92e, 0xff8a2b, 4) + Leaf(0.4f, 0.25f, Greens).At(0, 0.48f)).Turned(pitch: -28).On("head"),
        Leg(0.26f, 0.1f, 0xe0a23a).OnLegs()).On("body");

    protected override Node Build(Mesh mesh)
    {
        var sporeling = new Creature(mesh, 0.62f, 0.6f).WithHead(0.36f, -0.1f).WithLegs(0.2f, 0.26f);
        return Rig(sporeling, 1.6f, 1.2f, sporeling.Poses(Gait.Hop, 0.75f) with { Skill = Sprout(sporeling), SkillSeconds = 0.8f });
    }
}
