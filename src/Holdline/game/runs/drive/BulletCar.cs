/*
 * Sweeps two touch balls along the car each frame, once InitCar has supplied the road and while
 * that road is playing, and rams the monsters they meet. A monster left without HP is knocked off
 * the road, then either explodes or pays out. The outcome leaves as events, which FormDrive turns
 * into lost seconds, loot and counters.
 */
namespace Holdline.Game;

/// <summary>The car of the driving run: a bullet that survives its hits, and flings what it rams off the road.</summary>
public sealed class BulletCar : BulletBase
{
    /// <summary>
    /// Radius of each ball. The centres lie 2 apart, so the balls overlap by 0.1 and together reach
    /// from 1.05 behind the car's middle to 3.05 ahead without a gap.
    /// </summary>
    const float HalfWidth = 1.05f;
    const float JumpHeight = 10;
    const float HitEffectSeconds = 0.8f;

    /// <summary>The car touches with a ball at each of these distances ahead of its middle.</summary>
    static readonly float[] Bumpers = [2, 0];

    DriveSceneBehaviour? road;
    ObjectPool<Node> goHitEffPool = null!;

    public required Func<Node> goHitEffPrefab { get; init; }

    /// <summary>What the car has left. A bomb costs time and not HP, so it stays where the stage puts it.</summary>
    public int nCarHp { get; private set; }

    public void InitCar(DriveSceneBehaviour scene)
    {
        road = scene;
        mBulletConfig = new BulletConfigData { destroyType = 1 };
        nCarHp = scene.mDriveConfig?.driveCarHp ?? 0;
        (Node.Rotation, Node.Active) = (Quaternion.Identity, true);
        goHitEffPool = new ObjectPool<Node>(goHitEffPrefab, Node);
    }

    protected override void OnUpdate()
    {
        if (road is not { IsPlaying: true, mDriveConfig: { } stage })
            return;
        foreach (var ahead in Bumpers)
        {
            var centre = Node.ToWorld(new(0, 1, ahead));
            foreach (var collider in Space.Sphere(centre, HalfWidth, Layers.MonsterMask, Scratch.Touched))
                Ram(collider, collider.NearestTo(centre), stage);
        }
    }

    void Ram(Collider other, Vector3 contact, DriveConfigData stage)
    {
        OnHint(other, contact, "sound_battle_attack_RPG_attack");
        InitHitList();
        if (MonsterBehaviour.Of(other) is not { mHp: <= 0 } monster)
            return;
        // Off before anything else, because the body can stay within reach for several frames and
        // must not pay or explode twice.
        other.Enabled = false;
        monster.pauseMonster(true);
        KnockOff(monster.Node);
        ShowHit(contact);
        if (monster.bIsDriveBoom)
            Detonate(contact);
        else
            PayFor(monster, stage);
    }

    void KnockOff(Node body)
    {
        var settings = SceneMgr.GameSetting;
        // With fDriveJumpx at 3, the body lands 3 to 5 units to one side, left or right at even
        // odds.
        var sideways = (Dice.Value > 0.5f ? -1 : 1) * (settings.fDriveJumpx + Dice.Range(0f, 2f));
        var landing = body.Position + new Vector3(sideways, settings.fDriveJumpY, settings.fDriveJumpZ);
        // Only a landed body joins the road's plane, which then carries it away. The road is set,
        // since OnUpdate checked it.
        body.JumpTo(landing, JumpHeight, settings.fDriveJumpDur).Then(() => body.Reparent(road!.transPlane));
        body.TurnBy(new(0, Dice.Range(-720, 720) - 180, 0), settings.fDriveJumpDur);
    }

    void ShowHit(Vector3 contact)
    {
        var effect = goHitEffPool.GetPool();
        effect.Position = contact;
        ToolsMgr.Timer(HitEffectSeconds, () => goHitEffPool.Recycle(effect), this);
    }

    void Detonate(Vector3 contact)
    {
        BattleEffects.Sound("sound_battle_monster_boom");
        BattleEffects.Play("run_bomb", ResouceType.Skill, Node.Parent!, contact with { Y = 0 });
        RunSceneBehaviour.JoltCamera();
        FormMgr.Instance.SendUIEvent(GameEvent.DRIVE_MINUSTIME);
    }

    void PayFor(MonsterBehaviour monster, DriveConfigData stage)
    {
        var gold = new DropResult { ItemType = eRewardType.Item, ItemID = ItemId.Gold, ItemCount = monster.nGoldSeconds };
        // Null when the roll reaches dropProb or the group yields no list; the loot is then gold
        // alone and no box is announced. At 0.3, a roll of 0.25 draws and 0.3 does not.
        var drop = Dice.Value < stage.dropProb ? GameDataMgr.Instance.getDropItemListByID(stage.rewardDropGroup) : null;
        List<DropResult> loot = [gold, .. drop ?? []];
        FormMgr.Instance.SendUIEvent(GameEvent.DRIVE_GETREWARDS, loot);
        if (drop != null)
            FormMgr.Instance.SendUIEvent(GameEvent.DRIVE_GETITEM_BOX, Node);
        FormMgr.Instance.SendUIEvent(GameEvent.DRIVE_GETITEM_GOLD, gold.ItemCount, monster.nGoldFlyCount);
    }
}
