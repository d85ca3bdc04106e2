namespace Holdline.State;

/// <summary>A piece of armour. In its stats, a level of -1 stands for its own, and the star does not count.</summary>
public sealed partial class ArmorData
{
    public int mArmorID;
    public int mLvl;
    public int mStar;

    /// <summary>Its own number among the player's pieces, by which a hero refers to it.</summary>
    public int mIndex;

    /// <summary>Its wearer, or <see cref="GameDataMgr.None"/>.</summary>
    public int mWarriorID;
    public int mOwnedExp;

    public ArmorData() { }

    public ArmorData(int id, int lvl, int star)
    {
        mArmorID = id;
        mLvl = lvl;
        mStar = star;
        mWarriorID = GameDataMgr.None;
    }
}
