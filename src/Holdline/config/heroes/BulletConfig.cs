namespace Holdline.Config;

/// <summary>How a kind of bullet looks, flies and hits.</summary>
public sealed class BulletConfigData
{
    public int bulletID;
    public string bulletMask = ""; // Unused
    public int bulletType; // 3 is a shell that lands on the ground
    public string bulletModelName = "";
    public string hintSound = ""; // Played at a hit
    public float bulletSpeed;
    public float bulletAcceleration;
    public float attackRadius; // Splash radius
    public float hintPauseDuring; // Hit-stop in real seconds
    public float hintPauseRate; // Time scale during the hit-stop
    public int needCameraShake; // 0 none, 1 small, 2 middle, 3 big
    public float hintBackDis; // Knock-back distance
    public float hintBackProp; // Knock-back chance
    public float angleError; // Sideways spread in degrees
    public float fireAngle; // Climb of arcing and homing shots in degrees
    public float aimDis; // A homing shot's launch phase; a mine's trigger radius
    public float turnSpeed; // Degrees a second
    public int destroyType; // 0 ends at its first hit, 1 ends with its shot, 2 pierces to the edge
    public int isHorizontal; // 1 starts it level
    public int beHintType; // eBeHitAniType
}

public sealed class BulletConfigDatabase() : ConfigDatabase<BulletConfigData>(10);
