namespace Holdline.Engine;

/// <summary>
/// A particle effect, which plays whenever it starts running. Nothing is simulated: where each particle is follows from the
/// effect's age and seed at the moment that it is drawn.
/// </summary>
public sealed class Particles(float duration, bool looping, params Emitter[] emitters) : Visual
{
    double startedAt;
    float advanced;
    float stoppedAt;
    bool advancedByHand;
    uint seed;
    Track? track;

    /// <summary>Seconds until the effect is over, or that one round of it takes.</summary>
    public float Duration => duration;

    public bool Looping => looping;

    /// <summary>Multiplies every particle's colour.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Seconds since it was played.</summary>
    public float Age => advancedByHand ? advanced : (float)(GameTime.Now - startedAt);

    public bool IsPlaying => IsRunning && Age < stoppedAt && (looping || Age < duration);

    /// <summary>Plays this effect and those below it from the start, on game time.</summary>
    public void Play() => ForAll(Node, static (effect, _) => effect.Restart(), 0);

    /// <summary>Lets no more particles appear, here and below; those in the air live on.</summary>
    public void Stop() => ForAll(Node, static (effect, _) => effect.stoppedAt = MathF.Min(effect.stoppedAt, effect.Age), 0);

    /// <summary>Moves this effect and those below it on by hand. From then until it is played again, game time does not move it.</summary>
    public void Advance(float seconds) =>
        ForAll(Node, static (effect, step) => (effect.advanced, effect.advancedByHand) = (effect.Age + step, true), seconds);

    protected override void OnEnable()
    {
        base.OnEnable();
        foreach (var emitter in emitters)
        {
            if (emitter.LeftBehind)
                track = Track.Of(Node, emitter.Life.Max);
        }
        Restart();
    }

    protected internal override void Draw(Shot shot)
    {
        var age = Age;
        for (var i = 0; i < emitters.Length; i++)
        {
            var emitter = emitters[i];
            var painter = new ParticlePainter(shot, emitter, Node.WorldMatrix, Tint, track);
            var (time, stream) = (age - emitter.Delay, seed + (uint)i * 0x10000);
            var (interval, burst) = emitter.Rate > 0 ? (1 / emitter.Rate, 1) : (duration, emitter.Count);
            var lastBirth = looping ? time : emitter.Rate > 0 ? MathF.Max(0, duration - emitter.Delay - emitter.Life.Max) : 0;
            lastBirth = MathF.Min(MathF.Min(lastBirth, time), stoppedAt - emitter.Delay);
            for (var round = Math.Max(0, (int)((time - emitter.Life.Max) / interval)); round * interval <= lastBirth; round++)
            {
                for (var n = 0; n < burst; n++)
                {
                    var number = round * burst + n;
                    if (IsAmong(shot.ParticleShare, number))
                        painter.Paint(new Scatter(stream + (uint)number), time - round * interval, (float)n / burst, burst);
                }
            }
        }
    }

    // Steps of the golden ratio thin a ring or a stream evenly, and always keep the first.
    static bool IsAmong(float share, int number) => number * 0.618034 % 1 <= share;

    static void ForAll(Node node, Action<Particles, float> action, float argument)
    {
        if (node.Get<Particles>() is { } effect)
            action(effect, argument);
        for (var i = 0; i < node.Children.Count; i++)
            ForAll(node.Children[i], action, argument);
    }

    void Restart() => (startedAt, stoppedAt, advancedByHand, seed) = (GameTime.Now, float.MaxValue, false, Scenery.Current.NextSeed());
}
