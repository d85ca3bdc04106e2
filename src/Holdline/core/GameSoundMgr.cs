namespace Holdline.Core;

/// <summary>Plays music and sounds by their name in the sound table, as far as the player's two switches allow.</summary>
public sealed class GameSoundMgr : SceneSingleton<GameSoundMgr>
{
    const string FirstMusic = "music_main";

    readonly Dictionary<string, (AudioClip Clip, float Volume)> clips = [];
    readonly HashSet<string> blocked = [];

    /// <summary>Plays a sound once. Without <paramref name="isOverlying"/>, it cannot start again that way until it has ended.</summary>
    public void PlaySound(string soundPath, bool isOverlying = true)
    {
        if (!GameDataMgr.Instance.IsGameSoundOpen || !clips.TryGetValue(soundPath, out var sound))
            return;
        if (!isOverlying && !Block(soundPath, sound.Clip.Length))
            return;
        Mixer.Current.PlayOnce(sound.Clip, sound.Volume);
    }

    /// <summary>Switches the music with the next frame.</summary>
    public void PlayBgMusic(string musicPath)
    {
        if (GameDataMgr.Instance.IsGameBGMOpen && clips.TryGetValue(musicPath, out var music))
            this.After(0, () => Mixer.Current.PlayMusic(music.Clip, music.Volume));
    }

    /// <summary>Follows the player's music switch.</summary>
    public void setBgMusic(bool isOn)
    {
        if (Mixer.Current.Music == null)
            PlayBgMusic(FirstMusic);
        else
            Mixer.Current.PauseMusic(!isOn);
    }

    public AudioClip? getAudioClip(string name) => clips.GetValueOrDefault(name).Clip;

    public float getAudioVolume(string name) => clips.TryGetValue(name, out var sound) ? sound.Volume : 1;

    /// <summary>Reads the sound table. The first row of a name whose clip exists wins.</summary>
    public void AddAudioClipResource()
    {
        foreach (var row in ConfigDataManager.Instance.getAllSoundConfigData())
        {
            if (AudioClip.Find(row.path) is { } clip)
                clips.TryAdd(row.name, (clip, row.volume));
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        AddAudioClipResource();
    }

    bool Block(string name, float seconds)
    {
        if (!blocked.Add(name))
            return false;
        TimerManager.Instance.CreateDelayTimer(seconds, () => blocked.Remove(name));
        return true;
    }
}
