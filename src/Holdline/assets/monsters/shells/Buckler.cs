/*
 * Builds a creature with neither arms nor legs, so its walk is written by hand instead of taken
 * from the stock gait. The shield is a bone under the body: it inherits the body's motion and adds
 * its own. Strike and death keep the stock pose and chain the shield's part after it.
 */
using static Holdline.Assets.Markings;
using static Holdline.Assets.Motion;
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>A snail that peers over a round shield.</summary>
sealed class Buckler : MonsterRecipe
{
    static readonly Colour Skin = 0x8fb2d9;
    static readonly Colour Shell = 0x3f6fd0;

    protected override Shape Sculpt() => Group(
        Capsule(new(0, 0, 0.3f), new(0, -0.15f, -1.15f), 0.55f, Skin, 0.2f).Sized(1.25f, 0.65f, 1),
        Whelk(0.82f, Shell, 0xbfe0ff).Turned(-25, 0, -35).At(0.1f, 0.85f, -0.55f),
        Group(
            Capsule(default, new(0, 0.85f, 0), 0.38f, Skin),
            Snarl(0.34f).OnFrontOf(0.38f, 0.38f, 0.38f).Turned(pitch: -15).At(0, 0.85f),
            StalkEyes(0.62f, 0.5f, 0.24f, Skin, 0xffe76a).At(0, 1.05f)).On("head"),
        Group(
            Dome(1, Pigment.Steel).Sized(0.72f, 0.2f, 0.72f),
            Ring(0.72f, 0.09f, Shell),
            Ball(0.07f, Pigment.Gold).At(0, 0.14f, 0.5f).Around(6),
            Cone(0.24f, 0.4f, Pigment.Gold).At(0, 0.14f)).Glossy().Turned(pitch: 72).On("shield")).On("body");

    protected override Node Build(Mesh mesh)
    {
        var snail = new Creature(mesh, 0.36f, 1.1f).WithHead(0.25f, 0.35f);
        var shield = snail.Bone("shield", snail.Body, -0.1f, 0.35f, 1);
        var poses = snail.Poses(Gait.Scuttle, 1);
        return Rig(snail, 2.5f, 1.8f, poses with
        {
            Walk = phase =>
            {
                // One wave drives the whole crawl. The lags of 0.2 and 0.3 make the slide and the
                // nod trail the squash, so the motion passes through the body instead of hitting
                // it all at once.
                snail.Body.Squash(Wave(phase) * 0.09f).Shift(z: Wave(phase, lag: 0.2f) * 0.14f);
                snail.Head!.Turn(Wave(phase, lag: 0.3f) * 7, 0, Wave(phase) * 5);
                shield.Turn(0, Wave(phase) * 8, Wave(phase, lag: 0.2f) * 6);
            },
            Strike = poses.Strike + (phase => shield.Shift(z: Hump(phase, 0.38f, 0.75f) * 0.55f)),
            Dead = poses.Dead + (phase => shield.Shift(x: -1.3f * Ramp(phase, 0, 0.3f)).Turn(roll: 300 * Ramp(phase, 0, 0.5f))),
        });
    }
}
