namespace Holdline.Config;

/// <summary>A kind of monster.</summary>
public sealed class MonsterBaseConfigData
{
    public int BaseID; // A multiple of 1000, or above 50000
    public string Name = ""; // Unused
    public string DetailDesc = "";
    public string IconName = "";
    public string MazeIconName = "";
    public int quality;
    public string ModelName = "";
    public string DieSound = "";
    public float Speed;
    public int[] ImmuneStatus = []; // eMonsterStatus values
    public int skillType; // eMonsterSkill, or 0
    public float[] skillParams = []; // For calling and splitting skills, a base id per monster made
    public int skillReleaseType; // eMSRelease
    public float[] skillReleaseParams = [];
    public int[] RestrainHeros = []; // The heroes that counter it
    public int EnterType; // eMonsterEnterType
    public float DieBoomProp; // Chance of bursting at death
    public int monsterNature; // 0 to 2, against warriorNature
}

public sealed class MonsterBaseConfigDatabase() : ConfigDatabase<MonsterBaseConfigData>(35);
