/*
 * Registers a smoking peppercorn and a chilli that leaves burning ground. Both take their trail
 * from Flames, at different sizes and rates, and carry their mesh as a child of that looping
 * flame. The chilli's hit combines scorch and glow marks, a field of flames that burns for a
 * while, and a ring of fire that runs outward at once.
 */
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>Hot peppercorns, and a chilli that sets the ground alight.</summary>
sealed class SaffronArsenal : Arsenal
{
    static readonly Mesh Peppercorn = new(() => Rock(0.36f, Pigment.Soot));
    /// <summary>
    /// The body is a tube through points along z whose fourth number is its thickness: it swells
    /// from 0.5 to 0.62, then thins to 0.05 as x bends to 1.1, which makes the curved tip. The
    /// green cap and stalk overlap the thick end at z -1.
    /// </summary>
    static readonly Mesh Chilli = new(() => Group(
        Tube(Pigment.Red, (0, 0, -1, 0.5f), (0, 0, -0.3f, 0.62f), (0.15f, 0, 0.6f, 0.48f), (0.55f, 0, 1.3f, 0.26f),
            (1.1f, 0, 1.55f, 0.05f)).Glossy(),
        Ball(0.55f, 0.55f, 0.25f, 0x4cb648).At(0, 0, -1.25f),
        Tube(0x4cb648, (0, 0, -1.3f, 0.15f), (-0.1f, 0, -1.8f, 0.11f), (-0.4f, 0, -2, 0.13f))));

    /// <summary>
    /// Exhaust takes one colour, so the fade to ember is added afterwards. Keeping it here means
    /// both trails burn down the same way.
    /// </summary>
    static Effect Flames(float size, float rate) =>
        Fx.Exhaust(Mote.Flame, Pigment.Gold, size, rate, 0.3f).With(flame => flame with { EndColour = Pigment.Ember });

    protected override void Stock()
    {
        var (embers, blaze) = (Flames(1, 45), Flames(2.4f, 60));
        var puff = Fx.Muzzle(Pigment.Ember) + Fx.Debris(Mote.Dot, Pigment.Soot, 0.6f, 5, 0.18f);
        Bullet<BulletCurve>("bullet_saffron", () => embers.Loop().With(Peppercorn.Show()), puff,
            (Fx.Smoke(Pigment.Ember, 2.8f) + Fx.Impact(Pigment.Fire, 2.6f) + Fx.Debris(Mote.Dot, Pigment.Soot, 2, 8, 0.25f)).Once);

        // Emits 42 flames a second between radius 1 and 4.6, so it depends on the running time
        // given to Once. The 3 passed there equals the life of the scorch and glow marks, which
        // keeps flames and burnt ground together.
        var tongue = new Emitter(Mote.Flame, Pigment.Gold)
        {
            EndColour = Pigment.Ember,
            Rate = 42,
            Life = (0.45f, 0.7f),
            Angle = 90,
            Radius = (1, 4.6f),
            Drift = new(0, 2.2f, 0),
            Size = (1.3f, 2.1f),
            Stretch = 1.3f,
            Grow = 0.3f,
            Growth = Ease.InQuad,
            FadeIn = 0.12f,
            FadeOut = 0.15f,
        };
        // Setting Rate to 0 matters: the copy would otherwise go on emitting like the tongue. With
        // Count 20 it fires once from radius 1, and the drag slows the ring as it spreads.
        var ring = tongue with { Rate = 0, Count = 20, Radius = 1, Speed = 18, Drag = 4, Size = 2.6f };
        // Only the two marks are lowered to the ground; flames, flash and crumbs start at the
        // height of the hit.
        var fire = (Fx.Mark(Mote.Scorch, Pigment.Ink.WithAlpha(0.6f), 11, 3) + Fx.Mark(Mote.Glow, Pigment.Fire, 13, 3)).At(0, -1)
            + tongue + ring + Fx.Flash(Pigment.Ember, 6) + Fx.Debris(Mote.Dot, Pigment.Cream, 6, 14, 0.4f);
        Bullet<BulletCurve>("bullet_saffron_skill", () => blaze.Loop().With(Chilli.Show().Spinning(yaw: 420)),
            Fx.Muzzle(Pigment.Ember, 2.6f), () => fire.Once(3));
    }
}
