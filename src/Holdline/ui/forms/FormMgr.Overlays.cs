namespace Holdline.UI;

// The four overlays lie above the stack, hear no events and hide themselves when their work is done.
public sealed partial class FormMgr
{
    FormTipMsg? mFormTipsMsg;
    FormGetItemTips? mFormGetItemTips;
    FormGuide? mFormGuide;
    FormLoading? mFormLoaing;

    /// <param name="over">The place on the screen of what was tapped, for a toast that answers the tap; the centre when not given.</param>
    public void ShowTipsMsg(string msg, string colorHtml, Rect? over = null) =>
        (mFormTipsMsg ??= (FormTipMsg)Fetch(typeof(FormTipMsg))).ShowMsg(eTipsType.Normal, msg, colorHtml, over);

    public void DismissTipsMsg() => mFormTipsMsg?.Dismiss();

    // A toast answered a tap on the screen it lay over: a screen that a later tap opens is not what it speaks of. One that the
    // opening tap itself asked for stays, since it speaks of the opening.
    void DismissTipsOfEarlierTaps()
    {
        if (Canvas.Current.Pointer.IsDelivering)
            mFormTipsMsg?.Dismiss(askedBefore: GameTime.RealNow);
    }

    public void ShowItemTipsMsg(params object?[] param) => Restart(ref mFormGetItemTips, param);

    public void ShowFormGuide(params object?[] param) => Restart(ref mFormGuide, param);

    public void ShowFormLoading(params object?[] param) => Restart(ref mFormLoaing, param);

    void Restart<T>(ref T? overlay, object?[] param) where T : Form
    {
        overlay ??= (T)Fetch(typeof(T));
        overlay.Show(false);
        overlay.param = param;
        overlay.Show(true);
        overlay.BringToFront();
    }

    /// <summary>Draws a form in front of all others but the overlays; its place on the stack stays.</summary>
    public void Raise(Form form)
    {
        foreach (var each in (ReadOnlySpan<Form?>)[form, mFormGuide, mFormTipsMsg, mFormGetItemTips, mFormLoaing])
            each?.BringToFront();
    }
}
