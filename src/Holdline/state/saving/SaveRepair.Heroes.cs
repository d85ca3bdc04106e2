/*
 * Mends heroes, the battle line-up, weapons and armor. MendHeroes comes first, because the other
 * two find wearers by the hero numbers it sets. Each gear method renumbers the pieces, clears
 * wearers that do not point back, and only then clears the heroes' side, so both ends of a link
 * agree.
 */
using static Holdline.State.GameDataMgr;

namespace Holdline.State;

sealed partial class SaveRepair
{
    void MendHeroes()
    {
        // Run has dropped the heroes that no table knows, so the row is there.
        foreach (var (id, hero) in record.mDicWarriorData)
        {
            var levelCaps = Tables.getWarriorConfigData(id)!.starupLvlMax;
            Set(ref hero.mWarriorID, id);
            hero.mStar = Clamped(hero.mStar, 1, levelCaps.Length);
            hero.mLvl = Clamped(hero.mLvl, 1, int.MaxValue);
            hero.mSkillLvl = Clamped(hero.mSkillLvl, 1, int.MaxValue);
        }

        HashSet<int> placed = [];
        // A hero stands in one slot: Add returns false for a second one, which is dropped. The
        // range is tested first, so a bad slot cannot claim a hero.
        Drop(record.mDicWarriorOnbattle, (slot, id) =>
            slot is < 0 or >= MaxWarriorInFighting || (id != EmptySlot && !(IsOwned(id) && placed.Add(id))));
        var first = record.mDicWarriorData.Keys.First();
        // A line-up of nothing but empty slots gets the first hero; Run guarantees that there is
        // one.
        if (placed.Count == 0)
            (record.mDicWarriorOnbattle[0], changed) = (first, true);
        if (Tables.getWarriorConfigData(record.nAccountHeadWarriorID) == null)
            Set(ref record.nAccountHeadWarriorID, first);
    }

    void MendWeapons()
    {
        var weapons = record.mListOwnEquip;
        Drop(weapons, weapon => weapon.Row == null);
        var previous = -1;
        foreach (var weapon in weapons)
        {
            previous = NumberAfter(previous, ref weapon.mIndex);
            if (record.mDicWarriorData.GetValueOrDefault(weapon.mWarriorID)?.mEquipIndex != weapon.mIndex)
                Set(ref weapon.mWarriorID, None);
        }
        foreach (var hero in record.mDicWarriorData.Values)
        {
            // A weapon still naming this hero has passed the number check above, so the name alone
            // is enough.
            if (!weapons.Exists(weapon => weapon.mWarriorID == hero.mWarriorID))
                Set(ref hero.mEquipIndex, None);
        }
    }

    /// <summary>A piece stays worn only where it and its hero name each other.</summary>
    void MendArmor()
    {
        var pieces = record.mListOwnArmor;
        Drop(pieces, piece => piece.Row == null);
        Drop(record.mListGettedArmors, id => Tables.getArmorConfigData(id) == null);
        var previous = -1;
        foreach (var piece in pieces)
        {
            previous = NumberAfter(previous, ref piece.mIndex);
            piece.mLvl = Clamped(piece.mLvl, 1, int.MaxValue);
            var wearer = record.mDicWarriorData.GetValueOrDefault(piece.mWarriorID);
            // A hero without an entry for this position reads as None.
            if (wearer?.mDicArmor.GetValueOrDefault((int)piece.Position, None) != piece.mIndex)
                Set(ref piece.mWarriorID, None);
        }
        foreach (var hero in record.mDicWarriorData.Values)
        {
            Drop(hero.mDicArmor, (position, index) => !ArmorPositions.Contains((eArmorPosType)position)
                || (index != None && !pieces.Exists(piece => piece.mWarriorID == hero.mWarriorID && (int)piece.Position == position)));
            foreach (var position in ArmorPositions)
                changed |= hero.mDicArmor.TryAdd((int)position, None);
        }
    }

    /// <summary>New pieces count on from the last one's number, so numbers must rise along a list and leave room above.</summary>
    int NumberAfter(int previous, ref int index)
    {
        // Numbers 3, 3, 7 become 3, 4, 7.
        if (index <= previous || index > None / 2)
            Set(ref index, previous + 1);
        return index;
    }
}
