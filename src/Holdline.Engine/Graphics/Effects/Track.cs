namespace Holdline.Engine;

/// <summary>Remembers where its node has lately been, for what it leaves behind.</summary>
sealed class Track : Component
{
    const int Capacity = 16;

    readonly (Vector3 Position, double Time)[] marks = new (Vector3, double)[Capacity];
    int count;
    float span;

    /// <summary>The node's track, made to reach back at least this many seconds.</summary>
    public static Track Of(Node node, float seconds)
    {
        var track = node.Get<Track>() ?? node.Attach(new Track());
        track.span = MathF.Max(track.span, seconds);
        return track;
    }

    public Vector3 PositionAgo(float seconds)
    {
        (Vector3 Position, double Time) later = (Node.Position, GameTime.Now);
        var time = later.Time - seconds;
        for (var i = count - 1; i >= Math.Max(0, count - Capacity); i--)
        {
            var mark = marks[i % Capacity];
            if (mark.Time <= time && mark.Time < later.Time)
                return Vector3.Lerp(mark.Position, later.Position, (float)((time - mark.Time) / (later.Time - mark.Time)));
            later = mark;
        }
        return later.Position;
    }

    // The first mark waits for the end of the frame: a new bullet is placed only after it has joined the scene.
    protected override void OnEnable()
    {
        count = 0;
        this.AtFrameEnd(OnLateUpdate);
    }

    protected override void OnLateUpdate()
    {
        var now = GameTime.Now;
        if (count == 0 || now - marks[(count - 1) % Capacity].Time >= span / (Capacity - 2))
            marks[count++ % Capacity] = (Node.Position, now);
    }
}
