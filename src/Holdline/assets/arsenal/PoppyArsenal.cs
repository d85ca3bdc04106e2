/*
 * Registers a small rocket and the jam jar skill. Each has a mesh with a smoke or heart trail, a
 * muzzle effect and a burst, with a charge added for the jar. The jar's burst is composed in two
 * steps: first a puddle that stays on the ground, then a splash that adds the shockwave, smoke,
 * drops and broken glass round it.
 */
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>Little rockets, and a whole jar of jam.</summary>
sealed class PoppyArsenal : Arsenal
{
    static readonly Colour Jam = 0xe8245c;
    static readonly Mesh Small = new(() => Ammunition.Rocket(Pigment.Snow, Jam));
    /// <summary>
    /// The jar is modelled standing up, with the lid at the top and the fins at y -1.1, and the
    /// closing pitch of 90 degrees lays all the parts along the flight axis together. New parts
    /// therefore belong inside the group, in upright coordinates.
    /// </summary>
    static readonly Mesh Jar = new(() => Group(
        Lathe(Jam, (0, -0.9f), (0.7f, -0.9f), (0.85f, -0.6f), (0.85f, 0.5f), (0.6f, 0.85f)).Glossy(),
        Lathe(Pigment.Cream, (0.87f, -0.4f), (0.87f, 0.3f)).Inked(0.4f),
        Ball(0.3f, 0.3f, 0.08f, Jam).At(0, -0.05f, -0.86f),
        Lathe(Pigment.Snow, (0, 0.8f), (0.95f, 0.7f), (0.68f, 0.95f), (0.68f, 1.2f), (0, 1.3f)),
        Ring(0.7f, 0.07f, 0x3f8ef0).At(0, 0.97f),
        Ammunition.Fins(0x3f8ef0).Sized(2.4f).At(0, -1.1f)).Turned(pitch: 90));

    protected override void Stock()
    {
        var smoke = Fx.Exhaust(Mote.Puff, Pigment.Dust, 0.8f, 45, 0.3f);
        Bullet<BulletDirect>("bullet_poppy", () => Fx.Tracer(Pigment.Fire).With(Small.Show(), smoke.Loop()),
            Fx.Muzzle(Pigment.Fire, 1.5f) + Fx.Smoke(Pigment.Dust, 1.5f, 4), (Fx.Explosion(3, Jam) + Fx.Debris(Mote.Drop, Jam, 2, 5)).Once);

        var drips = Fx.Exhaust(Mote.Puff, 0xffb3cc, 1.8f, 50, 0.45f) + Fx.Exhaust(Mote.Heart, Jam, 0.8f, 20, 0.6f);
        // Each With belongs to the Mark just before it, because member calls bind tighter than +.
        // That is why the elastic growth is written twice: the darker splat of 6 and the brighter
        // one of 4.5 must swell alike, or the dark rim between them would come and go. The seeds
        // live 3 s against the puddle's 3.5, so they do not outlast it.
        var puddle = Fx.Mark(Mote.Splat, Jam.Darker(0.2f), 6, 3.5f)
            .With(splat => splat with { Grow = 1.7f, Growth = Ease.OutElastic, FadeOut = 0.2f })
            + Fx.Mark(Mote.Splat, Jam, 4.5f, 3.5f).With(splat => splat with { Grow = 1.7f, Growth = Ease.OutElastic, FadeOut = 0.2f })
            + Fx.Mark(Mote.Bubble, Colour.White.WithAlpha(0.6f), 0.8f, 3)
            .With(seed => seed with { Count = 9, Angle = 90, Radius = (0.6f, 2.6f) });
        // Puddle and shockwave are each lowered by 1 to reach the ground, while the smoke, flash
        // and debris stay at the height of the hit.
        var splash = puddle.At(0, -1) + Fx.Shockwave(Jam, 12).At(0, -1) + Fx.Smoke(Jam.Lighter(0.25f), 5, 8) + Fx.Flash(Jam, 6, 0.2f)
            + Fx.Debris(Mote.Drop, Jam, 5, 22, 1.2f) + Fx.Debris(Mote.Shard, Pigment.Frost, 5, 8, 0.8f);
        // The drips sit beside the jar and not under it, so the 400 degrees a second of roll does
        // not whirl the trail around.
        Bullet<BulletDirect>("bullet_poppy_skill", () => new Node().With(Jar.Show().Spinning(roll: 400), drips.Loop()),
            Fx.Muzzle(Jam, 2.6f) + Fx.Smoke(Pigment.Dust, 2.5f), splash.Once, Fx.Charge(Jam, 1.8f));
    }
}
