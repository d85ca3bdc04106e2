namespace Holdline.UI;

public enum eFlyItemType
{
    Main,
    Car_Gold,
    Car_Box,
}

/// <summary>Icons that burst out where a reward appeared and fly into whatever received it. The effect destroys itself.</summary>
public sealed class FlyItems : Widget
{
    const int UsualCount = 8;
    const float GoldenAngle = 2.39996f;
    const float FlightSeconds = 0.7f;
    const float FlightStagger = 0.014f;

    /// <summary>How much of the remaining way a pulled coin covers in a frame.</summary>
    const float PullPerFrame = 0.1f;

    Node? pullTarget;

    public FlyItems(eFlyItemType type) => (itemType, Name, IgnoresPointer, Floats) = (type, nameof(FlyItems), true, true);

    public eFlyItemType itemType { get; }

    /// <summary>Up to three things fly as themselves, large; more fly as a handful.</summary>
    public void ParticleFly(Node target, Sprite? texture, double dbCount, float fDelay)
    {
        if (dbCount is 1 or 2 or 3)
            Burst(texture, (int)dbCount, size: 170, radius: dbCount == 1 ? 0 : 80, fDelay);
        else
            Burst(texture, UsualCount, size: 84, radius: 130, fDelay);
        this.After(fDelay, () => DoFly(target));
    }

    public void ParticleFly_Car_Gold(Node target, int nCount, float fDelay)
    {
        Burst(Art.Get("Icon/gold"), nCount, size: 72, radius: 150, fDelay);
        this.After(fDelay, () =>
        {
            pullTarget = target;
            DestroyAfter(0.5f);
        });
    }

    public void ParticleFly_Car_Box(Node target, float fDelay)
    {
        Burst(Art.Get("Icon/box_gold"), 1, size: 170, radius: 0, fDelay);
        this.After(fDelay, () => DoFly(target));
    }

    protected override void OnLateUpdate()
    {
        if (pullTarget == null)
            return;
        for (var i = 0; i < Children.Count; i++)
            Children[i].Position = Vector3.Lerp(Children[i].Position, pullTarget.Position, PullPerFrame);
    }

    void Burst(Sprite? sprite, int count, float size, float radius, float seconds)
    {
        for (var i = 0; i < count; i++)
        {
            // A few icons stand in a ring; a handful fills the disc like the seeds of a sunflower.
            var (angle, reach) = count <= 3 ? (MathF.Tau * i / count, radius) : (GoldenAngle * i, radius * MathF.Sqrt((i + 1f) / count));
            var icon = Add(new Picture(sprite).Sized(size).Pinned(Anchor.Centre).Scaled(0.3f));
            icon.ScaleTo(1, seconds).Eased(Ease.OutBack);
            icon.MoveTo(new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0) * reach, seconds).Eased(Ease.OutCubic);
        }
    }

    void DoFly(Node target)
    {
        foreach (var (index, icon) in Children.Index())
            icon.FlyTo(target.Position, FlightSeconds).Eased(Ease.InCubic).Delayed(index * FlightStagger).Then(() => icon.Active = false);
        DestroyAfter(1.5f);
    }
}
