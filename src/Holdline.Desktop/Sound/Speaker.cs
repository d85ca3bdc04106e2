using Raylib_cs;

namespace Holdline.Desktop;

/// <summary>The sound card: one streamed, looping tune and overlapping effects. Without a device it is silent.</summary>
sealed class Speaker : ISpeaker, IDisposable
{
    /// <summary>About a third of a second, twice over: the music plays on through a frame that loads a stage.</summary>
    const int StreamFrames = 16384;

    readonly Dictionary<AudioClip, EffectVoices> effects = [];
    Music? music;
    bool isOpen;

    /// <summary>Opens the default device. Until then, and if there is none, every call does nothing.</summary>
    public void Open()
    {
        QuietAlsa.Install();
        Raylib.InitAudioDevice();
        isOpen = Raylib.IsAudioDeviceReady();
        Raylib.SetAudioStreamBufferSizeDefault(StreamFrames);
    }

    /// <summary>Feeds the music stream; call it every frame.</summary>
    public void Update()
    {
        if (music is { } stream)
            Raylib.UpdateMusicStream(stream);
    }

    public void PlayOnce(AudioClip clip, float volume)
    {
        if (!isOpen)
            return;
        if (!effects.TryGetValue(clip, out var voices))
            effects[clip] = voices = new EffectVoices(clip);
        voices.Play(volume);
    }

    public void PlayMusic(AudioClip clip, float volume)
    {
        StopMusic();
        if (!isOpen)
            return;
        var stream = Raylib.LoadMusicStream(clip.File);
        if (!Raylib.IsMusicValid(stream))
            return;
        stream.Looping = true;
        music = stream;
        Raylib.SetMusicVolume(stream, volume);
        Raylib.PlayMusicStream(stream);
        Update();
    }

    public void PauseMusic(bool paused)
    {
        if (music is not { } stream)
            return;
        if (paused)
            Raylib.PauseMusicStream(stream);
        else
            Raylib.ResumeMusicStream(stream);
    }

    public void StopMusic()
    {
        if (music is { } stream)
            Raylib.UnloadMusicStream(stream);
        music = null;
    }

    public void Dispose()
    {
        StopMusic();
        foreach (var voices in effects.Values)
            voices.Dispose();
        effects.Clear();
        if (isOpen)
            Raylib.CloseAudioDevice();
        isOpen = false;
    }
}
