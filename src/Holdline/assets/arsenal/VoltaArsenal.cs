/*
 * Registers two ray bullets drawn as beams, and a looping effect for the point where the lightning
 * touches down. The crackling flash is composed once and serves both the start of the skill beam
 * and that moving tip.
 */
namespace Holdline.Assets;

/// <summary>A ray, and a bolt of lightning that rakes the lane.</summary>
sealed class VoltaArsenal : Arsenal
{
    /// <summary>
    /// Shared by both beams and the lightning, so the bolt ends where its beam does.
    /// </summary>
    const float Reach = 42;

    static readonly Colour Cyan = 0x3fe6ff;

    protected override void Stock()
    {
        Bullet<BulletRay>("bullet_volta", () => new Node().With(new Beam(Cyan, 0.45f, Reach) { Jag = 0.12f }), Fx.Flash(Cyan, 1.5f, 0.3f),
            (Fx.Impact(Cyan, 1.6f) + Fx.Debris(Mote.Bolt, Pigment.Flash, 1, 2, 0.7f)).Once, Fx.Charge(Cyan, 0.9f));

        var crackle = Fx.Flash(Cyan, 2.6f).With(flash => flash with { Rate = 14 });
        var shock = Fx.Impact(Cyan, 3.2f) + Fx.Debris(Mote.Bolt, Pigment.Gold, 3, 5, 1.3f);
        Bullet<BulletRay>("bullet_volta_skill",
            () => crackle.Loop().With(new Beam(Cyan, 1.3f, Reach)).With(Fx.Lightning(0x8f7bff, Reach, 0.5f)), muzzle: null, shock.Once);

        // Speed 0 and the ground facing turn a drifting exhaust into marks that lie flat.
        var scorch = Fx.Exhaust(Mote.Scorch, Pigment.Ink.WithAlpha(0.4f), 2, 30, 1)
            .With(mark => mark with { Facing = MoteFacing.Ground, Speed = 0 });
        // Lowering by the height of BeamStart puts the scorch on the ground while the crackle and
        // sparks stay at beam height; the order of At and + decides this.
        var tip = scorch.At(0, -FieldLayout.BeamStart.Y) + crackle
            + Fx.Sparks(Cyan, 3).With(spark => spark with { Rate = 40, LeftBehind = true });
        Skill("dm_fk", () => tip.Loop());
    }
}
