namespace Holdline.UI;

/// <summary>Dragging sideways across its widget spins a model.</summary>
public sealed class FingerMoveTouch : Component
{
    public Node? transRotateTarget { get; set; }

    protected override void OnCreate() => ((Widget)Node).Dragged += touch => Turn(-touch.Delta.X);

    // Each turn adds only its own share per frame, so the turns of one drag can overlap.
    void Turn(float degrees)
    {
        if (transRotateTarget is not { IsAlive: true } target)
            return;
        var done = 0f;
        Tween.Between(target, 0, degrees, 0.1f, angle =>
        {
            target.LocalRotation *= Rotations.FromAngles(0, angle - done, 0);
            done = angle;
        }).Eased(Ease.Linear);
    }
}
