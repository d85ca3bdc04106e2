namespace Holdline.Engine;

/// <summary>The host's sound output. Volumes run from 0 to 1.</summary>
public interface ISpeaker
{
    /// <summary>Plays a clip once, over whatever else sounds.</summary>
    void PlayOnce(AudioClip clip, float volume);

    /// <summary>Loops a tune from its beginning, in place of the last one.</summary>
    void PlayMusic(AudioClip clip, float volume);

    void PauseMusic(bool paused);

    void StopMusic();
}
