/*
 * Builds the scenery under a map as one node tree: a wide floor, a grid of planted patches on it
 * and a looping firefly effect. Show hangs the patches under the floor node, so their positions
 * are relative to the floor and follow it when it moves. PlacePatch chooses one of the shared
 * patch meshes for each grid index and lays a glow decal in the matching light. Patch and Mushroom
 * supply the shapes that those meshes are made from.
 */
using static Holdline.Assets.Flora;
using static Holdline.Assets.Terrain;
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>The cavern floor far below a map: great roots, luminous mushrooms and pools, dim enough never to pass for the board.</summary>
static class MazeCavern
{
    const float Depth = 13;
    const float PatchSize = 16;
    const int PatchesAcross = 5;

    /// <summary>
    /// The length sets how many patch meshes exist, and an index here is both the seed of a patch
    /// and the kind that picks its glow.
    /// </summary>
    static readonly Colour[] Lights = [0x2fb4d8, 0xb845c0, 0x7458e0];

    static readonly Mesh Floor = new(() => Ground(130, 130, 5, (x, z) => Colour.Lerp(0x151a44, 0x223468, Scatter.Noise(x / 9, z / 9))));

    /// <summary>A few patches, turned and repeated, so that those out of view cost nothing.</summary>
    static readonly Mesh[] Patches =
        [.. Enumerable.Range(0, Lights.Length).Select(seed => new Mesh(() => Patch(seed).Inked(0).Coarse(16)))];

    static readonly Effect Fireflies = new Emitter(Mote.Glow, Pigment.Spore)
    {
        Rate = 22,
        Life = (3, 5),
        Area = new(22, 4, 20),
        Drift = new(0, 0.35f, 0),
        Speed = (0.1f, 0.5f),
        Size = (0.3f, 0.7f),
        FadeIn = 0.3f,
        Glow = 0.7f,
    };

    /// <summary>In the space of a map; the camera looks down past the board towards -x and +z.</summary>
    public static Node Show() => new Node("Cavern").With(
        Fireflies.Loop().At(10, -3, -8),
        Floor.Show().At(-2, -Depth, 4).With(Enumerable.Range(0, PatchesAcross * PatchesAcross).Select(PlacePatch)));

    static Node PlacePatch(int index)
    {
        // Index 7 gives row 1, column 2 and kind (2 + 2) % 3 = 1, placed at x 0, z -16. With three
        // kinds, neighbours along a row or column never match. The 2 subtracted below centres a
        // grid of five and has to change with PatchesAcross.
        var (row, column) = Math.DivRem(index, PatchesAcross);
        var kind = (row * 2 + column) % Patches.Length;
        // The glow is a child at (-3, 0.2, 2), the spot where Patch plants its largest mushroom,
        // so it turns with the patch and stays under that mushroom.
        return Patches[kind].Show().At((column - 2) * PatchSize, 0.05f, (row - 2) * PatchSize).Turned(yaw: index * 77)
            .With(new Node("Glow").At(-3, 0.2f, 2).With(new Decal(Mote.Glow, Lights[kind].WithAlpha(0.55f), 13) { Glow = 0.85f }));
    }

    static Shape Patch(int seed)
    {
        // The second colour wraps round: seed 2 takes Lights[0].
        var (light, other) = (Lights[seed], Lights[(seed + 1) % Lights.Length]);
        return Group(
            Mushroom(light).Sized(1.5f).At(-3, 0, 2),
            Mushroom(light).Sized(0.75f).Turned(roll: -14).At(-0.6f, 0, 3.6f),
            Mushroom(other).Sized(0.6f).At(5, 0, -5),
            Tube(0x3c3268, (-8, -0.6f, -5, 1), (-4, 1.5f, -3.5f, 0.9f), (0, 0.2f, -4.5f, 0.75f),
                (3, 1.6f, -1.5f, 0.55f), (7, -0.4f, 0, 0.3f)),
            seed == 0
                ? (Blot(2.6f, 0x1d5a94, seed) + Blot(1.8f, 0x2a84b8, seed).At(0, 0.04f)).Glowing().At(4, 0.04f, 4)
                : Boulder(1.5f, 0x363a78, seed).At(4.5f, 0, 4),
            Repeat(4, i => Rosette(0x1c5a78, 1.6f).At(6.5f - i, 0).Turned(yaw: 97 * i + 40 * seed)),
            Repeat(9, i => Disc(0.12f + i % 3 * 0.05f, light, 6).Glowing().At(2 + i * 0.6f, 0.1f).Turned(yaw: 137.5f * i)));
    }

    /// <summary>
    /// The dots sit at 1.02 on a unit ball, just proud of the dome, and share its group. The later
    /// widening by 1.6 therefore stretches both alike and keeps the dots on the surface.
    /// </summary>
    static Shape Mushroom(Colour light) => Group(
        Cone(0.5f, 2.4f, 0x5654a0, 0.3f),
        Group(
            Dome(1, light).Fading(light * 0x6a60b0, 0.1f, 1).Glowing(0.8f),
            Repeat(7, i => Sticker(light.Lighter(0.45f), Star(0.13f, 5, 1)).Glowing().OnBall(1.02f, i * 137.5f, 22 + i * 9)))
            .Sized(1.6f, 1, 1.6f).At(0, 2.2f));
}
