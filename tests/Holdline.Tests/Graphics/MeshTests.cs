/*
 * Checks that shapes turn into closed, economical triangle meshes at any of the details tried, and
 * that template meshes fit their bones. Triangulate takes the detail in pixels a unit and returns
 * parts, one for each draw. VolumeOf reduces a part to one signed number, which gives away holes
 * and wrong winding.
 */
using static Holdline.Engine.Shapes;

namespace Holdline.Tests;

public sealed class MeshTests
{
    static readonly Colour Paint = 0x3366cc;

    /// <summary>
    /// Volumes follow from geometry: the ring encloses 2π² · 2 · 0.5² = 9.87, and the warp doubles
    /// the ball's 4.19 to 8.38. That warp also mirrors, as Flipped does, so the winding has to be
    /// turned back for the volume to stay positive.
    /// </summary>
    static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["ball"] = (Ball(1, Paint), 4.19f),
        ["mirrored ball"] = (Ball(1, Paint).At(3, 0).Flipped(), 4.19f),
        ["warped ball"] = (Ball(1, Paint).Warped(at => at with { X = -2 * at.X }), 8.38f),
        ["dome"] = (Dome(1, Paint), 2.09f),
        ["box"] = (Box(1, 2, 3, Paint, round: 0.05f).Turned(20, 30, 40), 6),
        ["cone"] = (Cone(1, 3, Paint), 3.14f),
        ["ring"] = (Ring(2, 0.5f, Paint), 9.87f),
        ["capsule"] = (Capsule(default, new(2, 0, 0), 0.5f, Paint), 2.09f),
        ["concave slab"] = (Slab(1, Paint, (0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)), 3),
        ["sheet"] = (Sheet(0.1f, Paint, (u, v) => new(4 * u, 5 * v, 0)), 2.04f),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // A hole or a triangle wound the wrong way changes the volume that the triangles enclose. A driver shades every corner
    // that a draw holds, so none is there twice or for nothing.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_out_and_its_outline_faces_in(string name)
    {
        var (shape, volume) = Solids[name];
        // Away from the origin a missing triangle takes a larger share out of the sum than it
        // would near it.
        var part = Assert.Single(new Mesh(() => shape.At(5, 6, 7)).Triangulate(128));
        Assert.Equal(volume, VolumeOf(part, outline: false), volume * 0.03);
        Assert.Equal(-volume, VolumeOf(part, outline: true), volume * 0.03);
        Assert.Equal(part.Vertices.Count, part.Vertices.Distinct().Count());
        Assert.Equal(part.Vertices.Count, part.Indices.Distinct().Count());
    }

    [Fact]
    public void A_small_picture_gets_fewer_triangles_and_no_specks()
    {
        // The speck is 0.02 units in radius: about 2.6 pixels at a detail of 128, but 0.16 at 8,
        // where it must vanish. It has bone 1 to itself, so its vertices can be told from the
        // ball's.
        var mesh = new Mesh(() => Ball(1, Paint) + Ball(0.02f, Paint).On("speck"));
        MeshPart near = mesh.Triangulate(128)[0], far = mesh.Triangulate(8)[0];
        Assert.True(far.Indices.Count * 8 < near.Indices.Count);
        Assert.Contains(near.Vertices, vertex => vertex.Bone == 1);
        Assert.DoesNotContain(far.Vertices, vertex => vertex.Bone == 1);
    }

    [Fact]
    public void A_mesh_too_large_for_one_draw_is_split_and_glass_is_kept_apart()
    {
        var parts = new Mesh(() => Repeat(60, i => Ball(1, Paint).At(i, 0)) + Ball(1, Paint.WithAlpha(0.5f))).Triangulate(256);
        Assert.True(parts.Count(part => !part.IsTranslucent) > 1);
        Assert.Single(parts, part => part.IsTranslucent);
        // Indices must point inside their own part, and its vertices must be few enough for 16-bit
        // indices.
        Assert.All(parts, part => Assert.InRange(part.Vertices.Count, part.Indices.Max() + 1, ushort.MaxValue));
    }

    [Fact]
    public void Every_mesh_of_every_template_finds_its_bones_and_can_be_cut()
    {
        using var world = new World(new WorldOptions());
        var renderers = ResourceMgr.Library.Paths.SelectMany(path => ResourceMgr.Library.Find(path)!.Build().AllBelow<MeshRenderer>());
        foreach (var renderer in renderers.DistinctBy(each => each.Mesh))
        {
            Assert.Equal(renderer.Mesh.Bones.Count, renderer.Bones.Length);
            var vertices = renderer.Mesh.Triangulate(16).SelectMany(part => part.Vertices);
            // A NaN or infinity in any component carries through to the squared length, so one
            // test covers position and normal.
            Assert.True(vertices.All(vertex => float.IsFinite((vertex.Position + vertex.Normal).LengthSquared())),
                renderer.Node.ToString());
        }
    }

    /// <summary>
    /// Adds the signed volumes of the pyramids from the origin to each triangle. The cross product
    /// takes corner 2 before corner 1, so faces wound outwards count as positive and the outline,
    /// wound inwards, as negative. The ink of the first corner tells which of the two a triangle
    /// belongs to.
    /// </summary>
    static float VolumeOf(MeshPart part, bool outline) => part.Indices.Select(index => part.Vertices[index]).Chunk(3)
        .Where(corners => corners[0].Ink > 0 == outline)
        .Sum(corners => Vector3.Dot(corners[0].Position, Vector3.Cross(corners[2].Position, corners[1].Position)) / 6);
}
