namespace Holdline.Core;

/// <summary>A debug aid that gives every particle effect on and below its node one scale.</summary>
public sealed class ParticleScale : Component
{
    public float psScaleFloat { get; set; } = 2;

    public void Reset()
    {
        foreach (var particles in Node.AllBelow<Particles>())
            particles.Node.LocalScale = new(psScaleFloat);
    }
}
