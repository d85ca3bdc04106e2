/*
 * Builds a snowy stage with a frozen stream and fallen stars. Dress paints snow, road, footprints
 * and stream from the ground up, then places the props and scatters trees, rocks and drifts last,
 * after the stream and the baggage have marked ground to keep. Life adds the glow over the stars,
 * the smoke, the falling snow and the glints on the ice. Stars and Stream hold the places that
 * several steps share.
 */
using static Holdline.Assets.Flora;
using static Holdline.Assets.Furniture;
using static Holdline.Assets.Terrain;
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>A snowy pass at dusk, among pines and crystals, where stars have come down in the drifts.</summary>
sealed class StarfallPass() : BattleStage(6,
    new Light { Direction = new(0.75f, 0.72f, -0.25f), Sun = 0xfff4f8, Shade = 0x9898dc, Rim = new(1, 0.8f, 0.9f, 0.2f) })
{
    static readonly Colour Snow = 0xf6f6ff;
    static readonly Colour Needles = 0x23707a;
    static readonly Colour Slate = 0x6f74ac;
    // Each entry yields a mark on the ground, a gold star and a glow with glints, so adding one
    // here is enough.
    static readonly (float X, float Z)[] Stars = [(-6.5f, -12.6f), (7, 0.5f)];

    protected override void Dress(StageSet set)
    {
        set.Paint(Land(0xe2e4fc, Snow));
        set.Dapple(36, new(4, 13), () => Blot(1.5f, 0xd4d8f8, set.Seed()));
        set.Paint(Road(0xcbd0f4, 4.4f, 0.8f));
        set.Paint(Road(0xb4bae8, 3.8f));
        set.Paint(Paving(set, 3.6f, 1.1f, 0.85f, 0.58f, 0x989ed4, 0xa2a6da, 0x8f96cc));
        set.Paint(Ruts(0xd8dcfa, 3, 0.2f));
        // A winding trail of prints from z -16 to 9.8. Odd ones step 0.3 aside, like left and
        // right feet. The stream is painted next, across it.
        set.Paint(Repeat(44, i => Blot(0.16f, 0xa8aee0, i, 6).At(4.9f + MathF.Sin(i * 0.25f) * 0.5f + i % 2 * 0.3f, 0, i * 0.6f - 16)));
        FrozenStream(set);
        set.Paint(Group(Stars.Select(star =>
            (Blot(0.95f, 0x6f66a8, 4).At(0, 0.004f) + Sticker(0xb0a8dc, Star(1.9f, 9, 0.6f)).Flat()).At(star.X, 0, star.Z))));
        Baggage(set);
        foreach (var (x, z) in Stars)
            set.Put(Slab(0.4f, Pigment.Gold, Star(1.05f, 5, 0.52f)).Fading(0xfff6b0, -0.5f, 1)
                .Glowing(0.75f).Inked(1).Turned(22, 15, 14).At(0, 0.65f), x, z, 1.2f);
        // The chimney ends at 3.9. Once the house is turned by -18 degrees it stands near x -7.36,
        // z 0.03, which is where Life starts the smoke, at height 4; move both together.
        set.Put(House(3.3f, 3, 1.9f, 0xa8603c, Snow, Lamplight)
            + Block(0.55f, 1.4f, 0.55f, Slate).At(0.8f, 2.5f, 0.4f), -8, -0.6f, 2.3f, -18);
        set.Put(Observatory(), 9, 6.5f, 2.4f);
        set.Put(Snowman(), 6.5f, -13.2f, 0.8f, 20);
        set.Put(Crystals(0xc87cff).Sized(1.4f), 7.4f, -10.6f, 0.8f);
        set.Put(Pine(Needles, Snow), -8.3f, -10.6f);
        set.Put(Pine(Needles, Snow).Sized(0.8f), -7.7f, -15.4f);
        set.Put(Pine(Needles, Snow).Sized(0.85f), 7.9f, -15.6f);
        set.Put(LampPost(Lamplight), -5.9f, -3.4f, 0.3f);
        set.Strew(24, new(7, 14, -4, 18), 1, () => Pine(Needles, Snow).Sized(1.15f));
        set.Strew(10, new(5.6f, 9), 0.55f, () => Crystals(set.OneOf(0xc87cff, 0x5fd8ff, 0xff8ad0)).Sized(0.85f));
        // The snow is blended in after the boulder has its size, so it goes by real height: rocks
        // of radius 0.8 reach about 0.84 and turn white on top, while those of 0.45 hardly pass
        // 0.47 and stay mostly slate.
        set.Strew(16, new(5.4f, 11), 0.5f, () => Boulder(set.Between(0.45f, 0.8f), Slate, set.Seed()).Fading(Snow, 0.35f, 0.65f));
        set.Strew(18, new(4.7f, 9), 0.4f, () => Dome(0.7f, Snow).Sized(1, 0.45f, 0.8f).Inked(0));
        set.Sprinkle(36, new(4.2f, 9), () => Tuft(0x8a86b8, 0.45f));
    }

    protected override IEnumerable<Node> Life() =>
    [
        .. Stars.Select(star => Glow(0xffb84a, star.X, star.Z, 4.5f).With(Glints(Pigment.Gold, Vector3.UnitY, Vector3.One, 4))),
        ChimneySmoke(-7.35f, 4, 0),
        ((Effect)Weather(Mote.Dot, Colour.White, 34, new(-0.5f, -1.1f, 0), (0.12f, 0.26f))).Loop(),
        Glints(Colour.White, new(0, 0.1f, -6.8f), new(9, 0, 1.2f)),
    ];

    // The z of the stream's middle line, between -7.5 and -6.1. Paint, streaks and kept ground all
    // take it from here.
    static float Stream(float x) => -6.8f + 0.7f * MathF.Sin(x * 0.35f + 1);

    static void FrozenStream(StageSet set)
    {
        // The bank is the widest band. The pale ice stops at 1.5 where the darker blue goes on to
        // 2, so a dark edge shows on the far side only.
        set.Paint(Across(Snow, Stream, -2.4f, 2.6f, 1));
        set.Paint(Across(0x5a9ad8, Stream, -1.8f, 2, 2));
        set.Paint(Across(0x8fd8f8, Stream, -1.8f, 1.5f, 3));
        set.DappleAcross(40, Stream, 0.8f, () => Streak(set.Between(0.8f, 2.2f), 0xe4faff, 0.16f).Turned(yaw: -38));
        set.KeepAcross(Stream, 2);
    }

    // The head is a group of its own, so that eyes, nose and hat tilt with it by 22 degrees, which
    // lifts the face towards the camera.
    static Shape Snowman() => Group(
        Ball(0.72f, Snow).At(0, 0.55f),
        Ring(0.42f, 0.13f, Pigment.Red).At(0, 1.22f),
        Spar(new(0.5f, 0.9f, 0), new(1.2f, 1.45f, 0), 0.08f, Pigment.Leather).Paired(),
        Group(
            Ball(0.5f, Snow),
            Ball(0.08f, Pigment.Ink).Glowing().At(0.19f, 0.14f, -0.45f).Paired(),
            Cone(0.1f, 0.5f, Pigment.Fire, sides: 6).Turned(pitch: -90).At(0, 0, -0.45f),
            Cone(0.38f, 0.45f, 0x3f8fe8, 0.28f).Turned(roll: 12).At(0, 0.36f)).Turned(pitch: 22).At(0, 1.6f));

    // The door is moved out to the wall and then turned, so it swings round the tower. Its 18
    // degrees are half of one side of the ten-sided wall. The telescope starts inside the dome and
    // is long enough to come through it.
    static Shape Observatory() => Group(
        Cone(2, 2.4f, 0xb8b4dc, 1.8f, 10),
        Cylinder(2, 0.25f, Pigment.Brass, 10).At(0, 2.45f),
        Dome(1.8f, 0x7a4fd0).Fading(Snow, 1.2f, 1.6f).At(0, 2.5f),
        Cone(0.32f, 2.9f, Pigment.Brass, 0.52f).Glossy().Turned(-25, 0, 50).At(0, 2.9f),
        Block(0.7f, 1.2f, 0.3f, Lamplight).Glowing().Inked(1).At(0, 0, -1.85f).Turned(yaw: 18));
}
