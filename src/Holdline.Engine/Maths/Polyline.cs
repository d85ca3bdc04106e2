namespace Holdline.Engine;

/// <summary>A path of straight legs, walked by distance.</summary>
public sealed class Polyline(Vector3[] points)
{
    public float Length { get; } = points.Zip(points.Skip(1), Vector3.Distance).Sum();

    /// <summary>The point at a share (0 to 1) of the whole length.</summary>
    public Vector3 At(float share)
    {
        var left = share * Length;
        for (var i = 1; i < points.Length; i++)
        {
            var leg = Vector3.Distance(points[i - 1], points[i]);
            if (left < leg)
                return Vector3.Lerp(points[i - 1], points[i], left / leg);
            left -= leg;
        }
        return points[^1];
    }
}
