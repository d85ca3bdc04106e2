/*
 * Init sets the hole in its fixed place and takes its lifetime, capture radius and pull speed from
 * the hero's skill row. From then on each update runs the lifetime down, and while some is left it
 * pulls the living, unstealthy monsters without SuperArmor. Those within the radius get their
 * statuses from Pull.
 */
namespace Holdline.Battle;

/// <summary>Drags every monster that it can towards its centre, and holds and burns those that get there.</summary>
public sealed class BlackHoleBehaviour : Component
{
    PlayerBehaviour mWarrior = null!;
    float mBHLast;
    float captureRadius;
    float MoveSpeed;

    /// <summary>The charge on the hero's gun.</summary>
    public Func<Node>? mPreparePrafeb { get; init; }

    public Func<Node>? mMuzzlePrafeb { get; init; }

    public void Init(PlayerBehaviour inWarrior)
    {
        Node.Position = FieldLayout.BlackHole;
        mWarrior = inWarrior;
        // The first number is passed over. With fewer than four the fields stay at zero, and the
        // first unpaused update destroys the hole.
        if (inWarrior.SkillParams is [_, var seconds, var radius, var speed, ..])
            (mBHLast, captureRadius, MoveSpeed) = (seconds, radius, speed);
        BattleEffects.Rumble(this);
    }

    protected override void OnUpdate()
    {
        var battle = FightingSceneBehaviour.Current;
        // Returning before the countdown keeps a pause from using up the lifetime.
        if (battle.mFightingPause)
            return;
        if ((mBHLast -= GameTime.Delta) <= 0)
        {
            Node.Destroy();
            return;
        }
        foreach (var monster in battle.mListVisableMonster)
        {
            if (monster is { mHp: > 0, IsStealthy: false } && !monster.isHaveStatus(eMonsterStatus.SuperArmor))
                Pull(monster);
        }
    }

    void Pull(MonsterBehaviour monster)
    {
        var place = monster.Node.Position.Towards(Node.Position, MoveSpeed * GameTime.Delta);
        monster.Node.Position = place;
        // The InBlackHole status keeps the burn from being added afresh on every frame. The burn
        // is given the time that the hole has left: a monster caught with 2 seconds to go gets 2.
        if (Vector3.Distance(place, Node.Position) > captureRadius || monster.isHaveStatus(eMonsterStatus.InBlackHole))
            return;
        monster.addStatus(eMonsterStatus.ContinuousDamage3, mBHLast, (float)mWarrior.mSkillAttackValue);
        monster.addStatus(eMonsterStatus.InBlackHole, 1, 0);
    }
}
