namespace Holdline.Engine;

/// <summary>
/// A model, described by shapes and cut into triangles only when somebody draws it, as finely as its size on the screen
/// deserves. It never changes, so one static instance serves every copy in every world.
/// </summary>
public sealed class Mesh(Func<Shape> recipe)
{
    /// <summary>How many bones one mesh may use, the renderer's own node included.</summary>
    public const int MaxBones = 32;

    const float SurveyDetail = 24;

    readonly Lazy<Plan> plan = new(() => new Plan(recipe()));

    /// <summary>The names of the bones that pieces follow; the first, empty, is the renderer's own node.</summary>
    public IReadOnlyList<string> Bones => plan.Value.Bones;

    /// <summary>The box round the pieces that follow no bone.</summary>
    public Extent Bounds => BoundsOfBone(0);

    public Extent BoundsOfBone(int bone) => plan.Value.Bounds[bone];

    /// <summary>Whether the model's shapes have been read.</summary>
    public bool IsRead => plan.IsValueCreated;

    /// <summary>Reads the model's shapes now, where otherwise they are read when somebody first draws it.</summary>
    public void Read() => _ = plan.Value;

    /// <summary>Makes the triangles for a picture in which one unit covers <paramref name="pixelsPerUnit"/> pixels.</summary>
    public IReadOnlyList<MeshPart> Triangulate(float pixelsPerUnit) =>
        MeshAssembler.Assemble(plan.Value.Pieces, plan.Value.Bones, pixelsPerUnit);

    sealed class Plan
    {
        public Plan(Shape shape)
        {
            Pieces = shape.Pieces;
            Bones = [.. Pieces.Select(piece => piece.Bone).Prepend("").Distinct()];
            if (Bones.Count > MaxBones)
                throw new InvalidOperationException($"A mesh can follow {MaxBones} bones, not {Bones.Count}.");
            Bounds = [.. Bones.Select(_ => Extent.Empty)];
            foreach (var piece in Pieces)
            {
                ref var bounds = ref Bounds[Bones.IndexOf(piece.Bone)];
                bounds = bounds.With(piece.Cut(SurveyDetail).Bounds);
            }
        }

        public Piece[] Pieces { get; }

        public List<string> Bones { get; }

        public Extent[] Bounds { get; }
    }
}
