/*
 * Builds a crab and a keg that share one rig but move apart: the keg hangs from the model root,
 * not the body, so the crab's body motion does not shake it. The walk chains the keg's rolling
 * after the stock gait. The skill starts from the stock gait as well, and so leaves the keg still.
 */
using static Holdline.Assets.Markings;
using static Holdline.Assets.Motion;
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>A crab that rolls a powder keg before it, and runs on in a temper once that has gone off.</summary>
sealed class Kegger : MonsterRecipe
{
    /// <summary>
    /// Sculpt and Build both use this name, which binds the barrel's shape to the bone that rolls
    /// it.
    /// </summary>
    const string Keg = "Object001";

    static readonly Colour Red = 0xf0483c;

    protected override Shape Sculpt() => Group(
        Faced(0.9f, 0.52f, 0.62f, Red, Snarl(0.55f, 3).At(0, 0.02f)).Fading(0xff7a55, 0, 0.5f).Glossy(0.6f),
        Cone(0.14f, 0.32f, Pigment.Cream).Turned(roll: -55).At(0.7f, 0.25f, -0.1f).Paired(),
        StalkEyes(0.62f, 0.45f, 0.23f, Red, Colour.White).On("head"),
        (Capsule(default, new(0.25f, 0.15f, 0.3f), 0.12f, Red) + Pincer(0.6f, Red).Turned(-8, -12).At(0.25f, 0.15f, 0.25f)).OnArms(),
        Repeat(2, pair => CrabLeg(0.7f, 0.85f, 0.11f, Red.Darker(0.2f), -0.3f * pair).OnLegs(pair)),
        Barrel().Turned(roll: 90).On(Keg)).On("body");

    protected override Node Build(Mesh mesh)
    {
        var crab = new Creature(mesh, 1.25f, 1.3f).WithHead(0.4f, 0.1f).WithArms(0.72f, 0, 0.2f)
            .WithLegs(0.6f, 0.88f).WithLegs(0.55f, 0.88f, -0.3f);
        // The height of 0.6 equals the radius of the barrel's red band, so the keg rests on the
        // ground as it rolls.
        var keg = crab.Bone(Keg, crab.Model, 0, 0.6f, 1.3f);
        var poses = crab.Poses(Gait.Scuttle, 0.9f);
        return Rig(crab, 2.4f, 2.1f, poses with
        {
            Walk = poses.Walk + (phase => keg.Turn(360 * phase)),
            Skill = poses.Walk + (phase => crab.RaiseArms(70 + Wave(phase, 2) * 15, 0)),
            SkillSeconds = 0.6f,
        });
    }

    /// <summary>
    /// Modelled standing; Sculpt rolls it on its side. The metal bands have radius 0.57 where the
    /// tapering wood is about 0.53, so they stand proud, and the stars at 0.62 clear the red band.
    /// </summary>
    static Shape Barrel() => Group(
        Lathe(Pigment.Wood, 12, (0, -0.72f), (0.46f, -0.75f), (0.58f, -0.3f), (0.58f, 0.3f), (0.46f, 0.75f), (0, 0.72f)).Faceted(),
        Cylinder(0.57f, 0.13f, Pigment.Gunmetal, 12).At(0, 0.5f),
        Cylinder(0.57f, 0.13f, Pigment.Gunmetal, 12).At(0, -0.5f),
        Cylinder(0.6f, 0.56f, Pigment.Red, 12),
        Sticker(0xffe14a, Star(0.26f, 7, 0.55f)).Glowing().At(0, 0, 0.62f).Around(3));
}
