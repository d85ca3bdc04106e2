namespace Holdline.Battle;

/// <summary>A rectangle of ground on which a monster group waits.</summary>
public readonly record struct SpawnArea(Vector3 Centre, float Width, float Depth)
{
    /// <summary>At least <paramref name="count"/> points on a grid, each moved by up to a third of its cell times the jitter.</summary>
    public List<Vector3> Points(int count, float jitter)
    {
        List<Vector3> points = [];
        var rows = (int)MathF.Ceiling(Depth / (Width + Depth) * count);
        if (rows < 1)
            return points;
        var columns = (int)Math.Ceiling((double)count / rows);
        var cell = new Vector3(Width / columns, 0, Depth / rows);
        var corner = Centre - new Vector3(Width / 2, 0, Depth / 2);
        jitter = jitter is < 0 or > 1 ? 1 : jitter;
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var offset = new Vector3(Dice.Range(-jitter, jitter), 0, Dice.Range(-jitter, jitter)) / 3;
                points.Add(corner + cell * (new Vector3(column + 0.5f, 0, row + 0.5f) + offset));
            }
        }
        return points;
    }
}

/// <summary>Where things stand on the battlefield, in world coordinates. Monsters come from high z towards the line.</summary>
public static class FieldLayout
{
    public const float LaneX = 11;
    public const float LaneHalfWidth = 4.5f;

    /// <summary>At full size the heroes would touch each other and hide the barricade.</summary>
    public const float HeroScale = 0.86f;

    const float HeroZ = -20.5f;
    const float HeroSpacing = 2.1f;

    public static readonly Vector3 Line = new(LaneX, 0, -17);
    public static readonly Vector3 SkillAim = new(LaneX, 1.5f, 0);
    public static readonly Vector3 BlackHole = new(LaneX, 0, -3);
    public static readonly Vector3 RivetAim = new(LaneX, 1.2f, -4);
    public static readonly Vector3 AnvilDrop = new(LaneX, 0, 0);
    public static readonly Vector3 BeamStart = new(LaneX, 1.4f, 6);
    public static readonly Vector3 Mine = new(LaneX, 0, -8);
    public static readonly Vector3 RepairStart = new(LaneX - 9, 7, -28);

    /// <summary>Near, middle and far.</summary>
    public static IReadOnlyList<SpawnArea> SpawnAreas { get; } =
        [new(new(LaneX, 0, 10), 9, 4), new(new(LaneX, 0, 14), 9, 4), new(new(LaneX, 0, 18), 9, 4)];

    /// <summary>Where the air strike's bombs land, in the order in which the plane passes them.</summary>
    public static IReadOnlyList<Vector3> StrikePoints { get; } =
        [new(LaneX - 1.5f, 0, -12), new(LaneX + 1.5f, 0, -5), new(LaneX - 1.5f, 0, 2), new(LaneX + 1.5f, 0, 9)];

    /// <summary>Slot 0 is the middle, and the others fill outwards, left first; each five make a rank.</summary>
    public static Vector3 HeroPlace(int slot)
    {
        var (rank, file) = Math.DivRem(slot, 5);
        return new(LaneX + Alternate(file) * HeroSpacing, 0, HeroZ - rank * HeroSpacing);
    }

    /// <summary>0, -1, 1, -2, 2 and so on.</summary>
    public static int Alternate(int index) => index % 2 == 0 ? index / 2 : -(index / 2) - 1;

    /// <summary>Floor, roof and four walls, so that every bullet ends somewhere.</summary>
    internal static IEnumerable<Node> Edges()
    {
        const float Thickness = 10;
        var (centre, inside) = (new Vector3(LaneX, 15, 0), new Vector3(30, 30, 60));
        foreach (var axis in (Vector3[])[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ])
        {
            var size = Vector3.Lerp(inside + new Vector3(2 * Thickness), new Vector3(Thickness), Vector3.Abs(axis));
            var place = centre + axis * (inside + new Vector3(Thickness)) / 2;
            yield return new Node("Edge") { Layer = Layers.Edge, LocalPosition = place }.With(new Collider(size));
        }
    }
}
