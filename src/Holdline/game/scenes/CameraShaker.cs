namespace Holdline.Game;

/// <summary>Carries the cameras and jolts them. A new shake replaces the one that is running.</summary>
public sealed class CameraShaker() : Node(nameof(CameraShaker))
{
    /// <summary>Plays shake 1 (small), 2 (middle) or 3 (large); any other number does nothing.</summary>
    public void Play(int shakeType)
    {
        var (reach, seconds) = shakeType switch
        {
            1 => (0.1f, 0.2f),
            2 => (0.22f, 0.3f),
            3 => (0.42f, 0.45f),
            _ => (0, 0),
        };
        if (seconds == 0)
            return;
        this.CancelTweens();
        Tween.Over(this, seconds, t =>
        {
            var time = t * seconds;
            LocalPosition = new Vector3(MathF.Sin(time * 71), MathF.Cos(time * 53), 0) * (reach * (1 - t));
        }).Eased(Ease.Linear);
    }
}
