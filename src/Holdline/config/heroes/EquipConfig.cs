namespace Holdline.Config;

/// <summary>A weapon: its models, sounds and bullets.</summary>
public sealed class EquipConfigData
{
    public int equipID;
    public int equipQuality; // eQuality
    public string equipName = "";
    public string desc = ""; // Unused
    public int equipType; // eEquipType
    public string equipIcon = "";
    public string weaponName = ""; // Gun template; "onWarrior" when the gun is part of the hero's model
    public string offHandleWeaponName = ""; // A second gun, when longer than 2 characters
    public string fireSound = "";
    public float fireDis; // Range
    public int bulletID;
    public int skillBulletID;
    public string skillEffName = ""; // Skill template, when 2 characters or longer
    public string skillSound = "";
    public float enhanceFightProp; // Unused
    public float starUpFightProp; // Unused
    public float enhanceExpProp; // Unused
    public float starUpExpProp; // Unused
    public float natural; // Damage factor
    public int weaponBaseExp;
    public int baseDamage;
    public float baseFireRate;
}

public sealed class EquipConfigDatabase() : ConfigDatabase<EquipConfigData>(17);
