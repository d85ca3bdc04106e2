/*
 * Fires many projectiles from one skill. SkillScript calls shootMultipleArrows for waves 0 to 2,
 * and an accepted wave ends in doShootMultipleArrows, at once or after a delay. The barrage has
 * two steps: DrawBarragePoints fills listTargetPos, and doSkill_ZGWW_HLFG fires at each point in
 * it, so the points must be drawn first.
 */
namespace Holdline.Battle;

// The rocket barrage and the fans of arrows.
public sealed partial class PlayerBehaviour
{
    const int ChargedWave = 2;

    readonly List<Vector3> listTargetPos = [];

    public void shootMultipleArrows(int waveIndex)
    {
        // The second parameter is the highest wave allowed: at 1, waves 0 and 1 fire and the
        // charged wave 2 is dropped.
        if (Tables.getSkillConfigData((int)Skill) is not { SkillParam: [_, var lastWave, ..] } row
            || waveIndex < 0 || waveIndex > lastWave || mFirePoint == null)
            return;
        var charged = waveIndex == ChargedWave;
        var (bow, heading) = SkillPose;
        BattleEffects.Play(charged ? "Effect_heroskill_yda_fire2" : "Effect_heroskill_yda_fire1", ResouceType.Bullet, mSkillPoint ?? Node,
            bow, heading);
        if (!charged)
        {
            doShootMultipleArrows(row);
            return;
        }
        BattleEffects.Sound("sound_battle_skill_gongjianshou_xuli");
        // SkillScript sets this wave's recoil 0.5 s after its event, so change both delays
        // together.
        this.After(0.5f, () => doShootMultipleArrows(row));
    }

    /// <summary>One fan of arrows, centred on the middle of the field.</summary>
    public void doShootMultipleArrows(SkillConfigData row)
    {
        if (row.SkillParam is not [_, _, var arrows, var degreesApart, var unitsApart, ..] || mFirePoint == null)
            return;
        BattleEffects.Sound("sound_battle_skill_gongjianshou");
        var bow = PoseOf(mFirePoint).Position;
        var middle = Rotations.YawOf(Battle.mTransSkillDefaultPos.Position - bow);
        for (var i = 0; i < arrows; i++)
        {
            var side = FieldLayout.Alternate(i);
            var from = bow + new Vector3(unitsApart * side, Dice.Range(-0.5f, 0.5f), 0);
            // With middle 0, 5 degrees apart and side 1, the arrow heads between 5 and 8 degrees.
            var heading = Rotations.FromAngles(0, middle + degreesApart * side + Dice.Range(0f, 3f), 0);
            mNowBullet = BulletBase.Create(mSkillBulletConfig, mBulletRoot, from, heading);
            mNowBullet?.InitBullet(this, mTargetTrans, (int)Skill);
            mNowBullet?.ShootBullet();
        }
    }

    /// <summary>Fifteen points, loosely five rows of three, in random order.</summary>
    void DrawBarragePoints()
    {
        listTargetPos.Clear();
        for (var i = 0; i < 15; i++)
        {
            var (row, column) = Math.DivRem(i, 3);
            // Point 7 is row 2, column 1: x within 1 of LaneX and z from 2 to 5.
            var point = new Vector3(FieldLayout.LaneX + 4 * (column - 1) + Dice.Range(-1f, 1f), 0, 6 * row - 10 + Dice.Range(0f, 3f));
            listTargetPos.Insert(Dice.Range(0, i + 1), point);
        }
    }

    void doSkill_ZGWW_HLFG()
    {
        // Run gets a copy, because redrawing the list during the foreach would make its enumerator
        // throw.
        this.Run(doShoot2PosCor([.. listTargetPos]));
        Battle.AntiStealth(true);
    }

    IEnumerable<float> doShoot2PosCor(List<Vector3> points)
    {
        BattleEffects.Sound("sound_battle_skill_huojian");
        foreach (var point in points)
        {
            doShoot2Pos(1, point);
            yield return 0.05f;
        }
    }
}
