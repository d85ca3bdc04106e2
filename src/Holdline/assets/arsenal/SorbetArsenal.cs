/*
 * Registers a small scoop and a giant one that rolls down the lane. The small scoop is a tracer
 * with a flurry and a splat. The giant one is the child of a looping wake that lays ice,
 * snowflakes and shards on the ground behind it, while Roll turns and grows the scoop from its
 * elapsed seconds. Since only the scoop is animated, the wake stays level as it rolls.
 */
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>Scoops of ice cream, and one too big to stop.</summary>
sealed class SorbetArsenal : Arsenal
{
    static readonly Colour Pink = 0xff9ecb;
    static readonly Colour Mint = 0x8cf0cf;
    static readonly Mesh Small = new(() => Ball(0.42f, Mint).Glossy(0.4f));
    /// <summary>
    /// Sprinkles start as short bars on top of the ball, at its radius of 2. The first yaw twists
    /// each bar in place, the pitch carries it down from the pole, and the last yaw swings it
    /// round, so the three turns cannot change order. The arc cosine spreads the 26 evenly in
    /// height, from about 16 degrees for i = 0 to about 164 for i = 25, and steps of 137.5 degrees
    /// keep them from lining up.
    /// </summary>
    static readonly Mesh Great = new(() => Group(
        Ball(2, Pink).Painted((at, colour) => MathF.Sin(2.4f * at.X + at.Y) > 0.3f ? Mint : colour).Glossy(0.4f),
        Repeat(26, i => Capsule(new(-0.16f, 2, 0), new(0.16f, 2, 0), 0.08f, i % 2 == 0 ? Pigment.Gold : Pigment.Leather).Inked(0)
            .Turned(yaw: 70 * i).Turned(pitch: float.RadiansToDegrees(MathF.Acos(1 - (i + 0.5f) / 13))).Turned(yaw: 137.5f * i)),
        Ball(0.45f, Pigment.Red).Glossy().At(0, 2.2f)));

    protected override void Stock()
    {
        var flurry = Fx.Exhaust(Mote.Snowflake, Pigment.Snow, 0.55f, 22, 0.3f);
        var splat = Fx.Mark(Mote.Splat, Mint.WithAlpha(0.7f), 2.4f, 0.7f).At(0, -1) + Fx.Impact(Pigment.Frost, 2)
            + Fx.Debris(Mote.Dot, Pink, 1.3f, 5, 0.4f);
        Bullet<BulletDirect>("bullet_sorbet", () => Fx.Tracer(Pigment.Frost).With(Small.Show(), flurry.Loop()),
            Fx.Smoke(Pigment.Snow, 1.2f, 4), splat.Once);

        // LeftBehind makes the ice stay where it was laid, so the moving scoop draws a frozen
        // strip instead of dragging one patch along.
        var rink = new Emitter(Mote.Shadow, Pigment.Frost.WithAlpha(0.75f))
        {
            Rate = 14,
            Life = 1.5f,
            Size = 7.5f,
            Offset = new(0, -1.2f, 0),
            Facing = MoteFacing.Ground,
            LeftBehind = true,
        };
        // The snowflakes copy the rink and so keep its rate, life, low offset and LeftBehind. The
        // shards come from a different source and need their own LeftBehind and Rate.
        var wake = new Effect(rink,
            rink with { Mote = Mote.Snowflake, Colour = Colour.White, Size = (1, 2), Area = new(2.6f, 0, 1), Roll = (0, 60) })
            + Fx.Debris(Mote.Shard, Pigment.Frost, 3, size: 0.9f)
            .With(shard => shard with { Rate = 24, Area = new(2, 0, 0), LeftBehind = true });
        var freeze = Fx.Flash(Pigment.Frost, 3.5f) + Fx.Debris(Mote.Snowflake, Pigment.Snow, 3, 8, 1.1f) + Fx.Shockwave(Pigment.Frost, 9);
        Bullet<BulletDirect>("bullet_sorbet_skill", () => wake.Loop().With(Great.Show().Moving(Roll)), Fx.Smoke(Pigment.Snow, 3),
            freeze.Once,
            Fx.Charge(Pigment.Frost, 1.8f));
    }

    /// <summary>
    /// Sets the whole pose from the elapsed time, with nothing carried over between calls. The
    /// scoop starts at a quarter of its size, is at 0.625 after 0.175 s and full from 0.35 s on,
    /// while it turns 420 degrees a second.
    /// </summary>
    static void Roll(Node scoop, float seconds) =>
        scoop.At(0, 0.4f).Turned(pitch: 420 * seconds).Scaled(0.25f + 0.75f * Between(0, 0.35f, seconds));
}
