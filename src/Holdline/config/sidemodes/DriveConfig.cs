namespace Holdline.Config;

/// <summary>A stage of the driving run.</summary>
public sealed class DriveConfigData
{
    public int driveID;
    public int missionID; // The stage serves until the mission after this is passed
    public int MaxMonsterCount;
    public int[][] Monsters = []; // [level id, weight, explodes, gold, coins] each
    public float dropProb;
    public int rewardDropGroup;
    public int sceneIndex;
    public float deltaX; // Sideways speed
    public float edgeX; // Half the road's width
    public float lookAtPosDeltaY; // How far ahead the car aims
    public float angleDelta; // Turning speed
    public float driveLastTime; // Seconds
    public float driveSpeed;
    public int driveCarHp;
}

public sealed class DriveConfigDatabase() : ConfigDatabase<DriveConfigData>(15);
