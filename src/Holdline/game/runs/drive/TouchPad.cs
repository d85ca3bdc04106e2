namespace Holdline.Game;

/// <summary>Shows where the steering finger is: a knob under it, and a base that trails after. It takes no touches itself.</summary>
public sealed class TouchPad : Widget
{
    const float BasePull = 0.2f;

    readonly Widget transTouchBg1 = Kit.Icon("UI/steering_pad", 280);
    readonly Widget transTouchBg2 = Kit.Icon("UI/steering_wheel", 150);
    bool bBeginDrag;

    public TouchPad() => this.With(transTouchBg1, transTouchBg2);

    protected override void OnDisable() => bBeginDrag = false;

    protected override void OnUpdate()
    {
        var pointer = Canvas.Current.Pointer;
        bBeginDrag = pointer.IsDown && (bBeginDrag || pointer.WentDown && !ClickIsOverUI.Instance.IsPointerOverUIObject(pointer.Position));
        if (!bBeginDrag)
        {
            transTouchBg1.LocalPosition = transTouchBg2.LocalPosition = Vector3.Zero;
            return;
        }
        transTouchBg2.Position = new(pointer.Position, 0);
        transTouchBg1.Position = Vector3.Lerp(transTouchBg1.Position, transTouchBg2.Position, BasePull);
    }
}
