using System.Globalization;

namespace Holdline.Workshop;

/// <summary>One stretch of the monkey's play, on a save and a machine of its own. It follows from its two numbers alone.</summary>
sealed record Sitting(int Seed, int Number)
{
    public const int Length = 2000;

    /// <summary>
    /// Locales with another decimal mark or another capital I, each on the eve of a change of its clocks, or of the year.
    /// </summary>
    static readonly (string Locale, string Zone, DateTimeOffset Start)[] Machines =
    [
        ("de-DE", "Europe/Berlin", new(2026, 3, 29, 0, 58, 0, TimeSpan.Zero)),
        ("tr-TR", "Europe/Istanbul", new(2026, 12, 31, 20, 58, 0, TimeSpan.Zero)),
        ("de-DE", "Europe/Berlin", new(2026, 10, 25, 0, 58, 0, TimeSpan.Zero)),
        // Here the hour that summer time skips is the one after midnight.
        ("es-CL", "America/Santiago", new(2026, 9, 6, 3, 58, 0, TimeSpan.Zero)),
    ];

    public enum Kind
    {
        NewPlayer,
        Early,
        Middle,
        Late,

        /// <summary>A save from anywhere in the campaign, with files and answers damaged as the play goes on.</summary>
        Damaged,
    }

    public Kind Save => (Kind)(Number % Enum.GetValues<Kind>().Length);

    public Random NewDice() => new(unchecked(Seed * 100_003 + Number));

    public TestGame Launch(Random dice)
    {
        var (locale, zone, start) = dice.Pick(Machines);
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(locale);
        var guided = Save == Kind.NewPlayer;
        var game = new TestGame(new TestOptions
        {
            Seed = dice.Next(),
            Language = dice.Pick(Enum.GetValues<Language>()),
            Zone = TimeZoneInfo.FindSystemTimeZoneById(zone),
            Start = start,
            Adjust = setting => setting.bShowGuide = setting.bShowComic = guided,
        });
        if (Save == Kind.NewPlayer)
            return game;

        game.WaitForHome();
        Veteran.AdvanceTo(Save switch
        {
            Kind.Early => dice.Next(2, 13),
            Kind.Middle => dice.Next(13, 40),
            Kind.Late => dice.Next(50, 62),
            _ => dice.Next(5, 62),
        });
        if (Save != Kind.Early && dice.Chance(0.6))
            Enrich(game.Data, dice);
        guided = Save == Kind.Early || dice.Chance(0.3);
        game.Host.Restart();
        return game;
    }

    public override string ToString() => $"--seed {Seed} --sitting {Number} ({Save})";

    // Without means and strong heroes, random play would see little but refusals and defeats.
    static void Enrich(GameDataMgr data, Random dice)
    {
        var tables = ConfigDataManager.Instance;
        foreach (var item in tables.getAllItemConfigData().Where(_ => dice.Chance(0.7)))
            data.ModifyItem(item.itemID, dice.Next(1, item.itemID is > 4000 and < 5000 ? 3 : 300));
        foreach (var hero in tables.getAllWarriorConfigData().Where(hero => data.getOwnWarriorDataByID(hero.warriorID) == null))
            data.AddWarrior(hero.warriorID, 1, 1, bOriginal: true);
        foreach (var armour in tables.getAllArmorConfigData().Where(_ => dice.Chance(0.3)))
            data.AddArmor(armour.armorID, dice.Next(1, 5), false);
        foreach (var hero in data.DicWarriorData.Keys)
            data.AddWarriorLvl(hero, dice.Next(100));
        data.Gold += 1e8;
        data.Diamond += 1e5;
    }
}
