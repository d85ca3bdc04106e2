namespace Holdline.Engine;

/// <summary>Linear fog: none nearer to the camera than <paramref name="Start"/>, complete from <paramref name="End"/>.</summary>
public readonly record struct Fog(Colour Colour, float Start, float End);

/// <summary>The one light of a scene. Surfaces take <see cref="Sun"/>, <see cref="Shade"/> or the band between the two.</summary>
public sealed record Light
{
    public static Light Day { get; } = new();

    /// <summary>The way to the sun.</summary>
    public Vector3 Direction { get; init; } = new(-0.55f, 0.8f, -0.4f);

    public Colour Sun { get; init; } = 0xfffcf4;

    public Colour Shade { get; init; } = 0x9c94c8;

    /// <summary>The bright edge of round things; its opacity is its strength.</summary>
    public Colour Rim { get; init; } = new(1, 0.97f, 0.9f, 0.22f);
}

/// <summary>Everything in a world that can be seen in three dimensions, and the cameras that look at it.</summary>
public sealed class Scenery
{
    readonly List<Camera> cameras = [];
    readonly List<Visual> visuals = [];
    readonly List<Mesh> unread = [];
    readonly List<Sunlight> suns = [];
    uint seeds;

    public static Scenery Current => World.Current.Shared<Scenery>();

    /// <summary>The fog of the open scene, or null. Dioramas have none.</summary>
    public Fog? Fog { get; set; }

    /// <summary>How far a shake has moved the screen's picture, in UI units.</summary>
    public Vector2 Jolt { get; set; }

    /// <summary>The light of the open scene: that of the newest running <see cref="Sunlight"/>.</summary>
    public Light Light => suns.Count > 0 ? suns[^1].Light : Light.Day;

    /// <summary>The running cameras, in drawing order.</summary>
    public IReadOnlyList<Camera> Cameras => cameras;

    internal List<Visual> Visuals => visuals;

    /// <summary>
    /// Reads, side by side, the models that have come into the scene unread since the last call. Each is otherwise read when it
    /// is first drawn, and a screen or a wave that brings several would read them one by one in its first frame.
    /// </summary>
    public void ReadNewModels()
    {
        if (unread.Count > 1)
            Parallel.ForEach(unread, model => model.Read());
        unread.Clear();
    }

    /// <summary>
    /// Reads, side by side, the models of all that the world holds, shown or not. Behind a loading screen this spares the waves
    /// that a battle has made and hidden the reading of their models in the frame in which they come in.
    /// </summary>
    public static void ReadAllModels()
    {
        var models = World.Current.Scene.AllBelow<MeshRenderer>().Select(renderer => renderer.Mesh).Where(model => !model.IsRead)
            .Distinct().ToList();
        Parallel.ForEach(models, model => model.Read());
    }

    internal List<Sunlight> Suns => suns;

    /// <summary>Effects take their randomness from here, so that how a game looks never changes how it goes.</summary>
    internal uint NextSeed() => Scatter.Mix(++seeds);

    internal void Add(Camera camera) => cameras.Insert(cameras.FindLastIndex(other => other.Order <= camera.Order) + 1, camera);

    internal void Remove(Camera camera) => cameras.Remove(camera);

    internal void Add(Visual visual)
    {
        visual.Slot = visuals.Count;
        visuals.Add(visual);
        if (visual is MeshRenderer { Mesh: { IsRead: false } model } && !unread.Contains(model))
            unread.Add(model);
    }

    internal void Remove(Visual visual)
    {
        var last = visuals[^1];
        visuals[last.Slot = visual.Slot] = last;
        visuals.RemoveAt(visuals.Count - 1);
    }
}

/// <summary>Lights the open scene for as long as it runs; a stage carries one.</summary>
public sealed class Sunlight(Light light) : Component
{
    public Light Light => light;

    protected override void OnEnable() => Scenery.Current.Suns.Add(this);

    protected override void OnDisable() => Scenery.Current.Suns.Remove(this);
}
