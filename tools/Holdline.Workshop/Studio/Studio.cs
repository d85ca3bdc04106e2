using Holdline.Desktop;
using Raylib_cs;
using SkiaSharp;

namespace Holdline.Workshop;

/// <summary>How a subject is seen: the point in the middle, the height of the view there, and where round it the camera stands.</summary>
/// <param name="Yaw">0 is from behind, as in a battle, and 180 is face to face.</param>
public readonly record struct Framing(Vector3 Focus, float Span, float Yaw, float Pitch);

/// <summary>Photographs one model or effect at a time, on nothing, with the game's own renderer.</summary>
public sealed class Studio : IDisposable
{
    const float FieldOfView = 16;
    const float FrameSeconds = 1 / 60f;

    readonly World world = new(new WorldOptions { Log = (level, line) => Console.Error.WriteLine($"{level}: {line}") });
    readonly VirtualScreen? screen = VirtualScreen.WhereNeeded();
    readonly GameWindow window = new(ContentFolder.Packaged, fitsMonitor: false);
    readonly Diorama set;
    readonly Camera camera = new() { FieldOfView = FieldOfView };
    Node? subject;

    public Studio() => set = world.Scene.Add(new Diorama().With(new Node("Camera").With(camera)));

    /// <summary>Puts a copy of a template before the camera in place of the last; a hero gets its weapon.</summary>
    public Node Show(string path)
    {
        subject?.Destroy();
        subject = ResourceMgr.Library.Find(path)?.Create(set) ?? throw new ArgumentException($"There is no template {path}.");
        subject.Active = true;
        var tables = ConfigDataManager.Instance;
        if (tables.getAllWarriorConfigData().FirstOrDefault(row => row.warriorModelName == subject.Name) is { } hero)
            subject.Get<PlayerBehaviour>()!.bindWeapon(tables.getEquipConfigData(hero.defaultWeaponID));
        subject.Get<Animator>()?.Pose();
        return subject;
    }

    /// <summary>The box round the subject's meshes; empty for an effect that has none.</summary>
    public Extent Bounds => subject!.AllBelow<MeshRenderer>().Where(mesh => mesh.IsRunning)
        .Aggregate(Extent.Empty, (bounds, mesh) => bounds.With(mesh.Bounds.Transformed(mesh.Node.WorldMatrix)));

    /// <summary>Lets time pass, with the subject flying along +z at <paramref name="speed"/>.</summary>
    public void Wait(float seconds, float speed = 0)
    {
        for (; seconds > 0; seconds -= FrameSeconds)
        {
            var step = MathF.Min(seconds, FrameSeconds);
            subject!.LocalPosition += Vector3.UnitZ * speed * step;
            world.Step(step);
        }
    }

    /// <summary>A smooth picture, transparent where there is nothing.</summary>
    public SKImage Photograph(Framing framing, int width, int height)
    {
        camera.Node.LocalAngles = new(framing.Pitch, framing.Yaw, 0);
        camera.Node.LocalPosition =
            framing.Focus - camera.Node.Forward * (framing.Span / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView / 2)));
        camera.Far = camera.Node.LocalPosition.Length() + 200;
        set.Light = set.Light with
        {
            Direction = Vector3.Transform(new Diorama().Light.Direction,
            Rotations.FromAngles(0, framing.Yaw, 0))
        };
        var target = camera.Target = new RenderTarget(width, height);
        window.Scene.DrawTargets(pixelsPerUnit: 2);
        using var large = Read(window.Scene.TextureOf(target)!.Value);
        target.Release();
        return Pictures.Draw(width, height, canvas => canvas.DrawImage(large, SKRect.Create(width, height), Pictures.Smooth));
    }

    public void Dispose()
    {
        window.Dispose();
        screen?.Dispose();
        world.Dispose();
    }

    static unsafe SKImage Read(Texture2D texture)
    {
        var image = Raylib.LoadImageFromTexture(texture);
        Raylib.ImageFlipVertical(ref image);
        var copy = SKImage.FromPixelCopy(new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul),
            (nint)image.Data);
        Raylib.UnloadImage(image);
        return copy;
    }
}
