namespace Holdline.Assets;

/// <summary>Emitters that play together. Effects and emitters join with <c>+</c>; keep the result in a static field or a closure.</summary>
public sealed class Effect(params Emitter[] emitters)
{
    readonly Emitter[] emitters = emitters;

    /// <summary>Seconds until the last particle of a single playing has gone.</summary>
    public float Seconds => field > 0 ? field : field = emitters.Max(emitter => emitter.Delay + emitter.Life.Max);

    public static implicit operator Effect(Emitter emitter) => new(emitter);

    public static Effect operator +(Effect a, Effect b) => new([.. a.emitters, .. b.emitters]);

    public Effect Delayed(float seconds) => With(emitter => emitter with { Delay = emitter.Delay + seconds });

    public Effect At(float x, float y, float z = 0) => With(emitter => emitter with { Offset = emitter.Offset + new Vector3(x, y, z) });

    /// <summary>The effect with every emitter changed: <c>With(e => e with { Gravity = 0 })</c>.</summary>
    public Effect With(Converter<Emitter, Emitter> change) => new(Array.ConvertAll(emitters, change));

    /// <summary>A node whose first child plays the effect once, as the battle expects of an effect's template.</summary>
    public Node Once() => Once(Seconds);

    /// <summary>The same for a given time, which steady emitters fill.</summary>
    public Node Once(float seconds) => Playing(seconds, looping: false);

    /// <summary>A node whose first child plays the effect for ever, its bursts every <paramref name="seconds"/>.</summary>
    public Node Loop(float seconds = 1) => Playing(seconds, looping: true);

    Node Playing(float seconds, bool looping) =>
        new Node("Effect").With(new Node("Particles").With(new Particles(seconds, looping, emitters)));
}
