/*
 * Models and animates a pod whose two arm bones carry the halves of its shell. Sculpt hangs shapes
 * on named bones and Build sets up bones for those names, so a rename has to be made in both.
 * Idle, strike, skill and death all go through the local function Open and differ only in the
 * share they feed it over the phase.
 */
using static Holdline.Assets.Markings;
using static Holdline.Assets.Motion;
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>A fat pea pod, with its next brood already peeping from the seam.</summary>
sealed class Broodpod : MonsterRecipe
{
    static readonly Colour Pod = 0x4fb548;

    /// <summary>
    /// The faces step down the seam by 0.68 and forward by 0.1 each. For i = 1 the scale is 1.15
    /// with no roll; for i = 0 and 2 it is 1, with rolls of 14 and -14.
    /// </summary>
    protected override Shape Sculpt() => Group(
        Ball(0.72f, 1.3f, 0.5f, 0x1f5a30).At(0, 0.2f),
        Repeat(3, i => Faced(0.42f, 0.38f, 0.4f, 0xffd92e, Glare(0.34f, 0.11f, Colour.White, 0.2f + 0.3f * i)).Sized(1 + i % 2 * 0.15f)
            .Turned(0, 0, 14 - 14 * i).At(0, 0.88f - 0.68f * i, 0.36f + 0.1f * i)).On("head"),
        Tube(Pod, (-0.4f, -1.15f, 0.2f, 0.14f), (0.2f, -0.6f, 0.25f, 0.4f), (0.32f, 0.25f, 0.15f, 0.44f),
            (0.1f, 1.1f, 0, 0.34f), (-0.42f, 1.65f, -0.1f, 0.1f))
            .Fading(0x8fdc5a, -0.5f, 1.5f).Glossy(0.5f).OnArms(),
        Ball(0.85f, 1.3f, 0.6f, Pod).At(0, 0.2f, -0.3f),
        (Repeat(4, i => Leaf(0.6f, 0.4f, Greens.Darker(0.25f)).Turned(-100, i * 90 + 45))
            + Tube(Greens, (0, 0, 0, 0.1f), (0.05f, 0.4f, 0, 0.07f), (0.35f, 0.55f, 0, 0.06f), (0.42f, 0.3f, 0, 0.04f))).On("stem"),
        Leg(0.45f, 0.18f, Pigment.Leather).OnLegs()).On("body");

    protected override Node Build(Mesh mesh)
    {
        var pod = new Creature(mesh, 1.45f, 1.1f).WithHead(0).WithArms(0.42f, 0).WithLegs(0.4f, 0.45f);
        pod.Dangler("stem", pod.Body, 0, 1.65f, -0.1f);
        var (left, right) = (pod.Body.Find("armL")!, pod.Body.Find("armR")!);
        return Rig(pod, 3.4f, 2, new MonsterPoses
        {
            // The halves of the pod are its arms, which must not swing as it walks.
            Walk = phase =>
            {
                pod.Walk(Gait.Waddle, phase);
                // Set after the gait, because in the reverse order the gait's own arm turn would
                // win.
                left.LocalRotation = right.LocalRotation = Quaternion.Identity;
            },
            WalkSeconds = 1.1f,
            Idle = phase => Open(0.1f + Wave(phase) * 0.1f),
            Strike = phase => Open(Hump(phase, 0.1f, 0.5f)),
            Skill = phase => Open(Hold(phase) + Wave(phase, 6) * 0.12f),
            Dead = phase => Open(Ramp(phase, 0, 0.3f) * 1.4f),
        }, MonsterTricks.Summoning(0xffe14a, 5).Loop());

        // A share of 0 adds nothing. At 1 each half moves out 0.35 and leans 10 degrees while the
        // brood comes forward 0.3; death ends at 1.4, which gives 0.49, 14 degrees and 0.42.
        void Open(float share)
        {
            left.Shift(x: -0.35f * share).Turn(roll: 10 * share);
            right.Shift(x: 0.35f * share).Turn(roll: -10 * share);
            pod.Head!.Shift(z: 0.3f * share);
        }
    }
}
