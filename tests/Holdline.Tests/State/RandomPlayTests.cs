/*
 * Plays random sequences of operations against the game's own tables and checks that the record
 * still holds together. CsCheck generates each sequence as plain numbers, and Move.Play turns them
 * into an operation on whatever the player owns at that moment. After the last move, no amount may
 * be negative, heroes and armour must agree on who wears what, and the save must survive a round
 * trip through its text.
 */
using CsCheck;

namespace Holdline.Tests;

/// <summary>Any order of operations on the game's own tables leaves a sound record.</summary>
public sealed class RandomPlayTests
{
    /// <summary>
    /// The first range must match the list of actions in Play, which has 22 entries, 0 to 21. An
    /// action added there is not played until this range grows.
    /// </summary>
    static readonly Gen<Move[]> Moves =
        Gen.Select(Gen.Int[0, 21], Gen.Int[0, 9999], Gen.Int[-40, 40], (kind, pick, amount) => new Move(kind, pick, amount)).Array[1, 150];

    static GameDataMgr Player => GameDataMgr.Instance;

    static ConfigDataManager Tables => ConfigDataManager.Instance;

    /// <summary>
    /// One thread, because the games share the Instance that Player reads. Each sample starts with
    /// a game of its own, so no sequence depends on an earlier one.
    /// </summary>
    [Fact]
    public void Amounts_armour_and_the_save_stay_sound_in_any_play() => Moves.Sample(iter: 40, threads: 1, assert: moves =>
    {
        using var game = new StateGame();
        foreach (var move in moves)
            move.Play(game);

        double[] amounts = [Player.Gold, Player.Diamond, Player.CardPoint, Player.Carnet, Player.Energy, .. Player.DicOwnItem.Values];
        Assert.All(amounts, amount => Assert.True(amount >= 0));
        // Who wears a piece is recorded twice, on the hero by slot and on the piece itself. Both
        // are turned into (hero, slot, piece) and sorted, since the two lists have no common
        // order.
        var byHeroes = Player.DicWarriorData.Values.SelectMany(hero => hero.mDicArmor
            .Where(slot => slot.Value != GameDataMgr.None).Select(slot => (hero.mWarriorID, slot.Key, slot.Value)));
        var byPieces = Player.ListOwnArmor.Where(piece => piece.IsWorn)
            .Select(piece => (piece.mWarriorID, (int)piece.Position, piece.mIndex));
        Assert.Equal(byPieces.Order(), byHeroes.Order());

        // Reading repairs, so an equal text also shows that honest play never looks like damage.
        var json = Player.GetJsonFromPlayerData();
        Player.playerData = Player.GetPlayerDataFromJson(json)!;
        Assert.Equal(json, Player.GetJsonFromPlayerData());
    });

    internal sealed record Move(int Kind, int Pick, int Amount)
    {
        public void Play(StateGame game)
        {
            var hero = Any([.. Player.DicWarriorData.Values]);
            var armor = Any(Tables.getAllArmorConfigData()).armorID;
            // Without any armour the index is 0, so the actions also run with a piece that the
            // player does not own.
            var piece = Player.ListOwnArmor.Count > 0 ? Player.ListOwnArmor[Math.Abs(Amount) % Player.ListOwnArmor.Count].mIndex : 0;
            var tech = (int)Any(Enum.GetValues<eTechType>());
            // The actions are lambdas, so just the chosen one runs, and its own picks are made
            // then. The values above are worked out for each move.
            Action[] actions =
            [
                () => Player.ModifyItem(Any(Tables.getAllItemConfigData()).itemID, Amount / 2.0),
                () => Player.GetReward(Player.getDropItemListByID(Any(Tables.getAllDropGroupConfigData()).dropGroupID)),
                () => Player.Gold += Amount * 1000,
                () => Player.CostEnergy(Math.Abs(Amount)),
                () => Player.AddWarrior(Any(Tables.getAllWarriorConfigData()).warriorID, 1, 1, false),
                () => Player.AddWarriorLvl(hero.mWarriorID, Amount),
                () => Player.SetWarriorOnbattle(Math.Abs(Amount) % GameDataMgr.MaxWarriorInFighting, hero.mWarriorID),
                () => Player.AddArmor(armor, Amount % 4, true),
                () => Player.UseArmor(hero, piece),
                () => Player.UseArmor(hero, Player.AddArmor(armor).mIndex),
                () => Player.UnuseArmor(hero, piece, true),
                () => Player.UnuseArmor(hero, (eArmorPosType)(Math.Abs(Amount) % 6)),
                () => Player.DeleteArmorByID(armor, Amount, true),
                () => Player.DeleteArmor([piece]),
                () => Player.UseEquip(hero, Player.getEquipByIndex(Amount % 2) ?? Player.AddEquip(20001, 1, 0)),
                () => Player.RemoveTreasure(Pick % 5, Amount % 4),
                () => Player.doPassMission(true),
                () => Player.AddBuildingNpc(Any(Tables.getAllBuildingConfigData()).buildingID, 0, hero.mWarriorID),
                () => Player.SetBuildingTimes(Math.Abs(Amount), Pick % 3, Any(Player.GetAllUnlockedBuildingIndex()), true),
                () => _ = Player.CanAddTechLvlByType(tech) == eResultType.Success && Player.DoAddTechLvlByType(tech),
                () => Player.RefreshMazeMap(),
                () =>
                {
                    // Amount may be negative, so the clock can also go back by up to 40 hours.
                    game.Skip(TimeSpan.FromHours(Amount));
                    Player.AddEnergy();
                    Player.CheckSignIn();
                    game.Step();
                },
            ];
            actions[Kind]();
        }

        /// <summary>
        /// Pick is not negative, so the remainder is a valid index: 9999 among 7 choices gives 3.
        /// The list must not be empty. One Pick serves each choice of a move.
        /// </summary>
        T Any<T>(IReadOnlyList<T> choices) => choices[Pick % choices.Count];
    }
}
