/*
 * Checks ray and sphere queries against box colliders placed in a world's scene. Distances follow
 * from boxes with sides of 2, whose near face lies 1 before their centre.
 */
namespace Holdline.Tests;

public sealed class SpaceTests : IDisposable
{
    readonly World world = new(new WorldOptions());

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_ray_finds_running_boxes_of_its_layers_nearest_first()
    {
        var (far, near) = (Box(0, 9), Box(0, 5));
        Box(0, 3).Node.Layer = 2;
        Box(0, 2).Node.Active = false;
        Box(0, 7).Node.Destroy();
        // This box spans X from 0.1 to 2.1, so the ray along X = 0 just misses it.
        Box(1.1f, 6);
        Assert.Equal([near, far], Space.RayAll(Vector3.Zero, Vector3.UnitZ, 20, 1, []).Select(hit => hit.Collider));
        Assert.Equal(new RayHit(near, new(0, 0, 4), 4), Space.Ray(Vector3.Zero, Vector3.UnitZ, 20, 1));
        Assert.Null(Space.Ray(Vector3.Zero, Vector3.UnitZ, 3.9f, 1));
        Assert.Equal(0, Space.Ray(new(0, 0, 5), Vector3.UnitX, 0.01f, 1)?.Distance);
    }

    /// <summary>
    /// The face of the box at 5 lies at 4. Turned by 45 degrees, its edge comes to 5 - √2, about
    /// 3.59; at twice the size its face comes to 3.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 3.99f, 0)]
    [InlineData(0, 1, 4.01f, 1)]
    [InlineData(45, 1, 3.6f, 1)]
    [InlineData(0, 2, 3.01f, 1)]
    public void A_sphere_touches_a_box_as_it_is_turned_and_scaled(float yaw, float scale, float radius, int found)
    {
        Box(0, 5).Node.Turned(yaw: yaw).Scaled(scale);
        Assert.Equal(found, Space.Sphere(Vector3.Zero, radius, Space.AllLayers, []).Count);
    }

    Collider Box(float x, float z) => world.Scene.Add(new Node().At(x, 0, z)).Attach(new Collider(new Vector3(2)));
}
