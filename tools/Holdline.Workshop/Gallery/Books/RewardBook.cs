/*
 * Shows rewards through several forms, which are opened directly, through ToolsMgr, or by granting
 * a reward and letting the game respond. Haul is one static list shared between exhibits, so
 * changing it in one would alter those that follow.
 */
namespace Holdline.Workshop;

/// <summary>The ways in which a reward is handed over.</summary>
sealed class RewardBook : IGalleryBook
{
    static readonly List<Reward> Haul =
    [
        Reward.Item(ItemId.Gold, 12500), Reward.Item(ItemId.Diamond, 60), new(eRewardType.Armor, 30102, 1), Reward.Item(2003, 12),
        Reward.Item(ItemId.Carnet, 5), new(eRewardType.Armor, 30201, 2), Reward.Item(1052, 3),
    ];

    public IEnumerable<Exhibit> Exhibits =>
    [
        Exhibit.Of<FormGetItem>(Haul, true, null, false, 3),
        Exhibit.Of<FormGetItem>(Haul, true, null, true, 1) with { Name = nameof(FormGetItem) + "-target" },
        Exhibit.Of<FormGetItem>(new List<Reward> { new(eRewardType.Buff, 6, 0.15) }) with { Name = nameof(FormGetItem) + "-buff" },
        Exhibit.Of<FormGetTip>("get_vip", ResouceType.UI),
        new(nameof(FormGetItemTips), game =>
        {
            ToolsMgr.ShowGetItemTips(Haul.Take(3));
            game.Wait(0.35);
        }),
        new(nameof(FormOpenBox), game =>
        {
            ToolsMgr.ShowOpenBoxForm(ItemId.TutorialBox, Haul);
            game.Wait(1.3);
        }),
        new(nameof(FormGetWarrior), game =>
        {
            // The closing 1 is the mission: this player has barely begun, and so does not get the
            // armoury that Prepare gives at the default mission.
            game.Data.GetReward(eRewardType.Warrior, 40003, 1);
            game.Wait(2.2);
        }, 1),
    ];
}
