namespace Holdline.State;

/// <summary>A weapon. In its stats, a level or star of -1 stands for its own.</summary>
public sealed class EquipData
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

    internal EquipConfigData? Row => ConfigDataManager.Instance.getEquipConfigData(mEquipID);

    public long getEquipDamage(int lvl = -1, int star = -1) => Row is { } row && IsStar(star == -1 ? mStar : star)
        ? (long)MathF.Ceiling(row.natural * ((lvl == -1 ? mLvl : lvl) * row.baseDamage))
        : 0;

    public float getEquipFireRate() => Row?.baseFireRate ?? 0;

    public int getEquipExp() => Row is { } row && IsStar(mStar) ? mLvl * row.weaponBaseExp : 0;

    /// <summary>Whether a weapon can have that many stars.</summary>
    internal static bool IsStar(int star) => ConfigDataManager.Instance.getEquipStarUpConfigData(star) != null;
}
