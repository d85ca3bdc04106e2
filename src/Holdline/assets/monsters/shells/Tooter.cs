/*
 * Builds a crab with its horn on a separate bone, so the blast can swell the horn while the body
 * leans back. The stock scuttle covers the other poses. The skill is one short swell over its
 * whole length, paired with a fanfare that is played once, not looped.
 */
using static Holdline.Assets.Motion;
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>A hermit crab whose one blast on a golden conch hurries the whole horde.</summary>
sealed class Tooter : MonsterRecipe
{
    static readonly Colour Skin = 0xff9d6b;

    protected override Shape Sculpt() => Group(
        Faced(0.6f, 0.52f, 0.55f, Skin, Spot(0.09f, 0.09f, Pigment.Ink)),
        Ball(0.27f, 0xff6f6f).At(0.32f, 0.02f, 0.42f).Paired(),
        Whelk(0.85f, 0x2fb9b0, Pigment.Cream).Turned(-38, 0, 18).At(-0.1f, 0.45f, -0.6f),
        StalkEyes(0.52f, 0.5f, 0.21f, Skin, Colour.White, 0.3f).On("head"),
        Horn().On("horn"),
        Pincer(0.48f, Skin).Turned(-15, -10).OnArms(),
        Repeat(2, pair => CrabLeg(0.6f, 0.55f, 0.1f, Skin.Darker(0.2f), 0.2f - 0.4f * pair).OnLegs(pair))).On("body");

    protected override Node Build(Mesh mesh)
    {
        var crab = new Creature(mesh, 0.9f, 1.15f).WithHead(0.35f, 0.15f).WithArms(0.55f, -0.25f, 0.3f)
            .WithLegs(0.45f, 0.58f, 0.1f).WithLegs(0.45f, 0.58f, -0.3f);
        var horn = crab.Bone("horn", crab.Body, 0, 0, 0.55f);
        return Rig(crab, 2.9f, 2, crab.Poses(Gait.Scuttle) with
        {
            Skill = phase =>
            {
                crab.Body.Squash(Hump(phase) * -0.18f).Turn(Hump(phase) * -14);
                // The flutter is multiplied by the hump, so it fades in and out with the blast. At
                // full hump the swelling lies between 0.29 and 0.41.
                horn.Swell(Hump(phase) * (0.35f + Wave(phase, 5) * 0.06f));
            },
            SkillSeconds = 0.53f,
        }, MonsterTricks.Fanfare.Once());
    }

    /// <summary>
    /// The bell is placed at the end of the tube, at x 0.95 and y 0.6, and has to move with it. The
    /// two coloured discs in its mouth sit 0.03 apart so that the inner one is not hidden.
    /// </summary>
    static Shape Horn() => Group(
        Tube(Pigment.Gold, (0, 0, 0, 0.07f), (0.25f, -0.2f, 0.4f, 0.13f), (0.8f, 0, 0.4f, 0.2f), (0.95f, 0.6f, 0.2f, 0.26f)),
        Group(
            Lathe(Pigment.Gold, (0.2f, 0), (0.3f, 0.35f), (0.48f, 0.62f), (0.72f, 0.75f), (0, 0.74f)),
            Ring(0.7f, 0.07f, 0xffe58a).At(0, 0.76f),
            Cone(0.52f, 0.03f, 0xd1622a).Inked(0).At(0, 0.76f),
            Cone(0.28f, 0.03f, 0x6b2430).Inked(0).At(0, 0.79f)).Turned(48, 12).At(0.95f, 0.6f, 0.15f)).Glossy();
}
