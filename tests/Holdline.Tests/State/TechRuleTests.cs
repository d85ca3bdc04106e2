/*
 * Checks when a tech can be researched or unlocked, and what that takes from the player's gold and
 * cards. Adding cards through ModifyItem can itself set off an unlock, so the way a test hands out
 * cards matters.
 */
namespace Holdline.Tests;

public sealed class TechRuleTests : SampleGameTests
{
    const int Health = (int)eTechType.DefenseLine_AddLife, HealthCard = 1002;
    const int Damage = (int)eTechType.Warroir_AddDamage, DamageCard = 1001;

    /// <summary>
    /// The level is checked before the cards and the cards before the gold: the first case lacks
    /// all three yet names the level. Exactly 8000 gold is enough.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 0, eResultType.Fail_LvlMax)]
    [InlineData(1, 1, 0, eResultType.Fail_Lack_TechCard)]
    [InlineData(1, 2, 7999, eResultType.Fail_Lack_Gold)]
    [InlineData(1, 2, 8000, eResultType.Success)]
    public void Research_names_the_first_thing_in_its_way(int level, int cards, int gold, eResultType result)
    {
        (Record.dicTechData[Health], Player.Gold) = (level, gold);
        Player.ModifyItem(HealthCard, cards);
        Assert.Equal(result, Player.CanAddTechLvlByType(Health));
    }

    [Fact]
    public void A_locked_tech_buys_its_first_level_and_no_more_once_it_can()
    {
        Player.UnlockFunc(eFuncUnlock.FuncUnlock_Tech);
        Player.ModifyItem(DamageCard, 2);
        Assert.Equal([1, 1, 1, 0, 0, 1], Player.GetTechData().Values);
        // From 10000 gold and two cards, one level takes 5000 and one card.
        Assert.Equal((5000, 1), (Player.Gold, Player.getItemCount(DamageCard)));
        Assert.Equal([eTechType.Warroir_AddDamage], StateGame.Opened<FormTechUnlock>());
    }

    [Fact]
    public void Gold_owed_for_one_tech_does_not_unlock_another()
    {
        (Player.DicOwnItem[HealthCard], Player.DicOwnItem[DamageCard]) = (2, 1);
        Player.DoAddTechLvlByType(Health);
        Assert.Equal((2, 0, 2000), (Player.GetTechLvlByType(Health), Player.GetTechLvlByType(Damage), Player.Gold));
    }

    [Fact]
    public void Nothing_unlocks_in_the_middle_of_a_battle()
    {
        // Gold and card match the price of the first level exactly.
        Player.Gold = 5000;
        SceneMgr.Instance.mType = SceneType.Fight;
        Player.ModifyItem(DamageCard, 1);
        Assert.Equal(0, Player.GetTechLvlByType(Damage));
    }
}
