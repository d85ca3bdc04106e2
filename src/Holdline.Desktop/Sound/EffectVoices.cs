using Raylib_cs;

namespace Holdline.Desktop;

/// <summary>One decoded effect and the few voices that can play it at once. A further start takes over the oldest voice.</summary>
sealed class EffectVoices : IDisposable
{
    const int Count = 4;

    readonly Sound samples;
    readonly Sound[] voices;
    int next;
    long lastFrame = -1;

    public EffectVoices(AudioClip clip)
    {
        samples = Raylib.LoadSound(clip.File);
        voices = Raylib.IsSoundValid(samples) ? [.. Enumerable.Range(0, Count).Select(_ => Raylib.LoadSoundAlias(samples))] : [];
    }

    public void Play(float volume)
    {
        // Copies that start in the same frame are not heard as several sounds, only as one that is loud enough to clip.
        if (voices.Length == 0 || lastFrame == GameTime.Frame)
            return;
        lastFrame = GameTime.Frame;
        Raylib.SetSoundVolume(voices[next], volume);
        Raylib.PlaySound(voices[next]);
        next = (next + 1) % Count;
    }

    public void Dispose()
    {
        foreach (var voice in voices)
            Raylib.UnloadSoundAlias(voice);
        Raylib.UnloadSound(samples);
    }
}
