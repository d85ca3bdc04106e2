namespace Holdline.Config;

/// <summary>A hero. Its lists are per star: star 1 first, and the last element serves every higher star.</summary>
public sealed class WarriorConfigData
{
    public int warriorID;
    public string beizhu = ""; // Authors' note
    public int warriorQuality; // eQuality at star 1
    public string warriorModelName = "";
    public int defaultWeaponID; // Equip id
    public int equipType; // eEquipType
    public float natural; // Unused
    public double[] baseDamage = [];
    public double[] baseHp = [];
    public float[] baseCriticalRate = [];
    public int fragmentID; // Item id; 0 hides the hero from every list
    public int bookID; // Item id of its star-up books
    public int unlockLv; // 0 hides the hero until it is owned
    public string unlockDesc = "";
    public int[] starupLvlMax = []; // Level cap; the list's length is the highest star
    public float[] starupParam = []; // Factor on damage and HP
    public int[] starupbookCost = [];
    public int skillID;
    public int warriorNature; // Counter class, against monsterNature
}

public sealed class WarriorConfigDatabase() : ConfigDatabase<WarriorConfigData>(49);
