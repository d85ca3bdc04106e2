namespace Holdline.Engine;

public static class Vectors
{
    /// <summary>The unit vector in this direction, or zero for a vector too short to have one.</summary>
    public static Vector3 Direction(this Vector3 vector) => vector.Length() is > 1e-5f and var length ? vector / length : Vector3.Zero;

    /// <summary>The point at most <paramref name="step"/> nearer to the target.</summary>
    public static Vector3 Towards(this Vector3 from, Vector3 target, float step) =>
        Vector3.Distance(from, target) <= step ? target : from + (target - from).Direction() * step;

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);
}
