namespace Holdline.Battle;

/// <summary>Anything that hits monsters by touching them. A subclass moves it; this class aims it and resolves its hits.</summary>
public partial class BulletBase : Component
{
    /// <summary>The side modes have no edges to stop a miss.</summary>
    const float LongestFlight = 10;

    Node? mMuzzleTemp;
    float flightTime;

    /// <summary>The charge that shows on the gun before the shot.</summary>
    public Func<Node>? mPreparePrafeb { get; init; }

    public Func<Node>? mMuzzlePrafeb { get; init; }

    public Func<Node>? mHitPrafeb { get; init; }

    /// <summary>The parent of the bullet's effects.</summary>
    public Node? mBulletRoot { get; set; }

    public BulletConfigData? mBulletConfig { get; set; }

    /// <summary>Null in the side modes, where every hit kills.</summary>
    public PlayerBehaviour? mWarrior { get; private set; }

    /// <summary>0 for a normal shot.</summary>
    public int mSkillID { get; private set; }

    public double mCritRate { get; private set; }

    /// <summary>Ends at its first hit.</summary>
    public bool mIsDestroyHint => mBulletConfig?.destroyType == 0;

    /// <summary>Ends when its shot does.</summary>
    public bool mIsDestroySelf => mBulletConfig?.destroyType == 1;

    /// <summary>Pierces monsters and ends at the field's edge.</summary>
    public bool mIsDestroyEdage => mBulletConfig?.destroyType == 2;

    protected float mSpeed { get; set; }

    protected Node? mTrackTarget { get; private set; }

    protected Vector3 mTargetPos { get; set; }

    /// <summary>How far away the aim point was at the start.</summary>
    protected float mDistanceToTarget { get; private set; }

    /// <summary>This frame's flight and a little more.</summary>
    protected float ProbeLength => mSpeed * GameTime.Delta + 0.1f;

    /// <summary>A bullet of a row's template, ready to be aimed; null when there is no such bullet.</summary>
    public static BulletBase? Create(BulletConfigData? row, Node bulletRoot, Vector3 position, Quaternion heading)
    {
        if (row == null || BattleEffects.Build(row.bulletModelName, ResouceType.Bullet)?.Get<BulletBase>() is not { } bullet)
            return null;
        bullet.Node.Hidden().PlaceUnder(bulletRoot, position, heading);
        return bullet;
    }

    public void InitBullet(PlayerBehaviour inWarrior, int skillID)
    {
        (mWarrior, mSkillID, mBulletRoot) = (inWarrior, skillID, FightingSceneBehaviour.Current.mBulletRoot);
        (mBulletConfig, mCritRate) = skillID == 0 ? (inWarrior.mBulletConfig, inWarrior.mCritRate) : (inWarrior.mSkillBulletConfig, 0);
    }

    public virtual void InitBullet(PlayerBehaviour inWarrior, Node? inTarget, int skillID)
    {
        mTrackTarget = inTarget ?? FightingSceneBehaviour.Current.mTransSkillDefaultPos;
        InitBullet(inWarrior, skillID);
        InitBullet(mTrackTarget.Position);
    }

    public virtual void InitBullet(PlayerBehaviour inWarrior, Vector3 targetPos, int skillID)
    {
        mTrackTarget = null;
        InitBullet(inWarrior, skillID);
        InitBullet(targetPos);
    }

    /// <summary>Arms a bullet of the shooting mode, whose effects go beside it under its own parent.</summary>
    public void InitBulletInShootScene(Node inTarget, BulletConfigData bulletConfig)
    {
        (mWarrior, mSkillID, mCritRate) = (null, 0, 0);
        (mBulletConfig, mBulletRoot, mTrackTarget) = (bulletConfig, Node.Parent, inTarget);
        InitBullet(inTarget.Position);
    }

    /// <summary>Takes aim, with the row's spread.</summary>
    public void InitBullet(Vector3 inPos)
    {
        if (mBulletConfig is not { } row)
            return;
        InitHitList();
        mHaveShootMonster = false;
        mSpeed = row.bulletSpeed;
        mTargetPos = row is { bulletType: 3, attackRadius: > 0 } ? inPos with { Y = 1 } : inPos;
        mDistanceToTarget = Vector3.Distance(Node.Position, mTargetPos);
        var angles = Node.Angles;
        if (row.isHorizontal == 1)
            angles.X = 0;
        if (row.angleError > 0)
            angles.Y += Dice.Range(-row.angleError, row.angleError);
        Node.Angles = angles;
    }

    public virtual void ShootBullet()
    {
        if (mBulletRoot != null)
            mMuzzleTemp = mMuzzlePrafeb?.Invoke().PlaceUnder(mBulletRoot, Node.Position, Node.Rotation).UntilPlayed();
        Node.Active = true;
    }

    public virtual void ShootEnd()
    {
        if (mMuzzleTemp?.Loops() == true)
            mMuzzleTemp.Destroy();
        if (mIsDestroySelf)
            Node.Destroy();
    }

    /// <summary>Resolves whatever lies ahead, nearest first, and tells whether the bullet is still there.</summary>
    protected bool Probe(float length, int layers)
    {
        foreach (var hit in Space.RayAll(Node.Position, Node.Forward, length, layers, Scratch.Hits))
        {
            if (OnHint(hit, mBulletConfig!.hintSound))
                return false;
        }
        return true;
    }

    protected void Fly()
    {
        Node.Position += Node.Forward * (mSpeed * GameTime.Delta);
        if ((flightTime += GameTime.Delta) > LongestFlight)
            Node.Destroy();
    }

    protected void ProbeAndFly()
    {
        if (Probe(ProbeLength, Layers.MonsterMask | Layers.EdgeMask))
            Fly();
    }

    /// <summary>Bullets move one after another, so one set of query results serves them all.</summary>
    protected static QueryResults Scratch => World.Current.Shared<QueryResults>();

    protected sealed class QueryResults
    {
        public List<RayHit> Hits { get; } = [];

        public List<Collider> Touched { get; } = [];

        public List<Collider> Splashed { get; } = [];
    }
}
