namespace Holdline.Game;

/// <summary>A strip of road that rolls back under the car, by a fixed step a frame like the monsters on it.</summary>
public sealed class DriveBgSceneBehaviour : Component
{
    float fSpeed;

    /// <summary>The z at which the strip comes in again, and the z at which it has passed. Without them it rolls on for good.</summary>
    public (float Start, float End)? Wrap { get; init; }

    protected override void OnStart() => fSpeed = SceneMgr.Instance.mDrive?.mDriveConfig?.driveSpeed ?? 0;

    protected override void OnUpdate()
    {
        if (GameTime.IsStopped)
            return;
        Node.Position -= Node.Forward * (fSpeed * GameTime.FixedStep);

        // What it overshot by is kept, or the strips would drift apart.
        if (Wrap is var (start, end) && Node.Position.Z <= end)
            Node.Position += Vector3.UnitZ * (start - end);
    }
}
