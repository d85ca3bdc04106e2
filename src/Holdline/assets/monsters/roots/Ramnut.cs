/*
 * Builds a four-legged walker from the stock waddle and gives it a different motion for its skill.
 * Horns and face share the head bone, so lowering the head aims both. Each WithLegs call in Build
 * supplies one pair of legs, and Sculpt fills the pairs by index.
 */
using static Holdline.Assets.Markings;
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>An acorn on four legs, which lowers its glowing horns and charges when it is hurt.</summary>
sealed class Ramnut : MonsterRecipe
{
    static readonly Colour Nut = 0xd9944a;
    static readonly Colour Cup = 0x7a4a2c;

    /// <summary>
    /// Nine bumps at 40-degree steps close the circle around the cup. Bumps and stalk are joined to
    /// the dome before the pitch of -62, so the cup tips back as one piece.
    /// </summary>
    protected override Shape Sculpt() => Group(
        Ball(0.74f, 0.7f, 0.85f, Nut).Glossy(0.6f),
        (Dome(0.86f, Cup, 95) + Repeat(9, i => Ball(0.22f, 0.16f, 0.22f, Cup.Lighter(0.15f)).At(0, 0.1f, 0.76f).Turned(yaw: i * 40))
            + Tube(Cup, (0, 0.8f, 0, 0.12f), (0, 1.1f, 0.15f, 0.09f), (0, 1.2f, 0.45f, 0.1f))).Turned(pitch: -62).At(0, 0.08f, -0.15f),
        Group(
            Faced(0.56f, 0.52f, 0.52f, Nut.Lighter(0.2f), Glare(0.5f, 0.15f, 0xff5a3c, 0.9f).At(0, 0.1f)),
            Ball(0.3f, 0.2f, 0.2f, Cup).At(0, -0.2f, 0.45f),
            Ring(0.14f, 0.04f, Pigment.Gold).Turned(pitch: 70).At(0, -0.34f, 0.66f),
            Tube(0xffb02e, (0.25f, 0.35f, 0, 0.22f), (0.65f, 0.68f, -0.05f, 0.24f),
                (1.05f, 0.35f, 0, 0.2f), (0.92f, -0.1f, 0.2f, 0.15f), (0.8f, 0.05f, 0.62f, 0.04f))
                .Fading(0xfff07a, 0.6f, -0.1f).Glowing(0.6f).Inked(1).Paired()).On("head"),
        Repeat(2, pair => Leg(0.6f, 0.14f, Cup).Fading(Pigment.Soot, -0.3f, -0.5f).OnLegs(pair))).On("body");

    protected override Node Build(Mesh mesh)
    {
        var ram = new Creature(mesh, 1.1f, 1.1f).WithHead(0.15f, 0.72f).WithLegs(0.42f, 0.6f, 0.42f).WithLegs(0.45f, 0.6f, -0.4f);
        return Rig(ram, 2.4f, 2, ram.Poses(Gait.Waddle, 0.7f) with
        {
            Skill = phase =>
            {
                // The hop poses the whole creature first; the forward tilt, the lowered head and
                // its swelling then go on top of it.
                ram.Walk(Gait.Hop, phase);
                ram.Body.Turn(12);
                ram.Head!.Turn(8).Swell(0.18f);
            },
            SkillSeconds = 0.9f,
        });
    }
}
