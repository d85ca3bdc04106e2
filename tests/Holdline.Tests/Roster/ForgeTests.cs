/*
 * Checks the forge, which turns three spare pieces of one tier and some gold into one piece of the
 * next. Open prepares the forging tests: one worn piece, a number of spares and an amount of gold,
 * all set before the tab is opened. The worn piece is not counted by Spare and must survive.
 */
namespace Holdline.Tests;

public sealed class ForgeTests : IDisposable
{
    const int Tier1 = 30201;
    const int Tier2 = 30202;
    const int Tier3 = 30203;

    readonly TestGame game = TestGame.AtMission(12);

    /// <summary>
    /// The price stands in the row of the piece that is made, not of those used up.
    /// </summary>
    static double Price => ConfigDataManager.Instance.getArmorConfigData(Tier2)!.compCostGold;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The amount starts at what the spares allow, 8 / 3 = 2, without regard to gold: at 1.9 prices
    /// two are still asked for and refused. Min lowers it to 1, and Plus raises it to 3, which
    /// would take 9 pieces.
    /// </summary>
    [Theory]
    [InlineData(8, 2, "", 2, null)]
    [InlineData(8, 2, "Min", 1, null)]
    [InlineData(8, 9, "Plus", 0, "str_armor_notenough")]
    [InlineData(8, 1.9, "", 0, "str_bullet_not_enough")]
    [InlineData(2, 9, "Minus", 0, "str_armor_notenough")]
    public void Forging_takes_three_spare_pieces_and_the_gold_or_nothing(int spare, double prices, string button, int made, string? refusal)
    {
        Open(spare, prices * Price);
        if (button != "")
            game.Tap(button);
        Assert.Equal(refusal == null ? Tone.Gold : Tone.Grey, Button("Compound").Tone);
        // Forging all needs gold for only one piece, so it stays green at 1.9 prices, where the
        // chosen two are grey.
        Assert.Equal(spare >= 3 && prices > 1 ? Tone.Green : Tone.Grey, Button("CompoundAll").Tone);

        game.Tap("Compound");

        Assert.Equal((spare - 3 * made, made), (Spare(Tier1), Spare(Tier2)));
        Assert.Equal((prices - made) * Price, game.Gold, 3);
        Assert.Single(game.Data.ListOwnArmor, piece => piece.IsWorn);
        Assert.True(refusal == null || game.Shows(refusal));
    }

    [Fact]
    public void Forging_all_feeds_each_tier_into_the_next()
    {
        Open(10, 1_000_000);

        game.Tap("CompoundAll");

        // 10 of tier 1 make 3 of tier 2 and leave 1; those 3 make 1 of tier 3. That is four
        // forgings, each with its own analytics line.
        Assert.Equal((1, 0, 1), (Spare(Tier1), Spare(Tier2), Spare(Tier3)));
        Assert.Equal(1_000_000 - 3 * Price - ConfigDataManager.Instance.getArmorConfigData(Tier3)!.compCostGold, game.Gold);
        Assert.Equal(4, game.Analytics.Count(line => line.Contains("upgrade_armorcompound")));
    }

    [Fact]
    public void The_full_screen_forge_opens_and_closes_apart_from_the_tab()
    {
        Open(3, 1_000_000);
        var page = game.OpenScreen<FormArmorEnhance>();
        Assert.Same(page, game.Top);

        game.Tap("str_armor_pos_body");
        game.Tap("Compound");
        game.Tap("btnClose");

        Assert.Equal(1, Spare(Tier2));
        Assert.True(game.IsShowing<FormArmorTab>());
    }

    int Spare(int id) => game.Data.GetArmorCountByID(id, true);

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void The_forge_wears_the_same_badge_on_the_map_as_on_its_tab(int spare, bool lit)
    {
        game.Data.ListOwnArmor.Clear();
        game.Data.AddArmor(Tier1, spare, true);

        Assert.Equal((lit, lit), (game.HasBadge("btnArmor"), game.HasBadge("Tab_ArmorEnhance")));
    }

    void Open(int spare, double gold)
    {
        game.Data.ListOwnArmor.Clear();
        game.Data.UseArmor(game.Data.DicWarriorData[40001], game.Data.AddArmor(Tier1).mIndex);
        game.Data.AddArmor(Tier1, spare, true);
        game.Data.Gold = gold;
        // The forge opens on body armour, whose pieces these are.
        game.Tap("Tab_ArmorEnhance");
        game.Wait(0.5);
    }

    GlossButton Button(string name) => (GlossButton)game.FindAll(name).Single();
}
