namespace Holdline.Config;

/// <summary>A hero's active skill.</summary>
public sealed class SkillConfigData
{
    public int skillID; // eSkillType
    public string skillName = "";
    public string beizhu = ""; // Authors' note
    public string skillDesc = ""; // Key of a format text that is filled from SkillParam
    public string skillRes = ""; // Icon
    public float[] SkillParam = []; // [damage rate, the skill's own numbers...]
    public int BufID; // Buff id; 0 or less for none
    public float initCDTime; // Cooldown in seconds at the start of a battle
    public float cdTime;
    public float lvlupPara; // Unused
}

public sealed class SkillConfigDatabase() : ConfigDatabase<SkillConfigData>(42);
