/*
 * Builds a tailed floater with a head of seeds. The face stays on the body, while the head bone
 * carries only the seeds; the skill pose is Sprout in place of the gait's own.
 */
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>A dandelion clock with a tail and a grudge.</summary>
sealed class Wispling : MonsterRecipe
{
    static readonly Colour Cyan = 0x4fe3f0;

    /// <summary>
    /// Nine seeds fan from roll -128 to 128, and four more from -75 to 75 lean further back. Roll
    /// comes before pitch, so each fan tilts as a whole.
    /// </summary>
    protected override Shape Sculpt() => Group(
        Faced(0.42f, 0.42f, 0.4f, Cyan, Scowl(0.44f, Colour.White, 0.5f, 1)),
        Repeat(9, i => Seed(0.74f).Turned(roll: i * 32 - 128).Turned(pitch: -20)).On("head"),
        Repeat(4, i => Seed(0.7f).Turned(roll: i * 50 - 75).Turned(pitch: -65)).On("head"),
        Tube(Cyan.Darker(0.2f), (0, 0, 0, 0.17f), (0.1f, -0.35f, -0.05f, 0.1f), (-0.15f, -0.62f, -0.15f, 0.03f)).On("tail")).On("body");

    protected override Node Build(Mesh mesh)
    {
        var wispling = new Creature(mesh, 1.15f, 0.55f).WithHead(0);
        wispling.Dangler("tail", wispling.Body, 0, -0.3f, degrees: 22);
        return Rig(wispling, 2, 1.3f, wispling.Poses(Gait.Hover, 0.9f) with { Skill = Sprout(wispling), SkillSeconds = 0.8f });
    }

    static Shape Seed(float length) => Cone(0.03f, length, Cyan.Lighter(0.5f), 0.03f, 4).Inked(0) + Ball(0.14f, 0xeaffff).At(0, length);
}
