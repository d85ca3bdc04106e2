namespace Holdline.Engine;

/// <summary>
/// Random numbers for looks alone. The same seed gives the same run, and the game's <see cref="Dice"/> are left untouched.
/// </summary>
public struct Scatter(uint seed)
{
    uint state = Mix(seed);

    /// <summary>The next number from 0 up to 1.</summary>
    public float Next() => Share(state = Mix(state + 0x9e3779b9));

    public float Between(float min, float max) => float.Lerp(min, max, Next());

    /// <summary>A point in the cube from -1 to 1.</summary>
    public Vector3 InCube() => new(Between(-1, 1), Between(-1, 1), Between(-1, 1));

    /// <summary>Smooth hills and hollows from 0 to 1, about one to a unit.</summary>
    public static float Noise(float x, float y)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (u, v) = (Smooth(x - column), Smooth(y - row));
        return float.Lerp(float.Lerp(Knot(0, 0), Knot(1, 0), u), float.Lerp(Knot(0, 1), Knot(1, 1), u), v);

        float Knot(int right, int up) => Share(Mix(Mix((uint)(column + right)) + (uint)(row + up)));

        static float Smooth(float t) => t * t * (3 - 2 * t);
    }

    internal static uint Mix(uint bits)
    {
        bits = (bits ^ bits >> 16) * 0x7feb352d + 0x68e31da4;
        bits = (bits ^ bits >> 15) * 0x846ca68b;
        return bits ^ bits >> 16;
    }

    static float Share(uint bits) => (bits >> 8) / 16777216f;
}
