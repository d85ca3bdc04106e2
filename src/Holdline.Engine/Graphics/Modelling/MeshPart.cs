using System.Runtime.InteropServices;

namespace Holdline.Engine;

/// <summary>
/// A corner of a triangle, laid out for the graphics card. A corner with ink belongs to the outline and is pushed outwards.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, uint Colour, byte Bone, byte Glow, byte Gloss, byte Ink);

/// <summary>As many triangles as one draw takes, anticlockwise when seen from outside.</summary>
public sealed class MeshPart(bool translucent)
{
    public bool IsTranslucent => translucent;

    public List<MeshVertex> Vertices { get; } = [];

    public List<ushort> Indices { get; } = [];
}

public static class PackedColours
{
    /// <summary>Four bytes in the order red, green, blue, opacity.</summary>
    public static uint Packed(this Colour colour)
    {
        var bytes = Vector4.Clamp(new(colour.R, colour.G, colour.B, colour.A), Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}
