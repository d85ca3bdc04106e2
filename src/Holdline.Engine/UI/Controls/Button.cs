namespace Holdline.Engine;

/// <summary>Runs an action when tapped, and dips while it is held.</summary>
public class Button : Widget
{
    /// <summary>Long enough to take in both halves of a double tap.</summary>
    public const double DoubleTapSeconds = 0.4;

    double restsUntil = double.NegativeInfinity;

    public Button(Action? onClick = null)
    {
        OnClick = onClick;
        Pressed += _ => IsHeld = Interactable && !IsResting;
        Released += _ => IsHeld = false;
        Tapped += _ =>
        {
            if (Interactable && !IsResting)
                OnClick?.Invoke();
        };
    }

    public Action? OnClick { get; set; }

    /// <summary>While false, the button swallows taps and does nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether this button, or a button that it lies on, is resting after a tap.</summary>
    public bool IsResting
    {
        get
        {
            for (var widget = (Widget?)this; widget != null; widget = widget.Parent as Widget)
            {
                if (widget is Button button && GameTime.RealNow < button.restsUntil)
                    return true;
            }
            return false;
        }
    }

    public bool IsHeld
    {
        get;
        private set
        {
            if (field == value)
                return;
            field = value;
            ShowHeld(value);
        }
    }

    /// <summary>
    /// Swallows taps on this button and on the buttons that lie on it for a while of real time, so that what a tap changed
    /// cannot be acted on again by the second half of a double tap.
    /// </summary>
    public void Rest(double seconds = DoubleTapSeconds) => restsUntil = GameTime.RealNow + seconds;

    protected override void OnDisable() => IsHeld = false;

    /// <summary>Shrinks what is inside, leaving the tap area and any tween of the button itself alone.</summary>
    protected virtual void ShowHeld(bool held) => Dip = held ? 0.94f : 1;
}
