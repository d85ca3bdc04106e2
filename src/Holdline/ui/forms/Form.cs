namespace Holdline.UI;

/// <summary>
/// Base of every screen and pop-up. One instance serves every opening of its type, so each hook works from the arguments and the
/// player's state, never from what the last opening left. The order is <see cref="OnShow"/> (still inactive), activation,
/// <see cref="DirtyNode.OnReset"/>, the open animation; and on hiding, <see cref="OnClose"/>.
/// </summary>
public abstract partial class Form : DirtyNode
{
    Dictionary<int, Callback<object?[]>>? eventDic;
    int showings;

    protected Form()
    {
        Name = FormMgr.KeyOf(GetType().Name);
        // A form stops the pointer from reaching those beneath it, unless its view says otherwise.
        this.Covering().Hidden().Solid = true;
        this.With(Build());
    }

    /// <summary>The arguments of the current opening.</summary>
    public object?[] param { get; set; } = [];

    public bool isPopForm { get; internal set; }

    /// <summary>Forms that live inside this one. They are never stacked, and hear events through their parent.</summary>
    public List<Form> mListChildForm { get; } = [];

    /// <summary>The scroll views that go back to their top at every showing.</summary>
    protected List<ScrollView> childScrollRects { get; } = [];

    /// <summary>The handlers by event id.</summary>
    public Dictionary<int, Callback<object?[]>> CtorEvent() => eventDic ??= [];

    public bool IsShow() => Active;

    public void Show(bool isShow) => Show(isShow, returning: false);

    /// <summary>Shows the form again, now that what covered it has closed.</summary>
    internal void Return() => Show(true, returning: true);

    void Show(bool isShow, bool returning)
    {
        if (IsShow() == isShow)
            return;
        if (!isShow)
        {
            // What a form does on closing may open it again.
            var closing = showings;
            OnClose();
            Active = showings != closing;
            return;
        }
        showings++;
        // A form that the player's tap opened is what they are looking for. One that came up by itself, at a battle's end or after
        // a timer, would take the taps that were meant for what it covers, and one that comes back as what covered it closes would
        // take the rest of the burst that closed it. Those, and what a tap brought about, such as its rewards, however it came up,
        // wait for a quiet moment longer than the gaps of a steady burst: the rest of the burst would close them unseen, or spend
        // on them, or go on to spend on what lies beneath.
        if (ShowsOutcome || returning || !Canvas.Current.Pointer.IsDelivering)
            Settle(QuietSeconds);
        else
            Unsettle();
        OnShow();
        Active = true;
        Dirty(true);
        ResetScroolRects();
        PlayOpening();
    }

    /// <summary>Whether the form shows what a tap brought about, such as rewards, rather than what the tap asked to see.</summary>
    protected virtual bool ShowsOutcome => false;

    /// <summary>Reads the arguments.</summary>
    public virtual void OnShow() { }

    /// <summary>Releases what the showing took.</summary>
    public virtual void OnClose() { }

    /// <summary>The close button: plays the closing animation, then leaves the stack.</summary>
    public virtual void OnClickClose()
    {
        Clicks.Close();
        CloseAnimated();
    }

    /// <summary>What the close button does, without its click.</summary>
    protected void CloseAnimated()
    {
        if (!IsClosing)
            PlayClosing();
    }

    /// <summary>Closes at once. A full screen shows the form beneath again; a pop-up never hid it; an overlay only hides.</summary>
    public void CloseSelf()
    {
        if (FormMgr.Instance.IsOverlay(this))
        {
            Show(false);
            FormMgr.Instance.Restack(atOnce: true);
        }
        else if (isPopForm)
            FormMgr.Instance.PopForm(GetType());
        else
            FormMgr.Instance.PopForm();
    }

    public void ResetScroolRects()
    {
        foreach (var scroll in childScrollRects.Where(scroll => scroll.Vertical))
            scroll.Offset = 0;
    }

    internal void Hear(GameEvent type, object?[] arguments) => eventDic?.GetValueOrDefault((int)type)?.Invoke(arguments);

    /// <summary>
    /// Makes the view. It runs in the base constructor, after the field initialisers and before the form joins the scene.
    /// </summary>
    protected virtual Widget? Build() => null;

    /// <summary>Registers the form's one handler of an event; call it from <see cref="Living.OnCreate"/>.</summary>
    protected void Listen(GameEvent type, Callback<object?[]> handler) => CtorEvent()[(int)type] = handler;

    protected void Listen(GameEvent type, Action handler) => Listen(type, _ => handler());

    /// <summary>An argument of the current opening; the fallback when it is missing or null.</summary>
    protected T Arg<T>(int index, T fallback = default!) => param.ElementAtOrDefault(index) is { } argument ? (T)argument : fallback;
}
