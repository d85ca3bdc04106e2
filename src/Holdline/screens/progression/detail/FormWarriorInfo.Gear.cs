/*
 * Changes and draws the armour of the hero on show, and draws the weapon. The wear and unwear
 * handlers alter the gear through Player and then mark the page dirty; the reset that follows
 * calls UpdateEquipAndArmor, which redraws the slots from the record. OnClickArmorChange changes
 * nothing itself and hands over to a list form.
 */
namespace Holdline.Screens;

// The weapon and the four pieces of armour.
public sealed partial class FormWarriorInfo
{
    public void OnClickArmorChange(eArmorPosType position)
    {
        Clicks.Act();
        // A piece counts if nobody wears it or this hero does; pieces on other heroes do not open
        // the list.
        if (Player.GetAllOwnedArmorByPosType(position).Exists(piece => !piece.IsWorn || piece.mWarriorID == Row.warriorID))
            FormMgr.Instance.pushPopForm<FormArmorList>(Record, (int)position);
        else
            ToolsMgr.ShowTipsByKey("str_tip_armorempty");
    }

    public void OnClickEquipChange()
    {
        Clicks.Act();
        ToolsMgr.ShowTipsByKey("str_equip_comingsoon");
    }

    public void OnClickOnekeyWear()
    {
        var changed = false;
        foreach (var position in GameDataMgr.ArmorPositions)
        {
            if (Player.GetWarriorNewerArmor(Row.warriorID, position) is not { } better)
                continue;
            PlayArmorWearEff(position);
            Player.UseArmor(Record, better.mIndex);
            changed = true;
        }
        if (changed)
            GameSoundMgr.Instance.PlaySound("sound_ui_hero_Wearequip");
        else
            Clicks.Act();
        // Must come before the refresh, where UpdateInfo replaces the old fighting value that the
        // rise is measured from.
        ShowFightValUp();
        Dirty(true);
    }

    public void OnClickOnekeyUnwear()
    {
        Clicks.Act();
        foreach (var position in GameDataMgr.ArmorPositions)
            Player.UnuseArmor(Record, position);
        Dirty(true);
    }

    /// <summary>
    /// The burst goes on the slot's parent, because the slot of an empty position is still inactive
    /// until the next refresh.
    /// </summary>
    public void PlayArmorWearEff(eArmorPosType posType) => wearArmorEffPool.PlayOn((Widget)listArmorSlot[posType].Parent!);

    void UpdateEquipAndArmor()
    {
        imgOwnWeapon.Sprite = ToolsMgr.getEquipTypeRes((eEquipType)Row.equipType);
        weaponTile.Active = Record.mEquipIndex != GameDataMgr.None;
        if (weaponTile.Active && Player.getWarriorEquipData(Row.warriorID) is { Row: { } weaponRow } weapon)
            weaponTile.Show(weaponRow, weapon, ToolsMgr.LevelText(weapon.mLvl));

        // An inactive slot uncovers the ghost icon in its socket.
        foreach (var (position, slot) in listArmorSlot)
        {
            if (Player.getWarriorArmorByType(Record, position) is { } piece)
                slot.SetSlot(eRewardType.Armor, piece.mArmorID, -1);
            else
                slot.Active = false;
        }
        RedDotMgr.Instance.Notify([.. HeroBadges.BetterArmour]);
    }
}
