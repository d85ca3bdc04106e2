namespace Holdline.Engine;

/// <summary>Tweens of a node's pose, each from where the node is when the tween starts.</summary>
public static class NodeTweens
{
    /// <summary>Moves to a place in the world.</summary>
    public static Tween FlyTo(this Node node, Vector3 target, float seconds) =>
        Tween.From(node, () => node.Position, seconds, (from, t) => node.Position = Vector3.Lerp(from, target, t));

    /// <summary>Moves to a local position.</summary>
    public static Tween MoveTo(this Node node, Vector3 target, float seconds) =>
        Tween.From(node, () => node.LocalPosition, seconds, (from, t) => node.LocalPosition = Vector3.Lerp(from, target, t));

    public static Tween MoveBy(this Node node, Vector3 offset, float seconds) =>
        Tween.From(node, () => node.LocalPosition, seconds, (from, t) => node.LocalPosition = from + offset * t);

    public static Tween MoveX(this Node node, float x, float seconds) =>
        Tween.From(node, () => node.LocalX, seconds, (from, t) => node.LocalX = float.Lerp(from, x, t));

    public static Tween MoveY(this Node node, float y, float seconds) =>
        Tween.From(node, () => node.LocalY, seconds, (from, t) => node.LocalY = float.Lerp(from, y, t));

    public static Tween ScaleTo(this Node node, float scale, float seconds) => node.ScaleTo(new Vector3(scale), seconds);

    public static Tween ScaleTo(this Node node, Vector3 scale, float seconds) =>
        Tween.From(node, () => node.LocalScale, seconds, (from, t) => node.LocalScale = Vector3.Lerp(from, scale, t));

    /// <summary>Turns to local angles, the short way.</summary>
    public static Tween TurnTo(this Node node, Vector3 angles, float seconds) =>
        Tween.From(node, () => node.LocalRotation, seconds,
            (from, t) => node.LocalRotation = Quaternion.Slerp(from, Rotations.FromAngles(angles), t));

    /// <summary>Turns by the given angles, which may be whole circles.</summary>
    public static Tween TurnBy(this Node node, Vector3 angles, float seconds) =>
        Tween.From(node, () => node.LocalRotation, seconds, (from, t) => node.LocalRotation = from * Rotations.FromAngles(angles * t));

    /// <summary>Hops in one arc to a place in the world.</summary>
    public static Tween JumpTo(this Node node, Vector3 target, float height, float seconds) =>
        Tween.From(node, () => node.Position, seconds,
            (from, t) => node.Position = Vector3.Lerp(from, target, t) + Vector3.UnitY * (4 * height * t * (1 - t))).Eased(Ease.Linear);

    /// <summary>Wobbles the scale by <paramref name="strength"/> and settles back.</summary>
    public static Tween Punch(this Node node, Vector3 strength, float seconds, int swings = 5) =>
        Tween.From(node, () => node.LocalScale, seconds,
            (from, t) => node.LocalScale = from + strength * (MathF.Sin(t * swings * MathF.PI) * (1 - t))).Eased(Ease.Linear);

    /// <summary>Moves at an even pace along straight legs through places in the world.</summary>
    public static Tween FlyThrough(this Node node, IReadOnlyList<Vector3> waypoints, float seconds) =>
        Tween.From(node, () => new Polyline([node.Position, .. waypoints]), seconds, (path, t) => node.Position = path.At(t));
}
