namespace Holdline.Engine;

/// <summary>
/// Has the meshes below it drawn leaning away from a camera that looks steeply down, so that a figure shows its body and not only
/// the top of its hat. Nothing really moves.
/// </summary>
public sealed class Standee : Component
{
    const float SteepestView = 35 * MathF.PI / 180;

    /// <summary>The shot's view as it applies to these meshes.</summary>
    internal Matrix4x4 ViewIn(Shot shot)
    {
        var feet = Node.Position;
        var toEye = (shot.Eye - feet).Direction();
        var lean = MathF.Asin(toEye.Y) - SteepestView;
        if (!(lean > 0))
            return shot.View;
        // A step towards the eye, which nobody can see, keeps the toes out of the ground.
        return Matrix4x4.CreateTranslation(-feet) * Matrix4x4.CreateFromAxisAngle(shot.Right, lean)
            * Matrix4x4.CreateTranslation(feet + toEye * lean * 0.6f) * shot.View;
    }
}
