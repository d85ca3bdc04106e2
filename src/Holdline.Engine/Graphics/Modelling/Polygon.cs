/*
 * Turns an outline into triangles. Triangles relies on the anticlockwise order that Anticlockwise
 * gives, because it tells an outward corner by the sign of its turn.
 */
namespace Holdline.Engine;

static class Polygon
{
    public static Vector2[] Anticlockwise((float X, float Y)[] outline)
    {
        var corners = Array.ConvertAll(outline, corner => new Vector2(corner.X, corner.Y));
        // The sum is twice the signed area: (0, 0), (0, 1), (1, 0) gives -1, so it is clockwise
        // and gets reversed.
        if (corners.Select((corner, i) => Vector2.Cross(corner, corners[(i + 1) % corners.Length])).Sum() < 0)
            Array.Reverse(corners);
        return corners;
    }

    /// <summary>Cuts an anticlockwise outline into triangles by clipping off one ear after another.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangles(Vector2[] corners)
    {
        var left = Enumerable.Range(0, corners.Length).ToList();
        for (int i = 0, misses = 0; left.Count > 2 && misses < left.Count; i++)
        {
            var (a, b, c) = (left[i % left.Count], left[(i + 1) % left.Count], left[(i + 2) % left.Count]);
            misses++;
            // An inward corner, or one whose triangle holds another corner, must wait; a full
            // round without a cut ends the loop.
            if (Turn(a, b, c) < 0 || left.Exists(p => Turn(a, b, p) > 0 && Turn(b, c, p) > 0 && Turn(c, a, p) >= 0 && p != a && p != c))
                continue;
            yield return (a, b, c);
            left.Remove(b);
            misses = 0;
        }

        float Turn(int from, int via, int to) => Vector2.Cross(corners[via] - corners[from], corners[to] - corners[via]);
    }
}
