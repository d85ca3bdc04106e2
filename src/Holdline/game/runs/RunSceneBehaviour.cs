namespace Holdline.Game;

/// <summary>How far a shooting or driving run has come.</summary>
public enum eSceneType
{
    Prepare = 1,
    Doing = 2,
    End = 3,
}

/// <summary>What the stages of the two runs share: a status, the finger, and monsters that come from an area up the road.</summary>
public abstract class RunSceneBehaviour : Component
{
    Vector2 lastFinger;

    public required Node mMonsterRoot { get; init; }

    /// <summary>The spawn area: as wide and as deep as this node's scale.</summary>
    public required Node mMonsterBorn { get; init; }

    public eSceneType mStatus { get; set; } = eSceneType.Prepare;

    /// <summary>Whether the run is under way and its time runs: the save's warning over it stops that time, as a pause would.</summary>
    public bool IsPlaying => mStatus == eSceneType.Doing && !GameTime.IsStopped;

    /// <summary>The monsters of the run, the oldest first. The fallen count until they are removed.</summary>
    public List<MonsterBehaviour> mListTempMonster { get; } = [];

    protected static Camera View => SceneMgr.Instance.mMainCamera;

    protected static Quaternion Oncoming { get; } = Rotations.FromAngles(0, 180, 0);

    /// <summary>The jolt that comes with lost time.</summary>
    public static void JoltCamera() => SceneMgr.Instance.mAniCamera.Shake(reach: 38, seconds: 0.2f);

    protected static bool IsOverUI(Vector2 finger) => ClickIsOverUI.Instance.IsPointerOverUIObject(finger);

    /// <summary>Draws one of a stage's [monster, weight, ...] rows; null when the tables do not know its monster.</summary>
    protected static Arrival? DrawMonster(int[][] rows)
    {
        var row = rows[ToolsMgr.GetTargetIndexByWeights(Array.ConvertAll(rows, each => each[1]))];
        var tables = ConfigDataManager.Instance;
        return tables.getMonsterBaseConfigData(ToolsMgr.getMonsterBaseID(row[0])) is { } kind
            && tables.getMonsterLvConfigData(row[0]) is { } level
            && ResourceMgr.Instance.GetResource(kind.ModelName, ResouceType.Monster) is { } model
            ? new Arrival(row, kind, level, model)
            : null;
    }

    protected Vector3 DrawSpawnPoint() => mMonsterBorn.ToWorld(new(Dice.Range(-0.5f, 0.5f), 0, Dice.Range(-0.5f, 0.5f)));

    /// <summary>Takes the first monster that has crossed a line, or has fallen and gone from sight, off the list.</summary>
    protected MonsterBehaviour? TakeFirstGone(Node line)
    {
        for (var i = 0; i < mListTempMonster.Count; i++)
        {
            var monster = mListTempMonster[i];
            if (monster.Node.Active && monster.Node.Position.Z > line.Position.Z)
                continue;
            mListTempMonster.RemoveAt(i);
            return monster;
        }
        return null;
    }

    protected abstract void OnFingerDown(Vector2 finger);

    protected abstract void OnFingerDrag(Vector2 finger);

    protected abstract void OnFingerUp();

    protected override void OnUpdate()
    {
        if (!IsPlaying)
            return;
        var pointer = Canvas.Current.Pointer;
        if (pointer.WentDown)
            OnFingerDown(pointer.Position);
        else if (pointer.IsDown && pointer.Position != lastFinger)
            OnFingerDrag(pointer.Position);
        if (pointer.WentUp && !pointer.IsDown)
            OnFingerUp();
        lastFinger = pointer.Position;
    }

    /// <summary>A monster about to be spawned, with the stage's row for it.</summary>
    protected readonly record struct Arrival(int[] Row, MonsterBaseConfigData Kind, MonsterLvConfigData Level, Template Model);
}
