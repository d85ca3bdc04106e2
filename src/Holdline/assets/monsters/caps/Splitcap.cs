/*
 * Builds a walker with three heads from one Head helper. The middle head hangs on the head bone
 * and the outer two on the arm bones, so whatever moves the arms swings the side heads. Build
 * replaces the gait's strike and death poses outright and keeps the rest.
 */
using static Holdline.Assets.Markings;
using static Holdline.Assets.Motion;
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>Three quarrelling heads on one stalk, held together by glowing seams.</summary>
sealed class Splitcap : MonsterRecipe
{
    static readonly Colour Pink = 0xff6fae;
    static readonly Colour Seam = 0xffee58;

    protected override Shape Sculpt() => Group(
        Ball(0.6f, 0.55f, 0.5f, Stalk),
        Stroke(Seam, 0.11f, (0.3f, 0.36f), (0.13f, 0.18f), (0.24f, 0), (0.08f, -0.3f)).Glowing().Paired().OnFrontOf(0.6f, 0.55f, 0.5f),
        Head(0.75f, 0.8f).On("head"),
        Head(0.5f, 0.2f).Sized(0.88f).Turned(roll: -38).OnArms(),
        Leg(0.48f, 0.17f, Stalk.Darker(0.25f)).OnLegs()).On("body");

    protected override Node Build(Mesh mesh)
    {
        var splitcap = new Creature(mesh, 0.85f, 1.15f).WithHead(0.35f, -0.1f).WithArms(0.35f, 0.15f, 0.05f).WithLegs(0.3f, 0.48f);
        return Rig(splitcap, 2.8f, 2.2f, splitcap.Poses(Gait.Waddle, 0.85f) with
        {
            Strike = phase => splitcap.RaiseArms(Hump(phase, 0.35f, 0.75f) * -55, 0),
            Dead = phase =>
            {
                // At a strain of 1 the side heads are turned by -45, trembling by up to 8 if the
                // wave stays within 1, while the middle head is raised by 0.6 and swollen by 0.25.
                var strain = Ramp(phase, 0.1f, 0.6f);
                splitcap.RaiseArms(0, -45 * strain + Wave(phase, 14) * 8);
                splitcap.Head!.Shift(y: 0.6f * strain).Swell(0.25f * strain);
            },
        });
    }

    /// <summary>
    /// Face and cap are placed from the neck's length, so a neck of 0.75 puts them at 0.87 and
    /// 1.19.
    /// </summary>
    static Shape Head(float neck, float scowl) => Group(
        Capsule(default, new(0, neck, 0), 0.2f, Stalk),
        Ring(0.22f, 0.06f, Seam).Glowing().At(0, 0.22f),
        Faced(0.4f, 0.38f, 0.36f, Stalk, Scowl(0.42f, Seam, scowl, 1)).At(0, neck + 0.12f, 0.06f),
        Cap(0.62f, 0.55f, Pink, Pigment.Snow, 5).Turned(pitch: -26).At(0, neck + 0.44f, -0.04f));
}
