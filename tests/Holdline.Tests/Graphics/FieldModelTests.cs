/*
 * Checks that monster models are rigged and cheap enough to draw in numbers, and that cast shadows
 * have the right place and strength.
 */
namespace Holdline.Tests;

public sealed class FieldModelTests
{
    /// <summary>The detail, in pixels a unit, at which a monster of a large horde is drawn.</summary>
    const float HordeDetail = 8;

    [Fact]
    public void Every_monster_has_the_bones_that_its_mesh_names_and_is_cheap_in_a_horde()
    {
        using var world = new World(new WorldOptions());
        foreach (var kind in ConfigDataManager.Instance.getAllMonsterBaseConfigData())
        {
            var figure = ResourceMgr.Instance.GetResource(kind.ModelName, ResouceType.Monster)!.Create(world.Scene).GetBelow<Figure>()!;
            var triangles = figure.Mesh.Triangulate(HordeDetail).Sum(part => part.Indices.Count / 3);
            Assert.Equal(figure.Mesh.Bones.Count, figure.Bones.Length);
            // Monsters that enter as Up2Down may cost 5000 triangles, all others 1500.
            var budget = kind.EnterType == (int)eMonsterEnterType.Up2Down ? 5000 : 1500;
            Assert.True(triangles <= budget, $"{kind.ModelName} has {triangles} triangles");
        }
    }

    [Fact]
    public void A_cast_shadow_falls_away_from_the_sun_and_is_no_darker_where_casters_overlap()
    {
        var slab = Shapes.Box(2, 0.02f, 2, Colour.White, 0);
        // With the sun towards (-1, 1), a point moves right by its height: 0 + 3 and 1 + 2 both
        // give x = 3. The two shadows coincide, so darkness counted twice would come to 4 and not
        // 2.
        var casters = slab.At(0, 3) + slab.At(1, 2);
        var shadow = new Mesh(() => Shapes.CastShadow(casters, new(-1, 1, 0), Colour.Black.WithAlpha(0.5f), new(-8), new(8)));

        Assert.Equal(3, shadow.Bounds.Centre.X, 0.2f);
        var sheet = Assert.Single(shadow.Triangulate(32));
        // Sums triangle area times mean opacity, which is the top byte of a corner's colour.
        var darkness = sheet.Indices.Select(index => sheet.Vertices[index]).Chunk(3).Sum(corners =>
            Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position).Length() / 2
            * corners.Average(corner => (corner.Colour >> 24) / 255f));
        Assert.Equal(2 * 2 * 0.5f, darkness, 0.2f);
    }
}
