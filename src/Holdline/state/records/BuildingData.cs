namespace Holdline.State;

/// <summary>A building that the player owns.</summary>
public sealed class BuildingData
{
    public int mLvl = 1;
    public int mStar;

    /// <summary>Today's fights left, for each <see cref="eGameMode"/>.</summary>
    public int[] mRemainTimes = new int[(int)eGameMode.Count];

    /// <summary>Staff slot to the id of the hero appointed to it.</summary>
    public Dictionary<int, int> mDictBuildingNpc = [];
}
