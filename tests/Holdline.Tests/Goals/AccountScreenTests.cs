/*
 * Drives the account screen and what opens from it: level rewards, language and sound switches,
 * avatar choice, save sync, feedback and web links. Most tests begin with InSettings, which leaves
 * the settings form on top, then tap controls by name and compare game.Data, the visible texts or
 * files on disk. Tests about lasting state restart the game before they look, so that values come
 * from what was saved.
 */
using Holdline.Desktop;

namespace Holdline.Tests;

public class AccountScreenTests
{
    [Fact]
    public void A_level_reward_is_paid_once_by_its_row_or_by_the_level_up_pop_up()
    {
        using var game = TestGame.AtMission(2);
        game.Data.PlayerLvl = 5;
        var diamonds = game.Diamond;
        var rows = game.Open<FormAccountSettings>().AllBelow<AccountLvlSlot>();
        Assert.False(game.CanTap("AddExp"));

        // The second tap on Claim and the tap on the row at index 5 must add nothing: the total
        // rises by the diamonds of level 4 only.
        game.Tap("Claim", times: 2);
        game.Tap(rows[5]);
        // The baseline moves up here, so the loop below measures the reward of level 5 on top of
        // that of level 4.
        Assert.Equal(diamonds += DiamondsOf(4), game.Diamond);

        // The pop-up is shown twice but pays on the first showing only, so both rounds expect the
        // same total.
        for (var showing = 0; showing < 2; showing++)
        {
            game.Open<FormLvlUp>();
            // A tap away from the closing hint must leave the pop-up open.
            game.TapAt(new(0, -800));
            Assert.True(game.IsShowing<FormLvlUp>());
            game.Tap("str_click_any_2_close");
            Assert.Equal(diamonds + DiamondsOf(5), game.Diamond);
        }

        static double DiamondsOf(int level) => ConfigDataManager.Instance.getAccountLvlConfigData(level)!.AccLvlReward[0][2];
    }

    [Fact]
    public void The_language_changes_at_once_on_every_open_screen_and_comes_round_again()
    {
        using var game = InSettings();
        // Three taps make the full round, Chinese, Traditional Chinese and back, so these texts
        // must return exactly.
        var english = game.Texts;

        game.Tap("Language");
        Assert.Equal(Language.Chinese, Loc.Language);
        // A text that is the same in both languages may hold at most one lower-case ASCII letter:
        // "Lv5" would pass with one, "Gold" would fail with three.
        Assert.DoesNotContain(game.Texts.Intersect(english), text => text.Count(char.IsAsciiLetterLower) > 1);
        game.Tap("Language");
        Assert.Equal(LanguageCode.ChineseTraditional, game.Data.playerData.mCurrentLanguage);
        game.Tap("Language");

        Assert.Equal(english, game.Texts);
    }

    [Fact]
    public void The_switches_the_language_and_an_owned_avatar_survive_a_restart()
    {
        using var game = InSettings();
        game.Tap("Music");
        game.Tap("Sound");
        game.Tap("Language");
        game.Tap("Avatar");
        var heads = game.WaitFor<FormHeadChoose>().AllBelow<HeadChooseSlot>();
        var chosen = heads[1].GetItemData<HeadChooseData>()!.nHeadWarriorID;
        // A hero not owned is no choice; an owned one is chosen, and the choice closes behind it.
        game.Tap(heads[^1]);
        Assert.True(game.IsShowing<FormHeadChoose>());
        game.Tap(heads[1]);
        game.WaitUntil(() => !game.IsShowing<FormHeadChoose>());

        game.Restart();

        Assert.Equal((false, false, Language.Chinese, chosen),
            (game.Data.IsGameBGMOpen, game.Data.IsGameSoundOpen, Loc.Language, game.Data.AccountHeadWarriorID));
    }

    /// <summary>
    /// The save version decides: a cloud copy 1000 ahead replaces the local save, one that is 1
    /// behind is replaced by it.
    /// </summary>
    [Theory]
    [InlineData(1000, true)]
    [InlineData(-1, false)]
    public void A_sync_carries_the_newer_save_over_the_other(int cloudLead, bool takesCloud)
    {
        using var game = InSettings();
        var (gold, slot) = (game.Gold, AccountService.PathOfSlot("gamesave"));
        // The trip through JSON gives a separate object, so the 777 gold marks the cloud copy
        // alone and shows later which save won.
        var cloud = game.Data.GetPlayerDataFromJson(game.Data.GetJsonFromPlayerData())!;
        (cloud.mGold, cloud.mSaveVersion) = (777, cloud.mSaveVersion + cloudLead);
        File.WriteAllText(slot, System.Text.Json.JsonSerializer.Serialize(cloud, SaveJson.Writing));

        game.Tap("Sync");
        game.WaitFor<FormCommonDialog>();
        Assert.True(game.Shows(takesCloud ? "str_sync_cloudnewer" : "str_sync_localnewer"));
        game.Tap("str_ok");
        game.WaitForHome();

        Assert.Equal(takesCloud ? 777 : gold, game.Gold);
        // Both sides must agree after the sync. When the local save wins, the 777 in the slot file
        // has to be overwritten too.
        Assert.Equal(game.Gold, game.Data.GetPlayerDataFromJson(File.ReadAllText(slot))!.mGold);
    }

    [Fact]
    public void Feedback_is_sent_and_closed_at_most_once_in_ten_minutes()
    {
        using var game = InSettings();
        Send("More capling hats");
        game.Wait(0.5);
        Assert.False(game.IsShowing<FormFeedBack>());
        Assert.Empty(Toasts.Showing());
        // This second message comes too early and is refused, but the form stays open with its
        // text.
        Send("And boots");
        Assert.True(game.Shows("10 minutes"));
        Assert.Contains("More capling hats", File.ReadAllText(Assert.Single(Sent())));

        // Once the ten minutes are over, Submit alone is enough to send the waiting message, which
        // makes the second file.
        game.Skip(TimeSpan.FromMinutes(10));
        game.Tap("Submit");
        Assert.Equal(2, Sent().Length);

        string[] Sent() => Directory.GetFiles(Path.Combine(game.DataFolder, "feedback"));

        void Send(string message)
        {
            game.Tap("Feedback");
            game.Tap("Description");
            game.Type(message);
            game.Tap("Submit");
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("file:///bin/sh")]
    [InlineData("/bin/sh")]
    public void Only_a_web_address_gets_its_link_button(string storePage)
    {
        const string community = "https://localhost/convoy";
        using var game = InSettings(setting => (setting.CommunityUrl, setting.StorePageUrl) = (community, storePage));

        game.Tap("Community");

        // The community address is the control case: it is a web address, so its button exists and
        // opens exactly that page, while the store page of each case gets no Rate button.
        Assert.Equal([new Uri(community)], game.OpenedPages);
        Assert.Empty(game.FindAll("Rate"));
    }

    /// <summary>
    /// Opens the settings at mission 20. The adjustment is handed over with the game's options,
    /// before any form is opened; the caller disposes of the game.
    /// </summary>
    static TestGame InSettings(Action<GameSetting>? adjust = null)
    {
        var game = TestGame.AtMission(20, new() { Adjust = adjust });
        game.Open<FormAccountSettings>();
        game.Tap("Settings");
        game.WaitFor<FormAccountInfo>();
        return game;
    }
}
