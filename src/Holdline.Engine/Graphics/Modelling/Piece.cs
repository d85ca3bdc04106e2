namespace Holdline.Engine;

/// <summary>One surface of a shape, with where it is and what it is made of.</summary>
/// <param name="Form">Makes the surface, given how many pixels one unit covers.</param>
sealed record Piece(Func<float, Patch> Form)
{
    public Matrix4x4 Placement { get; init; } = Matrix4x4.Identity;

    public string Bone { get; init; } = "";

    public float Glow { get; init; }

    public float Gloss { get; init; }

    public float Ink { get; init; } = 1;

    public Patch Cut(float pixelsPerUnit) => Form(pixelsPerUnit * Placement.LargestScale()).Transformed(Placement);

    /// <summary>The piece with a further step applied to its surface as it lies now.</summary>
    public Piece Then(Func<Patch, Patch> step) => this with { Form = detail => step(Cut(detail)), Placement = Matrix4x4.Identity };
}
