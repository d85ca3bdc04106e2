/*
 * Checks when red dots light up. Badges.Check answers at once for a type and an optional target,
 * while a RedDotItem made by AddBadge changes when game.Step works through the queue that Notify
 * fills. Each test creates its own StateGame before touching the shared managers, then alters the
 * player's data to make a condition true.
 */
namespace Holdline.Tests;

public sealed class BadgeTests
{
    static GameDataMgr Player => GameDataMgr.Instance;

    static ConfigDataManager Tables => ConfigDataManager.Instance;

    static RedDotMgr Badges => RedDotMgr.Instance;

    [Fact]
    public void A_badge_follows_all_of_its_types_when_its_turn_in_the_queue_comes()
    {
        using var game = new StateGame();
        var badge = AddBadge(eRedDotType.Card_HaveKey, eRedDotType.Vip_Canget);
        game.Step(60);
        Assert.False(badge.Go_RedDot.Active);

        Player.IsVip = true;
        // The queue handles one type per step, so the badge waits behind Maze_CanGo for the second
        // step. The notice names Card_HaveKey, yet the badge lights because of Vip_Canget: all its
        // types are checked again.
        Badges.Notify(eRedDotType.Maze_CanGo, eRedDotType.Card_HaveKey);
        game.Step();
        Assert.False(badge.Go_RedDot.Active);
        game.Step();
        Assert.True(badge.Go_RedDot.Active);
    }

    [Fact]
    public void A_heros_badge_sees_him_off_the_line_and_the_menus_badge_does_not()
    {
        using var game = new StateGame();
        Player.UnlockFunc(eFuncUnlock.FuncUnlock_Warrior);
        // With nobody on the line and money and fragments in plenty, the line is what keeps the
        // menu's badge dark.
        Player.playerData.mDicWarriorOnbattle.Clear();
        Player.Gold = Player.Diamond = 1e9;
        Player.ModifyItem(Tables.getWarriorConfigData(40001)!.fragmentID, 1000);
        var badge = AddBadge(eRedDotType.Warrior_CanLvlup);
        game.Step();
        Assert.False(badge.Go_RedDot.Active);

        // Setting the target updates the badge immediately, without a step.
        badge.nTarget = 40001;
        Assert.True(badge.Go_RedDot.Active);
        badge.nTarget = 40037;
        Assert.False(badge.Go_RedDot.Active);
    }

    [Fact]
    public void Three_spare_pieces_light_the_compound_badge_of_their_position_only()
    {
        using var game = new StateGame();
        var armour = Tables.getAllArmorConfigData().First(row => row is { armorType: (int)eArmorPosType.Leg, compCostArmorID: > 0 });
        Player.AddArmor(armour.compCostArmorID, 2, false);
        Assert.False(Badges.Check(eRedDotType.ArmorEnhance_CanCompound_Leg, armour.armorID));

        Player.AddArmor(armour.compCostArmorID, 1, false);
        Assert.True(Badges.Check(eRedDotType.ArmorEnhance_CanCompound_Leg, armour.armorID));
        // Without a target the check also depends on the unlocked function; with one it does not.
        Assert.False(Badges.Check(eRedDotType.ArmorEnhance_CanCompound_Leg));
        Player.UnlockFunc(eFuncUnlock.FuncUnlock_ArmorCompound);
        Assert.True(Badges.Check(eRedDotType.ArmorEnhance_CanCompound_Leg));
        Assert.False(Badges.Check(eRedDotType.ArmorEnhance_CanCompound_Foot));
    }

    [Fact]
    public void A_box_lights_the_badge_only_when_it_is_due_and_in_a_shown_place()
    {
        using var game = new StateGame();
        var box = Tables.getAllTreasureConfigData().First(row => row is { type: 1, countdown: > 0 });
        // One box more than the places shown. With three places there are four boxes: the last is
        // out of sight and the one before it is in the third place.
        Player.ModifyItem(box.itemID, Player.ShowBoxNum + 1);
        var queue = Player.GetTreasureDatas(1);
        queue[^1].dtEndTime = TimeHandler.Now;
        Assert.False(Badges.Check(eRedDotType.Treasure_Canget));
        queue[^2].dtEndTime = TimeHandler.Now;
        Assert.True(Badges.Check(eRedDotType.Treasure_Canget));
    }

    [Fact]
    public void A_new_player_is_shown_only_what_he_has_earned()
    {
        using var game = new StateGame();
        var lit = Enum.GetValues<eRedDotType>().Where(type => Badges.Check(type)).ToHashSet();

        // Superset allows further badges to be lit; it demands just these two.
        Assert.Superset(new HashSet<eRedDotType> { eRedDotType.Task_DailyTask_UnGetReward, eRedDotType.Task_Signin_UnSignin }, lit);
        Assert.Empty(lit.Intersect(
            [eRedDotType.Task_Main_UnGetReward, eRedDotType.Warrior_CanLvlup, eRedDotType.Maze_CanGo, eRedDotType.FirstPay_Canget]));
    }

    /// <summary>
    /// Needs a running StateGame, because the button is added to the current world's scene.
    /// </summary>
    static RedDotItem AddBadge(params eRedDotType[] types)
    {
        var button = World.Current.Scene.Add(new Node());
        return button.Attach(new RedDotItem(button.Add(new Node()), types));
    }
}
