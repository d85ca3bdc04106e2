using static Holdline.Assets.Markings;
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>Where things may be strewn: on both sides of the lane, between two distances from its middle and two values of z.</summary>
readonly record struct Zone(float Inner, float Outer, float Near = -27, float Far = 16)
{
    public static Zone Everywhere => new(0, 14);
}

/// <summary>A stage in the making. Flat layers are painted one over the other, and things are stood on them without crowding.</summary>
sealed class StageSet(uint seed)
{
    const float LowestLayer = -0.12f;
    const float LayerStep = 0.008f;
    const float Detail = 40;

    readonly List<Shape> layers = [];
    readonly List<Shape> casters = [];
    readonly List<Shape> litter = [];
    readonly List<Func<float, float, float, bool>> taken = [];
    Scatter scatter = new(seed);

    /// <summary>How far to the side of the lane the camera sees at each z. Nothing is strewn beyond.</summary>
    public Func<float, float> SeenTo { get; init; } = z => 11.1f + 0.168f * z;

    /// <summary>The ground on which shadows are worked out, as x and z.</summary>
    public Rect Shaded { get; init; } = new(new(-15, -29), new(15, 19));

    public float Between(float min, float max) => scatter.Between(min, max);

    public int Seed() => (int)Between(0, 1000);

    public Colour OneOf(params ReadOnlySpan<Colour> colours) => colours[Seed() % colours.Length];

    /// <summary>Lays something flat over all that was painted before.</summary>
    public void Paint(Shape flat) => layers.Add(flat.At(0, LowestLayer + LayerStep * layers.Count));

    /// <summary>Paints copies at random places, as one layer.</summary>
    public void Dapple(int count, Zone zone, Func<Shape> flat) => Paint(Scattered(count, zone, 0, flat));

    /// <summary>The same within <paramref name="reach"/> of a line across the stage: ripples on a river.</summary>
    public void DappleAcross(int count, Func<float, float> zAt, float reach, Func<Shape> flat) => Paint(Repeat(count, _ =>
    {
        var x = Between(-11, 11);
        return flat().At(x, 0, zAt(x) + Between(-reach, reach));
    }));

    /// <summary>Adds something that is already in its place, and throws a shadow.</summary>
    public void Add(Shape shape) => casters.Add(shape);

    /// <summary>Stands something that throws a shadow, and keeps <paramref name="room"/> round it free.</summary>
    public void Put(Shape shape, float x, float z, float room = 1, float yaw = 0)
    {
        Add(shape.Turned(yaw: yaw).At(x, 0, z));
        Keep(x, z, room);
    }

    public void Keep(float x, float z, float room) => taken.Add((atX, atZ, more) => float.Hypot(atX - x, atZ - z) < room + more);

    /// <summary>Keeps free all that lies within <paramref name="room"/> of a line across the stage, such as a river.</summary>
    public void KeepAcross(Func<float, float> zAt, float room) => taken.Add((x, z, more) => MathF.Abs(z - zAt(x)) < room + more);

    public void KeepBox(float left, float right, float near, float far) =>
        taken.Add((x, z, more) => x > left - more && x < right + more && z > near - more && z < far + more);

    /// <summary>Stands up to <paramref name="count"/> things at free places.</summary>
    public void Strew(int count, Zone zone, float room, Func<Shape> thing) => Add(Scattered(count, zone, room, thing));

    /// <summary>The same for things too small to throw a shadow.</summary>
    public void Sprinkle(int count, Zone zone, Func<Shape> thing) => litter.Add(Scattered(count, zone, 0.15f, thing));

    public Shape Finish(Light light)
    {
        var standing = Group(casters);
        var shadow = CastShadow(standing, light.Direction, (light.Shade * light.Shade * 0x7070b0).WithAlpha(0.44f), Shaded.Min, Shaded.Max);
        // From the top down, so that few pixels are painted twice.
        return Group([(standing + Group(litter)).Coarse(Detail), .. Enumerable.Reverse(layers), shadow.At(0, 0.025f)]);
    }

    Shape Scattered(int count, Zone zone, float room, Func<Shape> thing)
    {
        List<Shape> placed = [];
        for (var attempt = 0; attempt < count * 30 && placed.Count < count; attempt++)
        {
            var (x, z) = (Between(zone.Inner, zone.Outer) * (attempt % 2 * 2 - 1), Between(zone.Near, zone.Far));
            if (MathF.Abs(x) > SeenTo(z) + room || (room > 0 && taken.Exists(covers => covers(x, z, room))))
                continue;
            placed.Add(thing().Sized(Between(0.8f, 1.2f)).Turned(yaw: Between(-40, 40)).At(x, 0, z));
            if (room > 0)
                Keep(x, z, room);
        }
        return Group(placed);
    }
}
