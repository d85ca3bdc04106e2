namespace Holdline.Core;

/// <summary>A debug aid that shows the frame rate in the top left corner, measured over half a second.</summary>
public sealed class fpsShow : Component
{
    const float UpdateInterval = 0.5f;

    readonly Label label = new Label { FontSize = 60, Colour = new(1, 0, 0), IgnoresPointer = true }
        .Sized(100, 50).Pinned(Anchor.TopLeft, 20, -20);
    double lastInterval;
    int frames;

    public float fps { get; private set; }

    protected override void OnStart()
    {
        lastInterval = GameTime.RealNow;
        Canvas.Current.Add(label);
    }

    protected override void OnUpdate()
    {
        frames++;
        if (GameTime.RealNow < lastInterval + UpdateInterval)
            return;
        fps = (float)(frames / (GameTime.RealNow - lastInterval));
        (frames, lastInterval) = (0, GameTime.RealNow);
        label.Text = fps.ToString("f0");
        label.BringToFront();
    }

    protected override void OnDestroy() => label.Destroy();
}
