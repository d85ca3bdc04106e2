namespace Holdline.UI;

/// <summary>The helpers that all screens and rules share, a file a family. This file: comparisons, ids, delays and draws.</summary>
public static partial class ToolsMgr
{
    static ConfigDataManager Tables => ConfigDataManager.Instance;

    static GameDataMgr Player => GameDataMgr.Instance;

    public static bool DoubleEquals(double a, double b) => a == b || Math.Abs(a - b) < 1e-6;

    public static bool FloatEquals(float a, float b) => a == b || Math.Abs(a - b) < 1e-6f;

    public static bool DayEquals(DateTime a, DateTime b) => a.Date == b.Date;

    public static eMisssionType getMissionType(int missionID) => missionID switch
    {
        < 10000 => eMisssionType.Normal,
        < 20000 => eMisssionType.Maze,
        < 30000 => eMisssionType.Tower,
        _ => eMisssionType.None,
    };

    /// <summary>The kind of a monster level id: 1005 is a level of the kind 1000. Ids above 50000 have no levels.</summary>
    public static int getMonsterBaseID(int monsterID) => monsterID > 50000 ? monsterID : monsterID / 1000 * 1000;

    /// <summary>Runs the action once after a delay in game time, unless the owner is destroyed first.</summary>
    public static void Timer(float fSecond, Action? OnComplete, Living? owner = null)
    {
        if (OnComplete != null)
            (owner ?? World.Current.Scene).After(fSecond, OnComplete);
    }

    /// <summary>Draws an index in proportion to its weight; 0 when nothing has any weight.</summary>
    public static int GetTargetIndexByWeights(IReadOnlyList<int> listWeights)
    {
        var draw = Dice.Range(0, listWeights.Sum());
        for (var index = 0; index < listWeights.Count; index++)
        {
            draw -= listWeights[index];
            if (draw < 0)
                return index;
        }
        return 0;
    }

    /// <summary>A target for a model preview. The caller releases it.</summary>
    public static RenderTarget CreateTmpRenderTex(int width, int height) => new(width, height);
}
