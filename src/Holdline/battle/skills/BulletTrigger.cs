/*
 * Init lays the mine and fixes its config row and damage, from the hero's skill or its plain
 * attack. Each unpaused update then searches the row's aimDis for a monster that can set it off.
 * Explode searches again, out to attackRadius, deals the damage and destroys the node, so a mine
 * goes off once.
 */
namespace Holdline.Battle;

/// <summary>A mine. It waits for a monster that is not invisible, and then hurts all around it by its full damage.</summary>
public sealed class BulletTrigger : Component
{
    /// <summary>
    /// Handed to both sphere searches, so use a result of Around before calling it again.
    /// </summary>
    readonly List<Collider> nearby = [];
    PlayerBehaviour mWarrior = null!;
    BulletConfigData? mBulletConfig;
    double damageValue;

    public Func<Node>? mHitPrafeb { get; init; }

    public void Init(PlayerBehaviour inWarrior, Vector3 bulletPos)
    {
        Node.Position = bulletPos;
        // The damage is copied here, so later changes to the hero's attack do not reach a mine
        // already laid.
        mWarrior = inWarrior;
        (mBulletConfig, damageValue) = inWarrior.Skill == eSkillType.Null
            ? (inWarrior.mBulletConfig, inWarrior.mAttackValue)
            : (inWarrior.mSkillBulletConfig, inWarrior.mSkillAttackValue);
    }

    protected override void OnUpdate()
    {
        if (FightingSceneBehaviour.Current.mFightingPause || mBulletConfig == null)
            return;
        if (Around(mBulletConfig.aimDis).Exists(TreadsOnIt))
            Explode(mBulletConfig);
    }

    /// <summary>
    /// Dead monsters and those with Nothingness do not set the mine off, but Explode makes no such
    /// check and strikes them too.
    /// </summary>
    static bool TreadsOnIt(Collider collider) =>
        MonsterBehaviour.Of(collider) is { mHp: > 0 } monster && !monster.isHaveStatus(eMonsterStatus.Nothingness);

    List<Collider> Around(float radius) => Space.Sphere(Node.Position, radius, Layers.MonsterMask, nearby);

    void Explode(BulletConfigData row)
    {
        foreach (var collider in Around(row.attackRadius))
            MonsterBehaviour.Of(collider)?.beHintByNature(damageValue, mWarrior.mWarriorConfig.warriorNature, eBeHitAniType.Big);
        // Without a hit effect the sound, pause and shake are left out as well; the damage is
        // already dealt. The effect goes under the mine's parent because the mine's own node is
        // destroyed below.
        if (mHitPrafeb != null)
        {
            mHitPrafeb().PlaceUnder(Node.Parent!, Node.Position with { Y = 2 }).UntilPlayed();
            BattleEffects.Sound(row.hintSound);
            FightingSceneBehaviour.Current.setSkillPause(row);
            BattleEffects.Shake(row.needCameraShake, row.hintPauseDuring);
        }
        Node.Destroy();
    }
}
