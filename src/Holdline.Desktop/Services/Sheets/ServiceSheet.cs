namespace Holdline.Desktop;

/// <summary>
/// A window of the local services. Like a phone's own dialogs it is no screen of the game: it lies over all of them, takes every
/// tap, and moves in real time even when the game is paused.
/// </summary>
public abstract class ServiceSheet : Widget
{
    const float OpenSeconds = 0.22f;
    const float DimOpacity = 0.86f;

    protected ServiceSheet() => this.Named(GetType().Name).Covering().On(Theme.Dimmer).Solid = true;

    protected abstract Window Build();

    protected override void OnCreate()
    {
        var window = Add(Build());
        // No tap of the burst that opened the sheet answers it, however long the burst goes on: it may have come up where the
        // finger was landing, with its Pay under it.
        window.Settle(QuietSeconds);
        Appear(0);
        Tween.Over(this, OpenSeconds, Appear).Eased(Ease.OutBack).InRealTime();

        void Appear(float share) =>
            (Colour, window.LocalScale) = (Colour.White.WithAlpha(DimOpacity * Math.Min(share, 1)), new(0.8f + 0.2f * share));
    }

    // The game goes on underneath, and may open a screen of its own.
    protected override void OnLateUpdate()
    {
        if (Parent!.Children[^1] != this)
            BringToFront();
    }
}
