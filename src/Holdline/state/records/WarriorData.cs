namespace Holdline.State;

/// <summary>A hero, with the stats that follow from level, star, armour and tech.</summary>
public sealed partial class WarriorData
{
    public int mWarriorID;
    public int mLvl;
    public int mStar;

    /// <summary>The number of the weapon worn, or <see cref="GameDataMgr.None"/> for the hero's default weapon.</summary>
    public int mEquipIndex;
    public int mSkillLvl;

    /// <summary><see cref="eArmorPosType"/> to the number of the piece worn there, or <see cref="GameDataMgr.None"/>.</summary>
    public Dictionary<int, int> mDicArmor = [];

    public WarriorData() { }

    public WarriorData(int id, int lvl, int star)
    {
        mWarriorID = id;
        mLvl = lvl;
        mStar = star;
        mEquipIndex = GameDataMgr.None;
        mSkillLvl = 1;
        foreach (var position in GameDataMgr.ArmorPositions)
            mDicArmor[(int)position] = GameDataMgr.None;
    }
}
