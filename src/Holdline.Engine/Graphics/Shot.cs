namespace Holdline.Engine;

/// <summary>A mesh in view, with its depth and how many UI units one of its own units covers.</summary>
public readonly record struct SeenMesh(MeshRenderer Renderer, float Depth, float Zoom)
{
    /// <summary>A ball in the camera's space that holds the mesh.</summary>
    public (Vector3 Centre, float Radius) Reach { get; init; }
}

public enum ShotOf
{
    Everything,

    /// <summary>The backdrops alone, without any jolt.</summary>
    Backdrops,
    AllButBackdrops,
}

/// <summary>What one camera sees in one frame: the list that a host draws. One instance serves again and again.</summary>
public sealed class Shot
{
    // Above this many effects at once each shows fewer of its particles, or they would bury the field and the frame rate.
    const float Storm = 80;

    Vector2 slope;

    public List<SeenMesh> Meshes { get; } = [];

    /// <summary>Shadows and marks on the ground, drawn before everything else that is translucent.</summary>
    public QuadBatch Marks { get; } = new();

    public QuadBatch Effects { get; } = new();

    public Colour Veil { get; set; }

    public Fog? Fog { get; private set; }

    public Light Light { get; private set; } = Light.Day;

    public Camera Camera { get; private set; } = null!;

    /// <summary>From the world to the camera's own space.</summary>
    public Matrix4x4 View { get; private set; }

    public Vector3 Eye { get; private set; }

    public Vector3 Right { get; private set; }

    public Vector3 Up { get; private set; }

    /// <summary>The share of its particles that an effect shows.</summary>
    internal float ParticleShare { get; private set; }

    public bool IsEmpty => Meshes.Count == 0 && Marks.Vertices.IsEmpty && Effects.Vertices.IsEmpty && Veil.A <= 0;

    public void Take(Camera camera, ShotOf what = ShotOf.Everything)
    {
        var scenery = Scenery.Current;
        Meshes.Clear();
        Marks.Clear();
        Effects.Clear();
        Camera = camera;
        Veil = Colour.Clear;
        Fog = camera.Diorama == null ? scenery.Fog : null;
        Light = camera.Diorama?.Light ?? scenery.Light;
        if (!Matrix4x4.Invert(camera.Node.WorldMatrix, out var view))
            return;
        // A shear moves near and far things equally far across the picture. A kept backdrop is shaken as a whole when drawn.
        var shear = Matrix4x4.Identity;
        var shift = what == ShotOf.Backdrops ? camera.Middle : camera.Shift;
        (shear.M31, shear.M32) = (shift.X / camera.Zoom, shift.Y / camera.Zoom);
        (View, Eye, Right, Up) = (view * shear, camera.Node.Position, camera.Node.Right, camera.Node.Up);
        slope = camera.Size / 2 / camera.Zoom;
        ParticleShare = MathF.Sqrt(Storm / MathF.Max(Storm, PlayingEffects(scenery)));
        foreach (var visual in scenery.Visuals)
        {
            var wanted = what == ShotOf.Everything || visual is Backdrop == (what == ShotOf.Backdrops);
            if (wanted && visual.Diorama == camera.Diorama && (camera.LayerMask >> visual.Node.Layer & 1) != 0)
                visual.Draw(this);
        }
        Meshes.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
    }

    /// <summary>Lists a mesh, unless it lies wholly outside the view.</summary>
    internal void Add(MeshRenderer renderer)
    {
        var (centre, radius) = renderer.Reach;
        var view = renderer.ViewIn(this);
        (centre, radius) = (Vector3.Transform(centre, view), radius * view.LargestScale());
        var outside = (Vector2.Abs(centre.XY()) - slope * centre.Z) / Vector2.SquareRoot(Vector2.One + slope * slope);
        if (radius <= 0 || centre.Z < -radius || outside.X > radius || outside.Y > radius)
            return;
        var scale = (renderer.Node.WorldMatrix * view).LargestScale();
        // The middle of a landscape may lie beside the camera; most of it is still far away.
        Meshes.Add(new(renderer, centre.Z, Camera.Zoom * scale / MathF.Max(centre.Z, radius * 0.7f)) { Reach = (centre, radius) });
    }

    static int PlayingEffects(Scenery scenery)
    {
        var count = 0;
        foreach (var visual in scenery.Visuals)
            count += visual is Particles { IsPlaying: true } ? 1 : 0;
        return count;
    }
}
