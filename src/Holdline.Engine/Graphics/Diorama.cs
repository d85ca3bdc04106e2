namespace Holdline.Engine;

/// <summary>
/// A little scene of its own, such as a model on show in a screen. What lies below it is seen by the cameras below it and by
/// no other, in its own light and without fog.
/// </summary>
public sealed class Diorama(string name = "Diorama") : Node(name)
{
    public Light Light { get; set; } = new() { Direction = new(-0.5f, 0.55f, -0.7f), Shade = 0xb0a2d4 };
}
