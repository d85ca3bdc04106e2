namespace Holdline.Engine;

public enum Gesture
{
    Press,
    Release,
    Tap,
    DragStart,
    Drag,
    DragEnd,
}

/// <summary>Where the pointer is on the canvas, how far it has just moved, and where it was pressed.</summary>
public readonly record struct Touch(Vector2 Position, Vector2 Delta, Vector2 Start);
