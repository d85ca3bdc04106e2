namespace Holdline.State;

/// <summary>A weapon. In its stats, a level or star of -1 stands for its own.</summary>
public sealed partial class EquipData
{
    public int mEquipID;
    public int mLvl;
    public int mStar;

    /// <summary>Its own number among the player's weapons, by which a hero refers to it.</summary>
    public int mIndex;

    /// <summary>Its wearer, or <see cref="GameDataMgr.None"/>.</summary>
    public int mWarriorID;
    public int mOwnedExp;

    public EquipData() { }

    public EquipData(int id, int lvl = 1, int star = 0)
    {
        mEquipID = id;
        mLvl = lvl;
        mStar = star;
        mIndex = GameDataMgr.None;
        mWarriorID = GameDataMgr.None;
    }
}
