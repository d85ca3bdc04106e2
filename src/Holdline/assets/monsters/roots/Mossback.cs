/*
 * Builds a squat walker on the stock stomping poses and replaces only its skill, a one-second nap
 * that loops beside a healing circle. Body, head and buds are separate bones, so the nap can tuck
 * the head in while the buds swell on their own.
 */
using static Holdline.Assets.Motion;
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>A hunched turnip that naps under its moss until it feels better.</summary>
sealed class Mossback : MonsterRecipe
{
    static readonly Colour Turnip = 0xf6ecdc;
    static readonly Colour Moss = 0x3f9a45;

    /// <summary>
    /// Moving each moss clump out before turning it puts the clumps on an orbit. Their yaws run
    /// from 55 to 307 degrees, which leaves a gap of 108 at the front for the face.
    /// </summary>
    protected override Shape Sculpt() => Group(
        Ball(0.9f, 0.78f, 0.85f, Turnip).Fading(0xb458b8, -0.2f, 0.4f),
        Ball(1.02f, 0.72f, 0.95f, Moss).Fading(0x86d04f, -0.2f, 0.7f).At(0, 0.5f, -0.2f),
        Repeat(7, i => Ball(0.34f, 0.36f, 0.3f, Moss).At(0, 0.18f, 0.85f).Turned(yaw: 55 + i * 42).At(0, 0, -0.2f)),
        Repeat(5, i => Bud().Turned(28 + i % 2 * 16, i * 72).At(0, 0.3f, -0.2f)).On("buds"),
        Faced(0.56f, 0.48f, 0.46f, Turnip, Scowl(0.52f, Healing, 0.85f)).On("head"),
        Ball(0.13f, 0xd879c8).At(0, 0.06f, 0.48f).On("head"),
        Arm(0.7f, 0.15f, Turnip).OnArms(),
        Leg(0.42f, 0.19f, Turnip.Darker(0.2f)).OnLegs()).On("body");

    protected override Node Build(Mesh mesh)
    {
        var turnip = new Creature(mesh, 1, 1.15f).WithHead(0.02f, 0.72f).WithArms(0.75f, -0.1f, 0.3f).WithLegs(0.42f, 0.42f);
        var buds = turnip.Bone("buds", turnip.Body, 0, 0);
        return Rig(turnip, 2.6f, 2, turnip.Poses(Gait.Stomp, 1) with
        {
            Skill = phase =>
            {
                // Body and buds read the same wave and so breathe in step. With the wave between
                // -1 and 1, the squash stays within 0.02 and 0.14 and the swelling within 0.08 and
                // 0.28, so neither changes sign.
                turnip.Body.Shift(y: -0.25f).Squash(0.08f + Wave(phase) * 0.06f);
                turnip.Head!.Shift(z: -0.2f).Turn(20);
                buds.Swell(0.18f + Wave(phase) * 0.1f).Turn(yaw: Wave(phase) * 10);
            },
            SkillSeconds = 1,
        }, MonsterTricks.HealingCircle(1.6f).Loop());
    }

    static Shape Bud() => Cone(0.05f, 1.25f, Greens, 0.04f, 4) + Ball(0.17f, 0.22f, 0.17f, Healing).Glowing().Inked(0.7f).At(0, 1.3f);
}
