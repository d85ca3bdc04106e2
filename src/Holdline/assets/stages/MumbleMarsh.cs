/*
 * Dresses the marsh stage and supplies its lamplight, paddle wheel, fireflies and mist. Dress
 * paints the water and its weeds, lays the boardwalk over them, and then sets lamps, house, boats
 * and willows ahead of the strewn islets, lilies and reeds. The Lamps table places the posts in
 * Dress and their glow in Life. The paddle wheel is likewise split from the ferry house so that it
 * can turn, and the two must be moved together.
 */
using static Holdline.Assets.Flora;
using static Holdline.Assets.Furniture;
using static Holdline.Assets.Terrain;
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>A lantern-lit boardwalk over dark water, past reeds, lilies, wrecks and the ferryman's house.</summary>
sealed class MumbleMarsh() : BattleStage(7,
    new Light { Direction = new(-0.5f, 0.85f, -0.35f), Sun = 0xf0f8ec, Shade = 0x7890b0, Rim = new(0.7f, 1, 0.85f, 0.2f) })
{
    // Half the width of the boardwalk. The dark tile beneath it and the mooring posts are measured
    // from this.
    const float Deck = 4.7f;

    static readonly Colour Reed = 0x6fb04f;
    static readonly Colour Timber = 0x7a5a44;
    // Side is -1 or 1; it places the lamp and also mirrors it.
    static readonly (float Side, float Z)[] Lamps = [(-1, -14.5f), (1, -10), (-1, -3), (1, 3), (-1, 9)];

    // The wheel is made lying flat with its paddles round y, then pitched upright. Its axle thus
    // points along z, which is why Life spins it by roll.
    static readonly Mesh Paddles = new(() =>
        (Wheel(1.2f, Pigment.Red) + Box(0.1f, 0.7f, 0.5f, Pigment.Cream, 0).At(0, 0, 1.15f).Around(8)).Turned(pitch: 90));

    protected override void Dress(StageSet set)
    {
        set.Paint(Land(0x174a58, 0x1f6468));
        set.Dapple(26, new(5, 13), () => Blot(1.7f, 0x277a78, set.Seed()));
        set.Dapple(90, new(5, 13), () => Streak(set.Between(0.5f, 1.3f), 0x5fb8b0, 0.1f).Turned(yaw: 5));
        set.Dapple(22, new(5.5f, 13), () =>
            Repeat(9, _ => Disc(set.Between(0.06f, 0.14f), 0x7fc04f, 6).At(set.Between(-0.7f, 0.7f), 0, set.Between(-0.5f, 0.5f))));
        // Dark water reaches 0.5 past the boards on either side. It has to be painted before them
        // to show only as a rim.
        set.Paint(Tile(2 * Deck + 1, 64, 0x10303e, 0) + Tile(16, 12, 0x10303e, 0).At(0, 0, -22.3f));
        set.Paint(Boards(set, Deck, -16, 20, 0xa8845c, 0x9a7854, 0xb59266, 0x8f8058)
            + Boards(set, 7.5f, -28, -16, 0xa8845c, 0x9a7854, 0xb59266));
        set.Dapple(24, new(3.2f, 4.4f), () => Blot(0.55f, 0x6f9a48, set.Seed()));
        set.KeepBox(-8, 8, -28, -16);
        Baggage(set);
        // Posts stand 3 apart, the same as the length of the rope in Mooring, so each rope ends at
        // the next post.
        set.Add(Repeat(11, i => Mooring().At(Deck + 0.55f, 0, i * 3 - 15.6f)).Paired());
        // Scaling x by -side flips the posts on the right, so lamps on both banks face the
        // boardwalk.
        foreach (var (side, z) in Lamps)
            set.Put(LampPost(Lamplight).Sized(-side, 1, 1), side * 5.9f, z, 0.3f);
        set.Put(FerryHouse(), 8.6f, -1.2f, 2.6f, 12);
        set.Put(Boat(0xd0503f).Turned(-12, 0, 18), -7.5f, -8.6f, 1.7f, -22);
        set.Put(Boat(0x3f8fc0).Turned(-28, 0, -12).At(0, 0.2f), 8.2f, 7.5f, 1.7f, 40);
        set.Put(Willow(), -8.8f, 1.6f, 2);
        set.Put(Willow().Sized(1.2f), -9, 11, 2, 80);
        set.Put(Willow().Sized(1.2f), 10, 13, 2, 160);
        set.Put(Lily(1) + Frog(), 7, -12.8f, 1, 25);
        set.Strew(9, new(6.6f, 12), 0.9f, () => Dome(1.1f, 0x4f8a3f).Sized(1, 0.3f, 0.85f)
            + Reeds(Reed).At(0.3f, 0.2f) + Toadstool(0xff8a3c, Pigment.Cream).At(-0.5f, 0.2f, -0.2f));
        set.Strew(9, new(6, 10), 0.55f, () => Lily(0.65f) + Rosette(0xff8ac0, 0.55f).Glowing(0.5f).At(0, 0.1f));
        set.Strew(30, new(5.8f, 12), 0.4f, () => Lily(set.Between(0.35f, 0.6f)).Turned(yaw: set.Seed()));
        set.Strew(40, new(5.6f, 12), 0.25f, () => Reeds(Reed));
    }

    // The glow lies at 5.1 while the post stands at 5.9, so the light falls 0.8 nearer the boards.
    protected override IEnumerable<Node> Life() =>
    [
        .. Lamps.Select(lamp => Glow(0xffa83c, lamp.Side * 5.1f, lamp.Z, 6.5f, 2.3f)),
        Paddles.Show("Paddles").At(7.6f, 0.7f, -3.7f).Spinning(roll: 25),
        Fireflies(0xe8ff8a),
        ((Effect)Weather(Mote.Smoke, new(0.7f, 0.9f, 0.9f, 0.12f), 1.2f, new(0.5f, 0, 0), (4, 6))).Loop(),
    ];

    static Shape Mooring() => Group(
        Cone(0.27f, 1.05f, Timber, 0.25f, 7),
        Disc(0.2f, 0xc9a878, 8).At(0, 1.06f),
        Tube(Pigment.Canvas, (0, 0.8f, 0, 0.06f), (0, 0.45f, 1.5f, 0.06f), (0, 0.8f, 3, 0.06f)).Inked(0.6f));

    // The outline starts at the centre and runs along the rim from 30 to 330 degrees in steps of
    // 30, which leaves a notch of 60 degrees. Dividing by 6f matters, since whole-number division
    // would collapse the points.
    static Shape Lily(float radius) => Slab(0.06f, 0x4fb058,
        [(0, 0), .. Enumerable.Range(1, 11).Select(i => (radius * float.SinPi(i / 6f), radius * float.CosPi(i / 6f)))])
            .Flat().Inked(0.6f).At(0, 0.03f);

    static Shape Frog() => Group(
        Ball(0.52f, 0.38f, 0.48f, 0xa8e04a).At(0, 0.38f),
        Ball(0.24f, 0x8fc83c).At(0.48f, 0.2f, 0.1f).Paired(),
        (Ball(0.19f, Colour.White) + Ball(0.09f, Pigment.Ink).Glowing().At(0, 0.08f, -0.13f)).At(0.25f, 0.76f, -0.15f).Paired());

    // The warp applies to the round hull alone; seats, mast and sail are given in finished
    // coordinates. It doubles the length and tapers the hull: the end at z = 1 moves to 2 and
    // narrows to 0.75, while the end at -1 moves to -2 and widens to 1.25.
    static Shape Boat(Colour paint) => Group(
        Lathe(paint, 12, (0, -0.3f), (0.7f, -0.1f), (1, 0.6f), (0.86f, 0.6f)),
        Lathe(Timber, 12, (0.86f, 0.6f), (0.6f, 0.15f), (0, 0.1f)).Inked(0),
        Lathe(Pigment.Cream, 12, (1.03f, 0.5f), (1.03f, 0.66f), (0.86f, 0.66f), (0.85f, 0.5f)))
            .Warped(at => new(at.X * (1 - 0.25f * at.Z), at.Y, at.Z * 2))
        + Repeat(2, i => Box(1.6f, 0.1f, 0.35f, Pigment.Wood, 0).At(0, 0.48f, i * 1.2f - 0.8f))
        + Block(0.14f, 2.9f, 0.14f, Timber).At(0, 0, 0.4f)
        + Slab(0.04f, Pigment.Cream, (0, 0), (0.4f, 0.3f), (0.6f, 0), (0.8f, 0.35f), (1.2f, 0.15f), (0, 1.6f)).At(0.08f, 1.25f, 0.4f);

    // The legs are 1.1 tall and run 0.1 into the platform at height 1. The platform is 0.2 thick,
    // so the house stands at 1.2.
    static Shape FerryHouse() => Group(
        Block(0.28f, 1.1f, 0.28f, Timber).At(1.6f, 0, 1.6f).Around(4),
        Block(4, 0.2f, 4, Pigment.Wood).At(0, 1),
        House(3, 2.8f, 1.8f, 0x4f8fd0, 0xb8a050, Lamplight).At(0, 1.2f, 0.3f));

    // Eleven strands at 32.7 degrees close the circle almost exactly. i % 3 varies their length,
    // so the tips hang at heights 1.9, 1.55 and 1.2. The fading covers crown and strands, not the
    // trunk or the mound.
    static Shape Willow() => Group(
        Dome(1.9f, 0x3f7a3f).Sized(1, 0.2f, 1),
        Tube(Timber, (0, 0, 0, 0.7f), (0.3f, 1.6f, 0, 0.38f), (0, 3.4f, 0, 0.4f)),
        (Ball(1.6f, 0.95f, 1.6f, 0x2f7a58).At(0, 3.9f)
            + Repeat(11, i => Lathe(0x2f7a58, 6, (0, -1.7f - i % 3 * 0.35f), (0.42f, -0.3f), (0.36f, 0.2f), (0, 0.5f))
            .At(0, 3.6f, 1.5f).Turned(yaw: i * 32.7f)))
            .Fading(0x7fc070, 2.6f, 5));
}
