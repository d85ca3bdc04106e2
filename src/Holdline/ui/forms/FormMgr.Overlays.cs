namespace Holdline.UI;

// The overlays lie above the stack, hear no events and hide themselves when their work is done. The notice lies above them all:
// a warning that the game raises by itself must stay until it is answered, so no screen that opens meanwhile may close it, and
// neither a guide nor the loading screen may lie over its answer.
public sealed partial class FormMgr
{
    FormTipMsg? mFormTipsMsg;
    FormGetItemTips? mFormGetItemTips;
    FormGuide? mFormGuide;
    FormLoading? mFormLoaing;
    FormNotice? mFormNotice;

    public void ShowTipsMsg(string msg, string colorHtml) =>
        (mFormTipsMsg ??= (FormTipMsg)Fetch(typeof(FormTipMsg))).ShowMsg(eTipsType.Normal, msg, colorHtml);

    public void ShowItemTipsMsg(params object?[] param) => Restart(ref mFormGetItemTips, param);

    public void ShowFormGuide(params object?[] param) => Restart(ref mFormGuide, param);

    public void ShowFormLoading(params object?[] param) => Restart(ref mFormLoaing, param);

    /// <summary>Shows the notice with its arguments, in front of everything until its OK is tapped.</summary>
    public void ShowFormNotice(params object?[] param)
    {
        Restart(ref mFormNotice, param);
        Restack();
    }

    /// <summary>Whether a notice waits for its answer.</summary>
    public bool IsNoticeShowing => mFormNotice?.IsShow() == true;

    internal bool IsOverlay(Form form) =>
        form == mFormTipsMsg || form == mFormGetItemTips || form == mFormGuide || form == mFormLoaing || form == mFormNotice;

    void Restart<T>(ref T? overlay, object?[] param) where T : Form
    {
        overlay ??= (T)Fetch(typeof(T));
        overlay.Show(false);
        overlay.param = param;
        overlay.Show(true);
        overlay.BringToFront();
        mFormNotice?.BringToFront();
    }

    /// <summary>Draws a form in front of all others but the overlays; its place on the stack stays.</summary>
    public void Raise(Form form)
    {
        foreach (var each in (ReadOnlySpan<Form?>)[form, mFormGuide, mFormTipsMsg, mFormGetItemTips, mFormLoaing, mFormNotice])
            each?.BringToFront();
    }
}
