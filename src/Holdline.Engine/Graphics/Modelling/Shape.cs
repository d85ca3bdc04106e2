namespace Holdline.Engine;

/// <summary>
/// A description of something solid: one of the <see cref="Shapes"/>, or several joined with <c>+</c>. Every step returns a new
/// shape and applies after the steps before it: <c>Ball(1, red).Sized(1, 2, 1).Turned(roll: 30).At(0, 2, 0)</c>.
/// </summary>
public sealed class Shape
{
    internal Shape(params Piece[] pieces) => Pieces = pieces;

    public static Shape None { get; } = new();

    internal Piece[] Pieces { get; }

    public static Shape operator +(Shape a, Shape b) => new([.. a.Pieces, .. b.Pieces]);

    public Shape At(float x, float y, float z = 0) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Placed(Matrix4x4.CreateTranslation(offset));

    /// <summary>Turns about the origin: pitch tips the top forwards, yaw turns right, roll tips the top to the left.</summary>
    public Shape Turned(float pitch = 0, float yaw = 0, float roll = 0) => Turned(Rotations.FromAngles(pitch, yaw, roll));

    public Shape Turned(Quaternion rotation) => Placed(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Turns so that what pointed up points along <paramref name="direction"/>.</summary>
    public Shape Pointing(Vector3 direction) => Turned(pitch: 90).Turned(Rotations.Facing(direction));

    public Shape Sized(float scale) => Sized(scale, scale, scale);

    public Shape Sized(float x, float y, float z) => Placed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>The mirror image, left for right.</summary>
    public Shape Flipped() => Sized(-1, 1, 1);

    /// <summary>This shape and its mirror image: a pair of eyes, horns or wheels.</summary>
    public Shape Paired() => this + Flipped();

    /// <summary>Copies spaced evenly round the upright axis.</summary>
    public Shape Around(int count) => Shapes.Repeat(count, i => Turned(yaw: 360f * i / count));

    /// <summary>Follows the bone of that name, in whose space the shape is given. Pieces that have a bone keep it.</summary>
    public Shape On(string bone) => Each(piece => piece.Bone == "" ? piece with { Bone = bone } : piece);

    /// <summary>Shines by itself: no shade and no outline.</summary>
    public Shape Glowing(float share = 1) => Each(piece => piece with { Glow = share, Ink = 0 });

    /// <summary>Catches a highlight, as metal, glass and wet things do.</summary>
    public Shape Glossy(float share = 1) => Each(piece => piece with { Gloss = share });

    /// <summary>Sets the outline's width, from 0 (none, for markings and ground) to 2 times the usual.</summary>
    public Shape Inked(float width) => Each(piece => piece with { Ink = width });

    /// <summary>Lights each triangle as a flat face. Best on shapes with a fixed number of sides.</summary>
    public Shape Faceted() => Each(piece => piece.Then(patch => patch.Faceted()));

    /// <summary>Moves every point: bends, tapers and lumps.</summary>
    public Shape Warped(Func<Vector3, Vector3> warp) => Each(piece => piece.Then(patch => patch.Warped(warp)));

    /// <summary>Colours every point, given its place and its colour so far.</summary>
    public Shape Painted(Func<Vector3, Colour, Colour> paint) => Each(piece => piece.Then(patch => patch.Painted(paint)));

    /// <summary>Blends from the shape's own colour at height <paramref name="fromY"/> into another at <paramref name="toY"/>.</summary>
    public Shape Fading(Colour colour, float fromY, float toY) =>
        Painted((at, own) => Colour.Lerp(own, colour, Math.Clamp((at.Y - fromY) / (toY - fromY), 0, 1)));

    /// <summary>Never cut finer than for this many pixels a unit: for small things that come by the hundred.</summary>
    public Shape Coarse(float pixelsPerUnit) =>
        Each(piece => piece with { Form = detail => piece.Cut(MathF.Min(detail, pixelsPerUnit)), Placement = Matrix4x4.Identity });

    Shape Placed(Matrix4x4 matrix) => Each(piece => piece with { Placement = piece.Placement * matrix });

    Shape Each(Converter<Piece, Piece> change) => new(Array.ConvertAll(Pieces, change));
}
