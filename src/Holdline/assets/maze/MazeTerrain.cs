/*
 * Supplies the island under each maze cell from meshes prepared per map palette and variant. Of
 * chooses the wall or floor set, then the map's row, then a variant and a quarter turn worked out
 * from the cell's index. Meshes fills those tables by calling Floor or Wall with each palette and
 * seed. Both shapes end in the same Underside, and Wall adds the plants from Growth.
 */
using static Holdline.Assets.Flora;
using static Holdline.Assets.Terrain;
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>The islands that the maze is made of, with their tops at height 0. Each map has colours of its own.</summary>
public static class MazeTerrain
{
    /// <summary>
    /// Of steps through the variants by threes, which reaches all of them only while this is no
    /// multiple of 3. Growth gives seeds 0 to 3 their own plants and lets the rest share its last
    /// case.
    /// </summary>
    const int Variants = 5;

    static readonly Colour Bark = 0x8a5a3c;

    /// <summary>
    /// The position here is the map index, so order matters, and an index past the last palette
    /// makes Of throw.
    /// </summary>
    static readonly Palette[] Palettes =
    [
        new(Stone: 0xffe0a0, Turf: 0x4fae45, Leaves: 0x5fc44e, Bloom: 0xff5a6a),
        new(Stone: 0xeae0ff, Turf: 0x1f9a94, Leaves: 0x2fbcae, Bloom: 0xff7ae0),
        new(Stone: 0xffe9d6, Turf: 0xc9622f, Leaves: 0xf08a35, Bloom: 0x8f6bff),
    ];

    /// <summary>
    /// Static fields are set in the order they are written, so Palettes has to stay above these
    /// tables, or Meshes would be handed null.
    /// </summary>
    static readonly Mesh[][] Floors = Meshes(Floor);
    static readonly Mesh[][] Walls = Meshes(Wall);
    static readonly Mesh Start = new(() =>
        Disc(1.1f, 0xb98a4a).At(0, 0.09f) + Sticker(Pigment.Cream, Star(0.95f, 4, 0.35f)).Flat().At(0, 0.11f));

    public static Node Of(MazeSlotInfo cell, int mapIndex)
    {
        // Cell 7 takes variant 21 % 5 = 1 and yaw 3 * 90 = 270. The halving is whole-number
        // division, so cells 6 and 7 share a turn but differ in variant.
        var island = (cell.IsWall() ? Walls : Floors)[mapIndex][cell.mIndex * 3 % Variants]
            .Show("Island").Turned(yaw: cell.mIndex / 2 * 90);
        // The marker's layers lie at 0.09 and 0.11 in its mesh, so lowering it by 0.06 leaves them
        // 0.03 and 0.05 above the island's top.
        return cell.mType == eMazeGridType.Born ? island.With(Start.Show().At(0, -0.06f)) : island;
    }

    static Mesh[][] Meshes(Func<Palette, int, Shape> island) =>
        [.. Palettes.Select(palette =>
            Enumerable.Range(0, Variants).Select(seed => new Mesh(() => island(palette, seed).Coarse(22))).ToArray())];

    /// <summary>
    /// One tile set off-centre is turned four times to fill the square, with 0.1 between
    /// neighbours. The shade term gives the four tiles four different steps, from 0 to 0.09, and
    /// the seed only shifts which tile gets which. Even seeds grow a tuft, seed 1 has a pebble and
    /// seed 3 stays bare.
    /// </summary>
    static Shape Floor(Palette palette, int seed) => Group(
        Box(2.92f, 0.5f, 2.92f, palette.Stone.Darker(0.24f), 0.1f).At(0, -0.27f),
        Repeat(4, i => Tile(1.28f, 1.28f, palette.Stone.Darker((i * 3 + seed) % 4 * 0.03f), 0.16f).At(0.69f, 0, 0.69f).Turned(yaw: 90 * i)),
        seed % 2 == 0 ? Blot(0.42f, palette.Leaves, seed, 9).At(0.95f, 0.015f, 0.95f) + Tuft(palette.Turf).At(1.1f, 0, 1.1f) : Shape.None,
        seed == 1 ? Pebble(0x9a94b8).At(-1.1f, 0, 1) : Shape.None,
        Underside(seed));

    /// <summary>
    /// The turf's top is at 0.42 + 0.25 = 0.67, so plants set at 0.65 are rooted slightly inside it
    /// and show no gap.
    /// </summary>
    static Shape Wall(Palette palette, int seed) => Group(
        Box(2.9f, 0.8f, 2.9f, 0x7a4c36, 0.1f).At(0, -0.12f),
        Box(2.96f, 0.5f, 2.96f, palette.Turf, 0.2f).At(0, 0.42f),
        Growth(palette, seed).At(0, 0.65f),
        Underside(seed));

    // Nothing here grows tall enough to hide the cell behind it.
    static Shape Growth(Palette palette, int seed) => seed switch
    {
        0 => Bush(palette.Leaves, 0.85f).At(-0.2f, 0, 0.2f) + Toadstool(palette.Bloom, Colour.White).At(0.95f, 0, -0.9f),
        1 => Toadstool(palette.Bloom, Colour.White).Sized(2.3f).At(0.2f, 0, 0.2f)
            + Toadstool(palette.Bloom, Colour.White).Sized(1.2f).At(-0.9f, 0, -0.7f)
            + Tuft(palette.Leaves).At(0.9f, 0, -0.9f),
        2 => Tube(Bark, (-1.1f, -0.2f, -0.7f, 0.42f), (-0.5f, 0.7f, -0.3f, 0.34f), (0.5f, 0.6f, 0.4f, 0.28f), (1.1f, -0.2f, 0.7f, 0.24f))
            + Rosette(palette.Leaves).At(0.6f, 0, -0.7f) + Flower(Pigment.Snow, Pigment.Gold).At(-0.8f, 0, 0.8f),
        3 => Boulder(0.75f, 0x9a9ac4, seed).At(0.4f, 0, 0.3f) + Crystals(MazeEffects.Fairy).At(-0.7f, 0, -0.6f),
        _ => Bush(palette.Leaves, 0.7f).At(0.4f, 0, 0.4f) + FlowerClump(Pigment.Snow, Pigment.Gold, palette.Leaves).At(-0.7f, 0, -0.7f),
    };

    /// <summary>The clod that an island was torn out with, and its hanging roots.</summary>
    static Shape Underside(int seed) =>
        Lathe(0x6e4638, 4, (0.7f, -3.2f - seed * 0.2f), (1.7f, -1.7f), (1.95f, -0.5f)).Turned(yaw: 45).Faceted()
            .Fading(0x33285a, -0.8f, -3.4f)
        + Repeat(2, i => Tube(Bark, (1.2f, -0.6f, 0.5f, 0.17f), (1.42f, -1.4f, 0.2f, 0.13f), (1.15f, -2.5f - i * 0.6f, 0.45f, 0.04f))
            .Turned(yaw: 90 * seed + 180 * i));

    readonly record struct Palette(Colour Stone, Colour Turf, Colour Leaves, Colour Bloom);
}
