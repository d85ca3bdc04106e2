namespace Holdline.Engine;

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);

/// <summary>
/// Asks which colliders lie along a ray or within a sphere. Layers are given as a mask, one bit each. Results go into the caller's
/// own list, so a query allocates nothing and a result may be acted on while another query runs.
/// </summary>
public static class Space
{
    public const int AllLayers = -1;

    static ReadOnlySpan<Collider> Colliders => World.Current.Shared<Roster<Collider>>().Members;

    /// <summary>The first collider along a ray whose direction has length 1.</summary>
    public static RayHit? Ray(Vector3 origin, Vector3 direction, float length, int layers = AllLayers)
    {
        RayHit? nearest = null;
        foreach (var collider in Colliders)
            nearest = Cross(collider, origin, direction, nearest?.Distance ?? length, layers) ?? nearest;
        return nearest;
    }

    /// <summary>Fills <paramref name="hits"/> with every collider along a ray, nearest first.</summary>
    public static List<RayHit> RayAll(Vector3 origin, Vector3 direction, float length, int layers, List<RayHit> hits)
    {
        hits.Clear();
        foreach (var collider in Colliders)
        {
            if (Cross(collider, origin, direction, length, layers) is { } hit)
                hits.Add(hit);
        }
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }

    /// <summary>Fills <paramref name="found"/> with every collider that reaches into a sphere.</summary>
    public static List<Collider> Sphere(Vector3 centre, float radius, int layers, List<Collider> found)
    {
        found.Clear();
        foreach (var collider in Colliders)
        {
            if (IsOn(collider, layers) && collider.MayReach(centre, radius)
                && Vector3.Distance(collider.NearestTo(centre), centre) <= radius)
                found.Add(collider);
        }
        return found;
    }

    static bool IsOn(Collider collider, int layers) => (layers >> collider.Node.Layer & 1) != 0;

    static RayHit? Cross(Collider collider, Vector3 origin, Vector3 direction, float length, int layers) =>
        IsOn(collider, layers)
        && collider.MayReach(origin + direction * (length / 2), length / 2)
        && collider.Entry(origin, direction, length) is { } distance
            ? new RayHit(collider, origin + direction * distance, distance)
            : null;
}
