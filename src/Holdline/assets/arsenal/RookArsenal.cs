/*
 * Registers a gold tracer and a skill bullet that is a green tracer with a trail of stars and no
 * mesh, ending in an impact topped by a swelling star badge.
 */
namespace Holdline.Assets;

/// <summary>Twin pistols, and six shooting stars.</summary>
sealed class RookArsenal : Arsenal
{
    static readonly Colour Green = 0x7dff6a;
    /// <summary>
    /// Shared by all skill bullets; Loop is called inside the factory so that each bullet gets its
    /// own running trail.
    /// </summary>
    static readonly Effect Stardust = Fx.Exhaust(Mote.Star, Pigment.Gold, 0.9f, 70, 0.3f);

    protected override void Stock()
    {
        Tracer("bullet_rook", Pigment.Gold);
        var badge = new Emitter(Mote.Star, Pigment.Gold) { Size = 1.6f, Grow = 2.4f, Growth = Ease.OutBack, Life = 0.3f, Roll = (-30, 30) };
        Bullet<BulletDirect>("bullet_rook_skill", () => Fx.Tracer(Green, 0.75f, 0.16f).With(Stardust.Loop()),
            Fx.Muzzle(Green, 2), (Fx.Impact(Green, 3) + badge + Fx.Debris(Mote.Star, Pigment.Gold, 2.5f, 6, 0.8f)).Once);
    }
}
