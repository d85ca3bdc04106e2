/*
 * Runs two skills that turn the hero while they fire. The gatling keeps a swinging tween and a
 * firing timer in fields until EndSweep cancels both. The beam fires one shot, stores it in kept
 * and sends a tip node along BeamLegs; AimBeam turns hero and beam towards that tip as long as it
 * lives.
 */
namespace Holdline.Battle;

// The gatling and the beam, which rake the lane from side to side.
public sealed partial class PlayerBehaviour
{
    const float SweepLegSeconds = 0.5f;

    static readonly Vector3[] BeamLegs = [new(6, 0, -5), new(-6, 0, -9), new(6, 0, -12)];

    Job? gatlingSweep;
    Job? gatlingFire;
    Node? beamTip;

    void doSkill_BZKT_BZSJ()
    {
        addSkillEff(mFirePoint ?? Node);

        // Without a target the shots follow the hero's facing.
        mTargetTrans = null;
        var bearings = Battle.LiveMonsters().Select(monster => 0.8f * Rotations.YawOf(monster.Node.Position - Node.Position))
            .DefaultIfEmpty();
        // Monsters at yaws -30 and 20 give limits of -24 and 16; an empty field gives 0 and 0.
        var (left, right) = (bearings.Min(), bearings.Max());
        Node.Turned(yaw: left);
        gatlingSweep = Tween.Between(this, left, right, SweepLegSeconds, yaw => Node.Turned(yaw: yaw)).Eased(Ease.Linear)
            .Looping(yoyo: true);
        gatlingFire = this.Every(0.01f, () =>
        {
            if (GameTime.Scale == 1)
                onShoot(1);
        });
        BattleEffects.Sound("sound_battle_skill_Gatling");
    }

    void EndSweep()
    {
        removeSkillEff();
        gatlingSweep?.Cancel();
        gatlingFire?.Cancel();
    }

    void doSkill_JXXQ_SWSX()
    {
        var start = Battle.mTransJXXQSkillPos;
        AimAt(start);
        onShoot(1);
        if (mNowBullet is not { } beam || BattleEffects.Place("dm_fk", ResouceType.Skill, mBulletRoot, start.Position) is not { } tip)
            return;
        kept = (beam.Node, mSkillPoint ?? Node, Turns: false);
        beamTip = tip;
        var path = new Timeline(tip);
        // Each leg is an offset from the start, not from the leg before. Three legs of 0.5 s take
        // 1.5 s, which is the gap between the cast at 0.2 and the event at 1.7 in SkillScript.
        foreach (var leg in BeamLegs)
            path.Then(beam.InitHitList).Then(tip.FlyTo(start.Position + leg, SweepLegSeconds).Eased(Ease.Linear));
        path.Then(tip.Destroy);
        BattleEffects.Rumble(tip);
    }

    void AimBeam()
    {
        if (beamTip is not { IsAlive: true } || kept is not var (beam, _, _))
            return;
        doRotate2Target(beamTip.Position, false);
        beam.LookAt(beamTip.Position);
    }
}
