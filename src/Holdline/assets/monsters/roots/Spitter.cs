/*
 * Builds a plant whose skill animation is timed from the constants in MonsterBehaviour, so that
 * the visible shot follows the shelling schedule. The face belongs to the body and only the
 * pitcher's mouth to the head bone, so the mouth can rear and recoil without dragging the eyes
 * along.
 */
using static Holdline.Assets.Markings;
using static Holdline.Assets.Motion;
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>A pitcher plant that stops short of the barricade and shells it with acid.</summary>
sealed class Spitter : MonsterRecipe
{
    static readonly Colour Pitcher = 0x7cc23c;
    static readonly Colour Lip = 0xe0305c;

    /// <summary>
    /// The spots are scaled by the same three radii as the body, which keeps them on its surface.
    /// The mouth is modelled upright and then pitched forward 68 degrees as a group.
    /// </summary>
    protected override Shape Sculpt() => Group(
        Faced(0.78f, 0.72f, 0.72f, Pitcher, Glare(0.66f, 0.19f, 0xffe76a, 0.8f).At(0, -0.02f)).Glossy(0.5f),
        Spots(Lip, 6, 0.13f).Sized(0.78f, 0.72f, 0.72f).Turned(pitch: -70),
        Tube(Pitcher, (0, 0.3f, -0.15f, 0.5f), (0, 0.85f, -0.3f, 0.36f), (0, 1.25f, -0.15f, 0.36f)),
        Group(
            Lathe(Pitcher, (0, -0.4f), (0.38f, -0.25f), (0.42f, 0.3f), (0.56f, 0.8f), (0, 0.78f)).Fading(0xd8d84a, 0, 0.8f),
            Ring(0.54f, 0.15f, Lip).Glossy().At(0, 0.82f),
            Cone(0.44f, 0.03f, 0x27451c).Inked(0).At(0, 0.8f),
            Ball(0.26f, 0.1f, 0.26f, Pigment.Spore).Glowing().At(0, 0.82f),
            Leaf(0.9f, 0.9f, Lip, -0.3f).Turned(pitch: -50).At(0, 0.75f, -0.55f)).Turned(pitch: 68).On("head"),
        Leaf(0.95f, 0.6f, Greens.Darker(0.15f)).Turned(20, 0, -75).OnArms(),
        Repeat(2, pair => CrabLeg(0.5f, 0.42f, 0.12f, Pigment.Leather, 0.4f - 0.8f * pair).OnLegs(pair))).On("body");

    protected override Node Build(Mesh mesh)
    {
        // The first shell's time as a fraction of the period. As SkillSeconds is that same period,
        // this is the phase at which the shell is due.
        const float Shot = MonsterBehaviour.FirstShellAt / MonsterBehaviour.ShellingPeriod;
        var plant = new Creature(mesh, 0.95f, 1).WithHead(1.3f, -0.15f).WithArms(0.6f, 0)
            .WithLegs(0.35f, 0.45f, 0.2f).WithLegs(0.35f, 0.45f, -0.2f);
        return Rig(plant, 3.1f, 1.8f, plant.Poses(Gait.Scuttle, 1) with
        {
            Skill = phase =>
            {
                // The gulp builds to 1 at Shot and is gone 0.04 later, while the recoil starts at
                // Shot and lasts 0.22. The body therefore goes from squashed to stretched in one
                // snap.
                var (gulp, recoil) = (Ramp(phase, 0, Shot) * (1 - Ramp(phase, Shot, Shot + 0.04f)), Hump(phase, Shot, Shot + 0.22f));
                plant.Body.Squash(0.22f * gulp - 0.15f * recoil).Turn(-12 * recoil);
                plant.Head!.Swell(0.3f * recoil).Turn(-20 * gulp).Shift(z: -0.25f * recoil);
            },
            SkillSeconds = MonsterBehaviour.ShellingPeriod,
        });
    }
}
