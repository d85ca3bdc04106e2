namespace Holdline.Engine;

/// <summary>A button that is on or off, and shows one of two faces.</summary>
public sealed class Toggle : Button
{
    readonly Widget onFace;
    readonly Widget offFace;

    public Toggle(Widget onFace, Widget offFace, Action<bool>? changed)
    {
        (this.onFace, this.offFace) = (Add(onFace).Hidden(), Add(offFace));
        OnClick = () =>
        {
            IsOn = !IsOn;
            changed?.Invoke(IsOn);
        };
    }

    /// <summary>Setting it shows the face; only the player's tap tells the listener.</summary>
    public bool IsOn { get => onFace.Active; set => (onFace.Active, offFace.Active) = (value, !value); }
}
