/*
 * Checks the rules of the player's account: experience, rewards that can be claimed once, the
 * daily refill and the chosen language. The tests change Player directly, move the clock with
 * Game.Skip or reload with Game.Restart, and then read the result from Player, Record or
 * StateGame.ShownRewards.
 */
namespace Holdline.Tests;

public sealed class AccountRuleTests : SampleGameTests
{
    [Fact]
    public void Each_change_of_experience_gains_one_level_at_most()
    {
        // Level 2 with 150 left means that 100 points were spent, although 250 were given.
        Player.PlayerExp = 250;
        Assert.Equal((2, 150, true), (Player.PlayerLvl, Player.PlayerExp, Player.ShowAccountLvlUp));
        // Adding zero still runs the setter. Over both changes 150 + 0 + 9999 shrinks to 9999, so
        // one more level took 150.
        Player.PlayerExp += 0;
        Player.PlayerExp += 9999;
        Assert.Equal((3, 9999), (Player.PlayerLvl, Player.PlayerExp));
    }

    [Fact]
    public void Level_and_milestone_rewards_pay_once()
    {
        Player.doPassMission(true);
        // Passing the mission pays too, so the balance is cleared after it.
        Player.Diamond = 0;
        for (var claim = 0; claim < 2; claim++)
        {
            Player.GetAccountLvlReward(2);
            Player.GetAccountLvlReward(3);
            Player.GetAccountReward(ConfigDataManager.Instance.getAccountConfigData(1)!);
        }
        Assert.Equal(20 + 30, Player.Diamond);
        Assert.False(Player.HaveGetAccountLvlReward(3));
        Assert.Equal(3, Player.GetAccountCangetLvlPass());
    }

    [Fact]
    public void A_sign_in_day_is_handed_over_once()
    {
        Player.DoGetSignInReward(1);
        var shown = StateGame.ShownRewards;
        Assert.Equal([Reward.Item(ItemId.Diamond, 11)], shown);
        Player.DoGetSignInReward(1);
        // Same compares references, so even a new list with equal contents would fail.
        Assert.Same(shown, StateGame.ShownRewards);
    }

    [Fact]
    public void Midnight_refills_the_day_once()
    {
        // Stops just short of midnight; the two minutes skipped later cross it.
        Game.Skip(new TimeSpan(11, 59, 0));
        Player.AddBuildingLvl(1, 1);
        Player.SetBuildingTimes(0, 0, 1, false);
        (Player.DriveEnterTimes, Player.ShootEnterTimes, Player.Liveness) = (2, 2, 40);
        Player.CheckSignIn();
        Assert.Equal((false, true, 6, 40, false), Today());
        Assert.Equal(new DateTime(2026, 3, 6), Player.GetRefreshDateTime());

        Game.Skip(TimeSpan.FromMinutes(2));
        Player.CheckSignIn();
        // The repeated check on the same day must not count a third sign-in day.
        Player.CheckSignIn();
        Assert.Equal((true, true, 7, 0, true), Today());
        Assert.Equal(2, Record.nTotalSigninDays);
        // A list shared by two buildings would let a visit to one use up the other's.
        Assert.NotSame(Record.mDicBuildingData[0].mRemainTimes, Record.mDicBuildingData[1].mRemainTimes);

        (bool, bool, int, double, bool) Today() =>
            (Player.CanDriveEnter(), Player.CanShootEnter(), Player.GetBuildingTimes(1), Player.Liveness, Player.IsSigninRewardCanget(2));
    }

    [Fact]
    public void The_chosen_language_is_back_after_a_restart()
    {
        Player.SetLanguageData(LanguageCode.ChineseTraditional);
        Game.Restart();
        Assert.Equal(Language.ChineseTraditional, Loc.Language);
    }

    [Fact]
    public void A_picture_with_words_follows_the_language()
    {
        var player = Player;
        var (logo, star) = (new Picture(Art.Get("UI/logo_zh")), new Picture(Art.Get("UI/star")));
        Loc.Language = Language.ChineseTraditional;
        player.SetLanguageImage(logo);
        // The star has no version for the language, so it keeps its sprite.
        player.SetLanguageImage(star);
        Assert.Equal(("UI/logo_zht", new Vector3(3, 4, 0), "UI/star"), (logo.Sprite!.Name, logo.LocalPosition, star.Sprite!.Name));
    }
}
