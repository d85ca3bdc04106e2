namespace Holdline.UI;

/// <summary>One toast: it rises and fades, also while a battle is paused.</summary>
public sealed class TipsMsgItem : Widget
{
    const float moveDis = 150;
    const float ShortestStay = 1.5f;
    const float LongestStay = 5;

    /// <summary>About half the height of a one-line toast.</summary>
    const float HalfHeight = 45;

    readonly Label txtMsg = Kit.Text(null, 40).Also(label => label.MaxLines = 2);
    Action<TipsMsgItem>? recycle;
    Vector2 initPos;
    float rise;

    public TipsMsgItem(eTipsType type)
    {
        var line = Kit.Row(type == eTipsType.Up ? Kit.Icon("UI/arrow_up", 56) : null, txtMsg).Padded(44, 16);
        this.Padded(40, 0).Add(line.On(Theme.Pill with { Radius = 40, Outline = 4, OutlineColour = Theme.LitCard.Top }));
        Opacity = 0;
    }

    public string Text => txtMsg.Text;

    public void Show(cTipsMsg request, Action<TipsMsgItem> doRecycle)
    {
        (txtMsg.Colour, txtMsg.Text) = (request.mMsgColor, request.mMsg);
        Rise(request, doRecycle);
    }

    /// <summary>Rises again from the start, as the same toast asked for anew, from where it is asked for this time.</summary>
    public void Restart(cTipsMsg request)
    {
        this.CancelTweens();
        Rise(request, recycle!);
    }

    // A toast that answers a tap on something rises inside it, from its lower part to its middle, so that it cannot be read as
    // the answer of a neighbour and leaves what the thing says at its top in sight.
    void Rise(cTipsMsg request, Action<TipsMsgItem> doRecycle)
    {
        if (request.Over is { } thing)
        {
            rise = Math.Clamp(thing.Size.Y / 2 - HalfHeight, 0, moveDis);
            initPos = thing.Centre with { Y = thing.Centre.Y - rise };
        }
        else
        {
            (initPos, rise) = (Vector2.Zero, moveDis);
        }
        LocalPosition = new(initPos, 0);
        MoveUp(doRecycle);
    }

    /// <summary>Goes at once.</summary>
    public void Finish()
    {
        Dispose();
        recycle?.Invoke(this);
    }

    public void MoveUp(Action<TipsMsgItem> doRecycle)
    {
        recycle = doRecycle;
        Opacity = 1;
        BringToFront();
        var showTime = ReadingSeconds(txtMsg.Text);
        FadeTo(0, showTime).Eased(Ease.InCubic).InRealTime();
        this.MoveY(initPos.Y + rise, showTime).InRealTime().Then(() =>
        {
            Dispose();
            doRecycle(this);
        });
    }

    /// <summary>Long enough to read: a short toast passes quickly, one that explains something stays for it.</summary>
    static float ReadingSeconds(string text) =>
        Math.Clamp(0.6f + text.Sum(letter => char.IsAsciiLetterOrDigit(letter) || letter == ' ' ? 0.05f : 0.15f), ShortestStay, LongestStay);

    public void Dispose()
    {
        (txtMsg.Text, LocalPosition) = ("", Vector3.Zero);
        this.CancelTweens();
    }
}
