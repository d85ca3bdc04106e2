/*
 * Brings a monster onto the field. doCommonEnter shows it paused and picks the entrance from its
 * row; each entrance leads to SetOff, which starts the walk and sets the pause to match the
 * battle. mHaveEnter marks the arrival as complete.
 */
namespace Holdline.Battle;

public sealed partial class MonsterBehaviour
{
    /// <summary>How long a monster that drops in takes to reach the ground.</summary>
    public const float DropSeconds = 0.1f;

    public void doCommonEnter()
    {
        setVisable(true);
        mIsPause = true;
        switch ((eMonsterEnterType)mMonsterBaseConfig.EnterType)
        {
            case eMonsterEnterType.Down2Up:
                Rise();
                break;
            case eMonsterEnterType.Up2Down:
                DropIn();
                break;
            case eMonsterEnterType.Null2One:
                Look.FadeIn();
                SetOff();
                break;
            default:
                // With no entrance to play it counts as arrived at once, without waiting for
                // startMove's random delay.
                mHaveEnter = true;
                SetOff();
                break;
        }
    }

    /// <summary>Starts the walk cycle after a random moment, so that a wave does not march in step.</summary>
    public void startMove()
    {
        if (!Node.Active)
            return;
        this.After(Dice.Range(0, 0.5f), () =>
        {
            // Stun is checked when the delay ends, so a monster stunned meanwhile does not start
            // walking.
            mAnimator.Set("IsWalk", !isHaveStatus(eMonsterStatus.Vertigo));
            mHaveEnter = true;
        });
    }

    void SetOff()
    {
        startMove();
        // A monster that arrives while the battle is paused stays paused; outside the battle it is
        // released.
        pauseMonster(InBattle && Battle.mFightingPause);
    }

    void Rise()
    {
        const float Depth = 3;
        PlayHere("chutu_002", ResouceType.Monster);
        var ground = Node.LocalY;
        Node.LocalY -= Depth;
        // Starts 3 below the ground, is about 0.19 below it at half time, and ends exactly on it.
        // The power already slows the rise, hence the linear easing.
        Tween.Over(this, 0.6f, t => Node.LocalY = ground - Depth * MathF.Pow(1 - t, 4)).Eased(Ease.Linear).Then(SetOff);
    }

    void DropIn()
    {
        mAnimator.Pulse("beEnter");
        BattleEffects.Sound("sound_boss_appear");
        this.After(DropSeconds, () =>
        {
            BattleEffects.Shake(1);
            PlayHere("luodi", ResouceType.Monster);
        });
        // The landing comes at 0.1 seconds; the rest of the wait lets the body spring back before
        // it walks.
        this.After(0.567f, SetOff);
    }
}
