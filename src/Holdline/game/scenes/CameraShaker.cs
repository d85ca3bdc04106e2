namespace Holdline.Game;

/// <summary>Carries the cameras and jolts their picture. A new shake replaces the one that is running.</summary>
public sealed class CameraShaker() : Node(nameof(CameraShaker))
{
    /// <summary>Plays shake 1 (small), 2 (middle) or 3 (large); any other number does nothing.</summary>
    public void Play(int shakeType)
    {
        var (reach, seconds) = shakeType switch
        {
            1 => (6, 0.2f),
            2 => (12, 0.3f),
            3 => (23, 0.45f),
            _ => (0, 0f),
        };
        if (seconds > 0)
            Shake(reach, seconds);
    }

    /// <summary>Shakes by up to <paramref name="reach"/> UI units sideways and upwards, fading out.</summary>
    public void Shake(float reach, float seconds)
    {
        this.CancelTweens();
        Tween.Over(this, seconds, t =>
        {
            var time = t * seconds;
            Scenery.Current.Jolt = new Vector2(MathF.Sin(time * 71), MathF.Cos(time * 53)) * (reach * (1 - t));
        }).Eased(Ease.Linear);
    }
}
