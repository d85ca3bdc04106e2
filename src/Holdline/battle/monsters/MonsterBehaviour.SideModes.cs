namespace Holdline.Battle;

// What the shooting and driving modes keep on their monsters.
public sealed partial class MonsterBehaviour
{
    /// <summary>The driving mode's road speed, which carries the monster along.</summary>
    public float mBgSpeed { get; private set; }

    /// <summary>Driving: ramming this one costs time.</summary>
    public bool bIsDriveBoom { get; set; }

    public int nGoldSeconds { get; set; }

    public int nGoldFlyCount { get; set; }

    public int nExpSeconds { get; set; }

    /// <summary>Shooting: what this one may drop.</summary>
    public DropResult? mShootAward { get; set; }

    public void setDriveMonsterData(MonsterBaseConfigData monsterBaseConfig, MonsterLvConfigData monsterLvConfig, Vector3 movePos)
    {
        setMonsterData(monsterBaseConfig, monsterLvConfig, movePos);
        mCanvasItem.hideAll();
        mCanvasItem.ShowsBoomFlag = bIsDriveBoom;
        mBgSpeed = GameDataMgr.Instance.getCurDriveConfigData()?.driveSpeed ?? 0;
    }

    public void updateShootAward()
    {
        if (mShootAward == null)
            return;
        if (Dice.Value < GameDataMgr.Instance.getCurShootSceneConfigData()?.dropProb)
        {
            FormMgr.Instance.SendUIEvent(GameEvent.SHOOTING_GETREWARDS, mShootAward);
            FormMgr.Instance.SendUIEvent(GameEvent.SHOOTING_GETITEM_BOX, Node.Position);
        }
        FormMgr.Instance.SendUIEvent(GameEvent.SHOOTING_ONKILLMONSTER);
        mCanvasItem.ShowAward();
    }
}
