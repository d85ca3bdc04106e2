namespace Holdline.State;

/// <summary>A piece of armour. In its stats, a level of -1 stands for its own, and the star does not count.</summary>
public sealed class ArmorData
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

    internal ArmorConfigData? Row => ConfigDataManager.Instance.getArmorConfigData(mArmorID);

    internal eArmorPosType Position => (eArmorPosType)(Row?.armorType ?? 0);

    internal bool IsWorn => mWarriorID != GameDataMgr.None;

    public double getArmorDamage(int lvl = -1, int star = -1) => AtLevel(Row?.baseDamage, lvl);

    public double getArmorHp(int lvl = -1, int star = -1) => AtLevel(Row?.baseHp, lvl);

    public float getArmorCrit(int lvl = -1, int star = -1) => AtLevel(Row?.baseCrit, lvl);

    float AtLevel(float? perLevel, int lvl) => (perLevel ?? 0) * (lvl == -1 ? mLvl : lvl);
}
