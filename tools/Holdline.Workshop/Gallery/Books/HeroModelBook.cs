namespace Holdline.Workshop;

/// <summary>Every hero, as the game presents it on joining.</summary>
sealed class HeroModelBook : IGalleryBook
{
    public IEnumerable<Exhibit> Exhibits => ConfigDataManager.Instance.getAllWarriorConfigData().Select(hero =>
        new Exhibit($"hero-{hero.warriorID}", game =>
        {
            game.Data.GetReward(eRewardType.Warrior, hero.warriorID, 1);
            game.Wait(7);
        }, Mission: 1));
}
