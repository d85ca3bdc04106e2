/*
 * Keeps the player's weapons and the link between a weapon and its holder, which is stored on both
 * sides: mEquipIndex on the hero and mWarriorID on the weapon. Arming, disarming and deleting
 * change the two together.
 */
namespace Holdline.State;

public sealed partial class GameDataMgr
{
    public List<EquipData> ListOwnEquip => playerData.mListOwnEquip;

    public EquipData AddEquip(int equipID, int lvl, int star)
    {
        var weapon = new EquipData(equipID, lvl, star) { mIndex = ListOwnEquip is [.., var last] ? last.mIndex + 1 : 0 };
        ListOwnEquip.Add(weapon);
        return weapon;
    }

    public EquipData? getEquipByIndex(int index) => ListOwnEquip.Find(weapon => weapon.mIndex == index);

    /// <summary>What a hero fires with: the weapon worn, or else a fresh record of the hero's default weapon.</summary>
    public EquipData? getWarriorEquipData(int warriorID)
    {
        // A worn index that matches no weapon gives null, not the default weapon.
        if (getOwnWarriorDataByID(warriorID) is { mEquipIndex: not None } hero)
            return getEquipByIndex(hero.mEquipIndex);
        // This record is not in ListOwnEquip, so changes made to it are not kept.
        return Tables.getWarriorConfigData(warriorID) is { } row ? new EquipData(row.defaultWeaponID) : null;
    }

    public List<EquipData> GetAllOwnedEquipByType(eEquipType type) => ListOwnEquip.FindAll(weapon => weapon.Row?.equipType == (int)type);

    public bool StarUpEquip(EquipData weapon)
    {
        if (!EquipData.IsStar(weapon.mStar) || !EquipData.IsStar(weapon.mStar + 1))
            return false;
        weapon.mStar++;
        Statistics(StatisticsType.EquipStarup, 1, true);
        return true;
    }

    /// <summary>Arms a hero, taking the weapon from whoever held it and putting the hero's old one away.</summary>
    public void UseEquip(WarriorData hero, EquipData weapon)
    {
        // The two arguments are no pair: they are the new weapon's holder and the hero's old
        // weapon. Both must be read before the links below overwrite them. If A with w1 takes w2
        // from B, B and w1 end up free.
        UnuseEquip(getOwnWarriorDataByID(weapon.mWarriorID), getEquipByIndex(hero.mEquipIndex));
        hero.mEquipIndex = weapon.mIndex;
        weapon.mWarriorID = hero.mWarriorID;
    }

    public void UnuseEquip(WarriorData? hero, EquipData? weapon)
    {
        hero?.mEquipIndex = None;
        weapon?.mWarriorID = None;
    }

    public void DeleteEquip(IEnumerable<int> indexes)
    {
        foreach (var weapon in indexes.Select(getEquipByIndex).OfType<EquipData>())
        {
            UnuseEquip(getOwnWarriorDataByID(weapon.mWarriorID), weapon);
            ListOwnEquip.Remove(weapon);
        }
    }
}
