/*
 * Checks how armour and weapons pass between heroes, which pieces are picked or used up, and what
 * they add to damage. Wear gives the player a piece and puts it on a hero at once; the tests then
 * work on the same object that Player keeps, so later changes of owner show in it.
 */
namespace Holdline.Tests;

public sealed class ArmorRuleTests : SampleGameTests
{
    [Fact]
    public void Wearing_takes_a_piece_from_its_wearer_and_frees_the_one_it_replaces()
    {
        var (first, second) = (Wear(40001, 101), Wear(40002, 102));
        Player.UseArmor(Hero(40002), first.mIndex);
        Assert.Equal((40002, GameDataMgr.None), (first.mWarriorID, second.mWarriorID));
        // Both heroes are read, since the one who lost the piece must be recalculated as well.
        Assert.Equal((100, 55), (Hero(40001).Damage, Hero(40002).Damage));
    }

    [Fact]
    public void The_better_piece_is_of_the_highest_quality_and_then_tier()
    {
        Wear(40001, 102);
        Player.AddArmor(101);
        Assert.Null(Player.GetWarriorNewerArmor(40001, eArmorPosType.Head));
        // ToList makes the lazy Select run once; enumerating it again would add the armour again.
        // Of two equal pieces, the earlier is expected.
        var pieces = new[] { 103, 104, 104 }.Select(Player.AddArmor).ToList();
        Assert.Same(pieces[1], Player.GetWarriorNewerArmor(40001, eArmorPosType.Head));
    }

    [Fact]
    public void A_worn_piece_is_neither_used_up_nor_offered_while_a_free_one_is_there()
    {
        var worn = Wear(40001, 101);
        // The worn piece has index 0 and the free ones 1 to 3.
        Player.AddArmor(101, 3, false);
        Assert.Equal(1, Player.GetFirstCanWearArmor(101)!.mIndex);
        Player.DeleteArmorByID(101, 1, false);
        Assert.Equal([0, 2, 3], Player.ListOwnArmor.Select(piece => piece.mIndex));
        // Three are asked for but two are free, so the worn one stays.
        Player.DeleteArmorByID(101, 3, false);
        Assert.Same(worn, Assert.Single(Player.ListOwnArmor));
    }

    [Fact]
    public void A_suit_counts_only_when_all_four_pieces_are_worn()
    {
        foreach (var armor in new[] { 101, 201, 301 })
            Wear(40001, armor);
        Assert.Equal((3, 0), (Player.GetWarroirSuitProgress(Hero(40001), 1), Bonus()));
        Wear(40001, 401);
        Assert.Equal(0.75, Bonus());

        double Bonus() => Player.GetArmorSuitEffOfType(Hero(40001), eArmorSuitEffType.Damage_Rate);
    }

    [Fact]
    public void A_weapon_rounds_its_damage_up_and_rises_only_to_the_stars_that_exist()
    {
        var weapon = Player.AddEquip(20001, 3, 0);
        // A star without a row gives a damage of 0.
        Assert.Equal((32, 0), (weapon.getEquipDamage(), weapon.getEquipDamage(star: 2)));
        Assert.Equal((true, false), (Player.StarUpEquip(weapon), Player.StarUpEquip(weapon)));
        Player.UseEquip(Hero(40001), weapon);
        Assert.Same(weapon, Player.getWarriorEquipData(40001));
        Player.DeleteEquip([weapon.mIndex]);
        // The deleted weapon was level 3, so the hero has been left with another one of level 1.
        Assert.Equal(1, Player.getWarriorEquipData(40001)!.mLvl);
    }

    ArmorData Wear(int hero, int armor)
    {
        var piece = Player.AddArmor(armor);
        Player.UseArmor(Hero(hero), piece.mIndex);
        return piece;
    }
}
