namespace Holdline.Battle;

// Calling and splitting. The battle counts a brood from the start, so each of its monsters must either be born or be counted as killed.
public sealed partial class MonsterBehaviour
{
    /// <summary>The monsters that this one has yet to call, or to split into.</summary>
    public int Unborn { get; private set; }

    /// <param name="callType"><c>CallMonster</c>, <c>CallXXD</c> (whose brood is invisible) or <c>Division</c>.</param>
    public void doMonsterCall(eMonsterStatus callType)
    {
        if (mHp <= 0 && callType != eMonsterStatus.Division)
            return;
        if (callType == eMonsterStatus.CallMonster)
            PlayHere("Effect_monsterskill_tk", ResouceType.Skill, 3 * Vector3.UnitZ);
        Unborn = 0;
        var tables = ConfigDataManager.Instance;
        foreach (int id in SkillParams)
        {
            if (tables.getMonsterBaseConfigData(ToolsMgr.getMonsterBaseID(id)) is { } kind
                && tables.getMonsterLvConfigData(id + mMonsterLvConfig.Lvl) is { } level)
                Bear(kind, level, invisible: callType == eMonsterStatus.CallXXD);
            else
                CountKills(1);
        }
    }

    void FinishCall(eMonsterStatus callType)
    {
        doMonsterCall(callType);
        addStatus(eMonsterStatus.HaveCall, ForGood, 0);
        removeStatus(callType);
    }

    void Bear(MonsterBaseConfigData kind, MonsterLvConfigData level, bool invisible)
    {
        var place = Node.Position + new Vector3(Dice.Range(-2f, 2f), 0, Dice.Range(1f, 5f));
        var young = Battle.createOneMonster(kind, level, place with { Y = 0 });
        young.mMonsterGroupIndex = mMonsterGroupIndex;
        young.setVisable(true);
        Battle.mListVisableMonster.Add(young);
        Battle.mDicMonsterGroup[mMonsterGroupIndex].mListCMonster.Add(young);

        // A brood's own brood was not known when the battle began.
        CountKills(-young.Unborn);
        if (invisible)
            young.addStatus(eMonsterStatus.Nothingness, ForGood, 0);
        else
            young.startSkill(eMonsterSkill.BeCall);

        // One without that skill must still walk, or it would stand out of everybody's sight for ever.
        if (!young.mHaveDoSkill)
            young.SetOff();
    }
}
