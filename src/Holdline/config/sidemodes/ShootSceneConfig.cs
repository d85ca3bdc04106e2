namespace Holdline.Config;

/// <summary>A stage of the shooting run.</summary>
public sealed class ShootSceneConfigData
{
    public int SceneID;
    public int missionID; // The stage serves until the mission after this is passed
    public int MaxMonsterCount;
    public int[][] Monsters = []; // [level id, weight, unused] each
    public int dropGroupID;
    public float dropProb; // Chance that a kill gives its award
    public int sceneIndex;
    public float deltaY; // Unused
    public float deltaX; // Unused
    public float edgeX; // Unused
    public int bulletID;
    public int lastTime; // Seconds
    public int defendHP;
}

public sealed class ShootSceneConfigDatabase() : ConfigDatabase<ShootSceneConfigData>(38);
