namespace Holdline.Workshop;

public sealed partial class TestGame
{
    public FightingSceneBehaviour Battle => SceneMgr.Instance.mFighting;

    /// <summary>Starts a mission's battle without its briefing, and plays on until the heroes stand on the line.</summary>
    public void StartBattle(int mission)
    {
        SceneMgr.Instance.switchScene(SceneType.Fight, mission);
        WaitForTheLine();
    }

    /// <summary>Waits for a battle that is starting, until its heroes stand on the line.</summary>
    void WaitForTheLine()
    {
        WaitFor<FormFighting>();
        WaitUntil(() => Battle.mHaveEnter && !IsShowing<FormLoading>());
    }

    /// <summary>Ends the running battle as a victory or a broken line would, and waits for the result form.</summary>
    public FormFightingEnd EndBattle(bool won)
    {
        ClosePopUps();
        SceneMgr.Instance.EndFighting(won ? FormEndType.Suc : FormEndType.Fail, won ? EndFailType.Null : EndFailType.BlockDown);
        return WaitFor<FormFightingEnd>();
    }
}
