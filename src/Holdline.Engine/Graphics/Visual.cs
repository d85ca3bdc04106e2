namespace Holdline.Engine;

/// <summary>
/// Something that cameras see while it runs. It does its work only when asked to draw, so a game without a window pays nothing.
/// </summary>
public abstract class Visual : Component
{
    internal int Slot { get; set; }

    internal Diorama? Diorama { get; private set; }

    protected internal abstract void Draw(Shot shot);

    protected override void OnEnable()
    {
        Diorama = Node.GetAbove<Diorama>();
        Scenery.Current.Add(this);
    }

    protected override void OnDisable() => Scenery.Current.Remove(this);
}

/// <summary>Washes a colour over all that the cameras of its layer draw; later cameras draw above it.</summary>
public sealed class Veil(Colour colour) : Visual
{
    public Colour Colour { get; set; } = colour;

    protected internal override void Draw(Shot shot) => shot.Veil = Colour;
}
