/*
 * A pooled line of text: Show fills it and starts MoveUp, whose end clears it and hands it back
 * through doRecycle.
 */
namespace Holdline.UI;

/// <summary>One toast: it rises and fades, also while a battle is paused.</summary>
public sealed class TipsMsgItem : Widget
{
    const float moveDis = 150;
    const float showTime = 1.5f;

    readonly Label txtMsg = Kit.Text(null, 40).Also(label => label.MaxLines = 2);

    public TipsMsgItem(eTipsType type)
    {
        var line = Kit.Row(type == eTipsType.Up ? Kit.Icon("UI/arrow_up", 56) : null, txtMsg).Padded(44, 16);
        this.Padded(40, 0).Add(line.On(Theme.Pill with { Radius = 40, Outline = 4, OutlineColour = Theme.LitCard.Top }));
        Opacity = 0;
    }

    public string Text => txtMsg.Text;

    public void Show(cTipsMsg request, Action<TipsMsgItem> doRecycle)
    {
        (LocalY, txtMsg.Colour, txtMsg.Text) = (0, request.mMsgColor, request.mMsg);
        MoveUp(doRecycle);
    }

    public void MoveUp(Action<TipsMsgItem> doRecycle)
    {
        Opacity = 1;
        BringToFront();
        // The cubic ease keeps the text readable for long: halfway, at 0.75 s, the opacity is
        // still 1 - 0.125 = 0.875.
        FadeTo(0, showTime).Eased(Ease.InCubic).InRealTime();
        this.MoveY(moveDis, showTime).InRealTime().Then(() =>
        {
            // Clears the line for reuse and does not destroy it. It comes before doRecycle, so the
            // pool gets back a line with no text or tweens.
            Dispose();
            doRecycle(this);
        });
    }

    public void Dispose()
    {
        (txtMsg.Text, LocalY) = ("", 0);
        this.CancelTweens();
    }
}
