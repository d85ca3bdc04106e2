namespace Holdline.Engine;

/// <summary>
/// Looks along its node's forward. Screen points are in UI units: the origin at the centre, y up, 1080 x 1920 or the size of
/// the <see cref="Target"/>.
/// </summary>
public sealed class Camera : Component
{
    static readonly Vector2 ScreenSize = new(1080, 1920);

    /// <summary>The vertical angle of view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 1;

    public float Far { get; set; } = 300;

    /// <summary>One bit for each layer that this camera sees.</summary>
    public int LayerMask { get; set; } = ~0;

    /// <summary>Of the cameras that draw on the screen, the lowest clears it and the others draw over what is there.</summary>
    public int Order { get; init; }

    /// <summary>Where the picture goes; the screen when null. A camera in a <see cref="Diorama"/> never draws on the screen.</summary>
    public RenderTarget? Target { get; set; }

    /// <summary>What shows behind everything. When null: the fog's colour on the screen, and nothing in a target.</summary>
    public Colour? Background { get; set; }

    public Diorama? Diorama { get; private set; }

    public bool DrawsOnScreen => Target == null && Diorama == null;

    /// <summary>
    /// Where the middle of the picture lies, in screen units: above the centre when controls cover the foot of the screen,
    /// so that what the camera looks at stays in the middle of what can be seen.
    /// </summary>
    public Vector2 Middle { get; set; }

    public Vector2 Jolt => DrawsOnScreen ? Scenery.Current.Jolt : default;

    /// <summary>How far the whole picture is moved across the screen, near things as far as far ones.</summary>
    public Vector2 Shift => Middle + Jolt;

    public Vector2 Size => Target == null ? ScreenSize : new(Target.Width, Target.Height);

    /// <summary>How many UI units one unit of the world covers at a depth of 1.</summary>
    public float Zoom => Size.Y / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>The screen point of a place in the world, with its depth in front of the camera as z.</summary>
    public Vector3 ToScreen(Vector3 worldPoint)
    {
        var seen = Node.ToLocal(worldPoint);
        return new(seen.XY() * Zoom / MathF.Max(seen.Z, 1e-3f) + Shift, seen.Z);
    }

    /// <summary>The place in the world behind a screen point, <paramref name="depth"/> in front of the camera.</summary>
    public Vector3 ToWorld(Vector2 screenPoint, float depth) => Node.ToWorld(new((screenPoint - Shift) * depth / Zoom, depth));

    public (Vector3 Origin, Vector3 Direction) RayThrough(Vector2 screenPoint) =>
        (Node.Position, (ToWorld(screenPoint, 1) - Node.Position).Direction());

    protected override void OnEnable()
    {
        Diorama = Node.GetAbove<Diorama>();
        Scenery.Current.Add(this);
    }

    protected override void OnDisable() => Scenery.Current.Remove(this);
}
