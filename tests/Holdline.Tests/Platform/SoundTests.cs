/*
 * Checks effects and music through GameSoundMgr against a scratch content folder with five sound
 * rows and two copies of a half-second clip. The constructor fills the folder before the host is
 * built over it, then notes in heard the clip and volume of what the mixer plays, which the effect
 * tests compare. The music test reads the mixer's current tune instead.
 */
namespace Holdline.Tests;

public sealed class SoundTests : IDisposable
{
    readonly ScratchContent content = new();
    readonly BareHost game;
    readonly List<string> heard = [];

    public SoundTests()
    {
        content.Write("settings.json", "{}");
        // Row 1 names a clip that has no file, so asking for pop has to pass over it and reach row
        // 2, which gives a at 0.5.
        content.SetRows("SoundConfig", "1,pop,gone,0.1,", "2,pop,a,0.5,", "3,pop,b,0.9,", "4,music_main,a,1,", "5,music_battle,b,1,");
        var audio = Directory.CreateDirectory(Path.Combine(content.Root, "audio")).FullName;
        foreach (var clip in new[] { "a.ogg", "b.ogg" })
            File.Copy(Path.Combine(AppContext.BaseDirectory, "Platform/Fixtures/half-second.ogg"), Path.Combine(audio, clip));
        game = new BareHost(content: new ContentFolder(content.Root));
        Player.playerData = new PlayerData { mIsGameSoundOpen = true, mIsGameBGMOpen = true };
        Mixer.Current.Played += (clip, volume) => heard.Add($"{clip} {volume}");
    }

    static GameDataMgr Player => GameDataMgr.Instance;

    static GameSoundMgr Sounds => GameSoundMgr.Instance;

    public void Dispose()
    {
        game.Dispose();
        content.Dispose();
    }

    [Fact]
    public void The_first_row_whose_clip_exists_is_played_unless_sound_is_off()
    {
        Sounds.PlaySound("pop");
        Sounds.PlaySound("unknown");
        Player.IsGameSoundOpen = false;
        Sounds.PlaySound("pop");
        Assert.Equal(["a 0.5"], heard);
    }

    [Fact]
    public void A_crowd_s_death_sounds_once_for_the_length_of_the_clip()
    {
        // With false, a sound is dropped while its clip would still be ringing: at 0.4375 s
        // nothing is added, at 0.5 s it plays again. The true call in between plays regardless and
        // does not restart the wait, which makes three.
        Sounds.PlaySound("pop", false);
        game.Run(0.4375);
        Sounds.PlaySound("pop", false);
        Assert.Single(heard);
        Sounds.PlaySound("pop", true);
        game.Run(0.0625);
        Sounds.PlaySound("pop", false);
        Assert.Equal(3, heard.Count);
    }

    [Fact]
    public void Switching_music_on_starts_the_home_tune_or_resumes_the_one_that_was_paused()
    {
        // A tune asked for while music is off is not remembered: switching on afterwards gives a,
        // the clip of music_main, and not b.
        Assert.Equal((null, false), Switch(false, thenAskFor: "music_battle"));
        Assert.Equal(("a", true), Switch(true));
        Assert.Equal(("a", false), Switch(false, thenAskFor: "music_battle"));
        Assert.Equal(("a", true), Switch(true));
        Assert.Equal(("b", true), Switch(true, thenAskFor: "music_battle"));

        (string?, bool) Switch(bool on, string thenAskFor = "")
        {
            Sounds.setBgMusic(Player.IsGameBGMOpen = on);
            Sounds.PlayBgMusic(thenAskFor);
            game.Run();
            return (Mixer.Current.Music?.Name, Mixer.Current.IsMusicPlaying);
        }
    }
}
