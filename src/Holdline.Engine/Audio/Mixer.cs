namespace Holdline.Engine;

/// <summary>A world's sound: one looping tune and any number of effects. It keeps the same state with and without a speaker.</summary>
public sealed class Mixer : IDisposable
{
    public static Mixer Current => World.Current.Shared<Mixer>();

    public ISpeaker? Speaker { get; set; }

    /// <summary>The tune that is playing or paused; none before the first.</summary>
    public AudioClip? Music { get; private set; }

    public bool IsMusicPlaying { get; private set; }

    /// <summary>Raised for each effect that starts, with its volume.</summary>
    public event Action<AudioClip, float>? Played;

    public void PlayOnce(AudioClip clip, float volume)
    {
        Speaker?.PlayOnce(clip, volume);
        Played?.Invoke(clip, volume);
    }

    public void PlayMusic(AudioClip clip, float volume)
    {
        (Music, IsMusicPlaying) = (clip, true);
        Speaker?.PlayMusic(clip, volume);
    }

    /// <summary>Pauses the tune where it is, or lets it go on from there.</summary>
    public void PauseMusic(bool paused)
    {
        if (Music == null || IsMusicPlaying != paused)
            return;
        IsMusicPlaying = !paused;
        Speaker?.PauseMusic(paused);
    }

    public void Dispose() => Speaker?.StopMusic();
}
