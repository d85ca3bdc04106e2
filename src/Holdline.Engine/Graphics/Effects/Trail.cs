namespace Holdline.Engine;

/// <summary>A ribbon through the places where its node was in the last <paramref name="seconds"/>, thinning towards the oldest.</summary>
public sealed class Trail(Colour colour, float width, float seconds) : Visual
{
    const int Lengths = 6;

    Track track = null!;

    /// <summary>The colour that the tail fades through, when it is not that of the head.</summary>
    public Colour? EndColour { get; init; }

    public float Glow { get; init; } = 0.5f;

    public Mote Mote { get; init; } = Mote.Ribbon;

    /// <summary>Whether the front is rounded off, for a trail that follows nothing solid.</summary>
    public bool HasHead { get; init; }

    protected override void OnEnable()
    {
        base.OnEnable();
        track = Track.Of(Node, seconds);
    }

    protected internal override void Draw(Shot shot)
    {
        var scaled = width * Node.WorldMatrix.LargestScale();
        var head = Node.Position;
        var joint = RibbonJoint.Facing(shot, head, head - track.PositionAgo(seconds / Lengths), scaled, colour);
        for (var i = 1; i <= Lengths; i++)
        {
            var t = (float)i / Lengths;
            var at = track.PositionAgo(seconds * t);
            var tone = Colour.Lerp(colour, EndColour ?? colour, t);
            var next = RibbonJoint.Facing(shot, at, joint.At - at, scaled * (1 - 0.8f * t), tone.WithAlpha(tone.A * (1 - t * t)));
            shot.Effects.Add(Mote, joint, next, Glow);
            joint = next;
        }
        if (HasHead)
            shot.Effects.Add(Mote.Dot, head, shot.Right * scaled * 0.42f, shot.Up * scaled * 0.42f, colour, Glow);
    }
}
