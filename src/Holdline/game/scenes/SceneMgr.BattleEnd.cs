namespace Holdline.Game;

public sealed partial class SceneMgr
{
    const float VictoryPause = 2;

    /// <summary>Stops the battle and leads to its result. Only the first report of an end counts.</summary>
    public void EndFighting(FormEndType inType, EndFailType failType)
    {
        if (mFighting.mFightingPause)
            return;
        mFighting.PauseFighting(true);
        mFighting.stopAllWarriorFire(true);

        // A guide that ends over the result lets the field run again, and a battle that is over must not end twice.
        if (FormMgr.Instance.GetFormFromStack<FormFightingEnd>() != null)
            return;
        if (!FormMgr.Instance.IsTopFormInStackByName<FormFighting>() || mFighting.mMissionConfig is not { } mission)
            return;
        if (inType == FormEndType.Suc)
            DoStory(inType);
        else
            FormMgr.Instance.pushPopForm<FormFightingEnd>(FormEndType.Fail, mission.MissionID, failType);
    }

    /// <summary>After a moment to enjoy the win: the story of a mission cleared for the first time, or else the result.</summary>
    public void DoStory(FormEndType inType) => TimerManager.Instance.CreateDelayTimer(VictoryPause, () =>
    {
        var player = GameDataMgr.Instance;
        player.IsStoryBeforePlayed = false;
        if (mFighting.mMissionConfig is not { } mission)
            return;
        if (mission.battleAfterID != 0 && mission.MissionID >= player.FightingMissionID)
            FormMgr.Instance.pushPopForm<FormStory>(mission.battleAfterID, mission.MissionID, eStoryType.BattleAfter);
        else
            FormMgr.Instance.pushPopForm<FormFightingEnd>(inType, mission.MissionID, EndFailType.Null);
    });
}
