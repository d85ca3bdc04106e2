namespace Holdline.Engine;

/// <summary>Runs an action when tapped, and dips while it is held.</summary>
public class Button : Widget
{
    public Button(Action? onClick = null)
    {
        OnClick = onClick;
        Pressed += _ => IsHeld = Interactable;
        Released += _ => IsHeld = false;
        Tapped += _ =>
        {
            if (Interactable)
                OnClick?.Invoke();
        };
    }

    public Action? OnClick { get; set; }

    /// <summary>While false, the button swallows taps and does nothing.</summary>
    public bool Interactable { get; set; } = true;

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

    protected override void OnDisable() => IsHeld = false;

    /// <summary>Shrinks what is inside, leaving the tap area and any tween of the button itself alone.</summary>
    protected virtual void ShowHeld(bool held) => Dip = held ? 0.94f : 1;
}
