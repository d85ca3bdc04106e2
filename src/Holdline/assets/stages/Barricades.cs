/*
 * Models three barricades and registers each under a name that ends in its index in Kinds.
 * Sandbags, Palisade and IronGate each build one line from repeated pieces centred on x = 0, and
 * end with the same Shadow. Variety comes from arithmetic on the piece's index instead of random
 * draws, so a barricade looks the same whenever it is built.
 */
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>The three lines that the heroes stand behind.</summary>
sealed class Barricades : IRecipeBook
{
    static readonly Colour[] Sacking = [0xe8cf94, 0xb9b06c, 0xd9b574, 0xe8cf94, 0xc9a468];

    /// <summary>
    /// The order sets the template names: sandbags are barricade_0, the palisade 1 and the gate 2.
    /// </summary>
    static readonly Mesh[] Kinds = [new(Sandbags), new(Palisade), new(IronGate)];

    public void Register(TemplateLibrary library)
    {
        foreach (var (kind, mesh) in Kinds.Index())
            library.Add($"Prefab/PrefabItem/barricade_{kind}", () => mesh.Show());
    }

    /// <summary>
    /// Courses hold 9, 8 and 7 bags. Dividing by 2f keeps the half, so course 1 starts at -3.5 bag
    /// widths where course 0 starts at -4, and its bags lie over the joints below.
    /// </summary>
    static Shape Sandbags() => Group(
        Repeat(3, course => Repeat(9 - course, i =>
            Bag(i * 2 + course).At((i - (8 - course) / 2f) * 1.36f, 0.24f + 0.44f * course, 0.14f * course - 0.2f))),
        Repeat(5, i => Trestle().At((i - 2) * 2.6f, 0, 0.75f)),
        Shadow());

    /// <summary>
    /// The remainders turn the seed into a small tilt: seed 3 gives a yaw of 21 % 13 - 6 = 2 and a
    /// roll of 15 % 7 - 3 = -2. The seed must not be negative, as it also indexes Sacking.
    /// </summary>
    static Shape Bag(int seed)
    {
        var cloth = Sacking[seed % Sacking.Length];
        return (Box(1.24f, 0.46f, 0.85f, cloth.Darker(0.35f), 0.22f).Fading(cloth, -0.2f, 0.15f).Inked(1.3f)
                + Cone(0.04f, 0.26f, cloth, 0.17f, 5).Turned(0, 35, -70).At(0.5f, 0.1f, -0.25f))
            .Turned(0, seed * 7 % 13 - 6, seed * 5 % 7 - 3).Coarse(32);
    }

    static Shape Trestle() => Stake(0.12f, 1.75f, Pigment.Wood).Turned(22, 0, 32).At(0.45f, 0).Paired();

    static Shape Palisade() => Group(
        Repeat(17, i => Stake(0.36f, 1.6f + i * 7 % 4 * 0.08f, Pigment.Wood.Darker(i * 3 % 4 * 0.06f))
            .Turned(10, i * 40, i * 5 % 7 - 3).At((i - 8) * 0.7f, 0)),
        Box(12, 0.24f, 0.16f, Pigment.Leather, 0).At(0, 0.55f, -0.34f),
        Repeat(4, i => Shield(i % 2 == 0 ? 0x3fa84a : Pigment.Red).At((i - 1.5f) * 2.9f, 0.6f, -0.52f)),
        Repeat(7, i => Stake(0.15f, 1.6f, Pigment.Wood).Turned(pitch: 55).At((i - 3) * 1.7f, 0.2f, 0.1f)),
        Shadow());

    /// <summary>
    /// Shaft and tip together make up height, the tip taking 1.7 times the radius. A radius of 0.36
    /// and height of 1.6 give a tip of 0.612 on a shaft of 0.988, so height must exceed 1.7 radii.
    /// </summary>
    static Shape Stake(float radius, float height, Colour bark) =>
        Cone(radius, height - radius * 1.7f, bark, radius, 7)
            + Cone(radius, radius * 1.7f, 0xefc27c, sides: 7).At(0, height - radius * 1.7f);

    static Shape Shield(Colour colour) =>
        (Cylinder(0.46f, 0.1f, Pigment.Steel, 12) + Cylinder(0.37f, 0.14f, colour, 12).Inked(0) + Ball(0.14f, Pigment.Gold).At(0, 0.06f))
            .Turned(pitch: -62);

    /// <summary>
    /// Panels are 2.3 wide but 2.85 apart, and the 0.6 wide posts, half a step off, cover the gaps
    /// of 0.55.
    /// </summary>
    static Shape IronGate() => Group(
        Repeat(4, i => Panel().At((i - 1.5f) * 2.85f, 0)),
        Repeat(5, i => (Furniture.Block(0.6f, 1.25f, 0.8f, Pigment.Gunmetal) + Ball(0.2f, 0xff5a3c).Glowing().Inked(1).At(0, 1.3f))
            .At((i - 2) * 2.85f, 0)),
        Shadow());

    static Shape Panel() => Group(
        Furniture.Block(2.3f, 1, 0.45f, Pigment.Iron).Fading(Pigment.Steel, 0, 1.6f),
        Repeat(6, i => Box(0.39f, 0.2f, 0.56f, i % 2 == 0 ? Pigment.Gold : Pigment.Soot, 0).Inked(0.5f).At((i - 2.5f) * 0.39f, 1.05f)),
        Repeat(8, i => Cone(0.08f, 0.07f, Pigment.Steel, 0.04f, 5).Inked(0).Turned(pitch: -90)
            .At((i % 4 - 1.5f) * 0.6f, 0.22f + i / 4 * 0.5f, -0.23f)),
        Repeat(3, i => Cone(0.24f, 0.9f, Pigment.Steel, sides: 5).Turned(pitch: 52).At((i - 1) * 0.75f, 0.8f, 0.2f)));

    static Shape Shadow() => Shade(1, 0.4f).Sized(7.4f, 1, 1.35f).At(0, 0.02f);
}
