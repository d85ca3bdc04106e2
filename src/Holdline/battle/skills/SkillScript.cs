/*
 * Builds the animation clip of a skill from a small script. For picks a duration and chains events
 * and recoils by skill type; ToClip then turns these times into fractions of the whole clip and
 * adds the start and end calls. While the clip plays, Pose chooses the hero's pose for the phase,
 * and the events call back into the hero. Events and recoils are separate lists: an event acts, a
 * recoil just shapes the attack pose.
 */
namespace Holdline.Battle;

/// <summary>
/// The timing of a hero's skill clip: a flourish while the world stands still, the start event, the skill's own events, and the
/// end event. Times are seconds after the flourish.
/// </summary>
sealed class SkillScript(PlayerBehaviour hero, float seconds)
{
    public const float FlourishSeconds = 0.7f;

    const float LongestRecoil = 0.6f;

    readonly List<(float Time, Action Action)> events = [];
    readonly List<float> recoils = [];

    public static SkillScript For(eSkillType skill, PlayerBehaviour hero)
    {
        SkillScript Lasting(float length) => new(hero, length);
        return skill switch
        {
            eSkillType.XBJZ_SWXG => Lasting(1.3f).Shots(first: 0.1f, count: 6, spacing: 0.18f),
            eSkillType.RXXN_FLHJ or eSkillType.KLJT_FLYJ or eSkillType.XGTG_GNLZP => Lasting(1).Shots(0.5f),
            eSkillType.ZYNJ_ZMJJ => Lasting(1).At(0.02f, () => hero.onShootPrepare(1)).Shots(0.5f),
            eSkillType.BBZZ_HYZD or eSkillType.JMDX_ZMDS or eSkillType.ZDJB_FSDJ => Lasting(0.8f).Shots(0.25f),
            eSkillType.BZKT_BZSJ => Lasting(3.1f).Cast(0.1f).Recoils(first: 0.1f, count: 30, spacing: 0.1f),
            eSkillType.JXXQ_SWSX => Lasting(1.9f).Cast(0.2f).Recoils(0.2f, count: 10, spacing: 0.15f).At(1.7f, hero.onSkillAttack2),
            eSkillType.SGZ_KBSJ => Lasting(1.2f).Cast(0.6f),
            eSkillType.ERBS_LZHD => Lasting(1.1f).Shots(0.6f),
            eSkillType.ARWXS_JJWX => Lasting(1.3f).Cast(0.2f).At(0.8f, hero.onSkillAttack2).Recoils(0.8f),
            eSkillType.YDA_DCJ => Lasting(2).ArrowWave(0, 0.15f).ArrowWave(1, 0.6f).ArrowWave(2, 1, loosedAfter: 0.5f),

            // The shadow's return cuts this clip short.
            eSkillType.RZ_YFS => Lasting(3).Cast(0.2f),
            eSkillType.ZGWW_HLFG => Lasting(1.5f).Cast(0.2f).Recoils(0.2f, count: 8, spacing: 0.12f),
            _ => Lasting(0.8f).Cast(0.3f),
        };
    }

    public Clip ToClip(HeroPoses poses)
    {
        // For a skill of 1.3 s the clip lasts 2 s, so the start falls at 0.35 and an event at 0.1
        // s falls at 0.4. An event later than seconds would land beyond 1.
        var length = FlourishSeconds + seconds;
        var clip = new Clip(length, phase => Pose(poses, phase * length - FlourishSeconds))
            .At(0, hero.onShootEnd)
            .At(FlourishSeconds / length, hero.onSkillStart);
        foreach (var (time, action) in events)
            clip.At((FlourishSeconds + time) / length, action);
        return clip.At(1, hero.onSkillEnd);
    }

    void Pose(HeroPoses poses, float time)
    {
        // Time runs from -0.7 up to 0 here, so the flourish goes from 0 to 1; at -0.35 it is 0.5.
        if (time < 0)
            poses.Flourish(1 + time / FlourishSeconds);
        else if (recoils.Count == 0 && poses.Cast != null)
            poses.Cast(time / seconds);
        else
            poses.Attack(AttackPhase(time));
    }

    /// <summary>Stretches the attack pose so that it is at its shot at each recoil.</summary>
    float AttackPhase(float time)
    {
        var next = 0;
        // Counts the recoils already reached, which needs the list in ascending order.
        while (next < recoils.Count && recoils[next] <= time)
            next++;
        if (next == 0)
            return recoils.Count == 0 ? 0 : HeroPoses.ShotPhase * time / recoils[0];
        var since = time - recoils[next - 1];
        // Between two recoils the pose runs one full cycle, wrapping at 1: with recoils at 0.1 and
        // 0.28, time 0.19 is half a cycle past the shot. After the last recoil it moves on to 1
        // and stays there.
        return next < recoils.Count
            ? (HeroPoses.ShotPhase + since / (recoils[next] - recoils[next - 1])) % 1
            : Math.Min(1, HeroPoses.ShotPhase + since / LongestRecoil);
    }

    SkillScript At(float time, Action action)
    {
        events.Add((time, action));
        return this;
    }

    SkillScript Cast(float time) => At(time, hero.onSkillAttack);

    SkillScript Recoils(float first, int count = 1, float spacing = 0)
    {
        recoils.AddRange(Enumerable.Range(0, count).Select(i => first + i * spacing));
        return this;
    }

    SkillScript Shots(float first, int count = 1, float spacing = 0)
    {
        for (var i = 0; i < count; i++)
            Cast(first + i * spacing);
        return Recoils(first, count, spacing);
    }

    SkillScript ArrowWave(int wave, float time, float loosedAfter = 0) =>
        At(time, () => hero.shootMultipleArrows(wave)).Recoils(time + loosedAfter);
}
