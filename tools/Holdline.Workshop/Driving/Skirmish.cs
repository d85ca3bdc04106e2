namespace Holdline.Workshop;

/// <summary>A real battle, entered as the game enters one, whose heroes are chosen and whose monsters are placed by hand.</summary>
public sealed class Skirmish
{
    readonly TestGame game;

    /// <summary>Starts a mission without its waves, and waits for the heroes. It cannot be won before <see cref="AllowVictory"/>.</summary>
    public Skirmish(TestGame game, int mission, params int[] heroes)
    {
        this.game = game;
        Enter(game, mission, heroes);
        Battle.mDicMonsterGroup.Clear();
        Battle.mMonsterRoot.DestroyChildren();
        game.Data.NowMonsterCount = 1;
        game.WaitUntil(() => Battle.mHaveEnter);
        game.Wait(0.8);
    }

    public static FightingSceneBehaviour Battle => FightingSceneBehaviour.Current;

    /// <summary>The hero in the middle of the line.</summary>
    public PlayerBehaviour Hero => Battle.mListTempWarrior[0];

    /// <summary>Puts these heroes on the line, and goes through the loading screen into a mission.</summary>
    public static void Enter(TestGame game, int mission, params int[] heroes)
    {
        foreach (var hero in heroes.Where(hero => game.Data.getOwnWarriorDataByID(hero) == null))
            game.Data.AddWarrior(hero, 1, 1, bOriginal: true);
        for (var slot = 0; slot < GameDataMgr.MaxWarriorInFighting; slot++)
            game.Data.playerData.mDicWarriorOnbattle[slot] = slot < heroes.Length ? heroes[slot] : GameDataMgr.EmptySlot;
        SceneMgr.Instance.switchScene(SceneType.Fight, mission);
        game.WaitUntil(game.IsShowing<FormFighting>);
    }

    /// <summary>Goes home at once, settling nothing.</summary>
    public static void Leave(TestGame game)
    {
        Battle.EndFighting();
        while (game.Top is not FormMain)
            FormMgr.Instance.PopForm();
        SceneMgr.Instance.switchScene(SceneType.Main);
    }

    /// <summary>Releases a monster as a wave of its own, at the first level that its kind has.</summary>
    /// <param name="x">From the middle of the lane.</param>
    /// <param name="change">Alters a copy of the kind's row.</param>
    public MonsterBehaviour Release(int kind, float x, float z, Action<MonsterBaseConfigData>? change = null)
    {
        var row = ConfigDataManager.Instance.getMonsterBaseConfigData(kind)!;
        change?.Invoke(row = Copy(row));
        var level = ConfigDataManager.Instance.getAllMonsterLvConfigData().First(level => ToolsMgr.getMonsterBaseID(level.ID) == kind);
        var monster = Battle.createOneMonster(row, level, new(FieldLayout.LaneX + x, 0, z));
        monster.mMonsterGroupIndex = Battle.mDicMonsterGroup.Count;
        Battle.mDicMonsterGroup.Add(new monsterCreateGroup(new MonsterGroupConfigData()) { mListCMonster = { monster } });
        game.Data.NowMonsterCount += 1 + monster.Unborn;
        return monster;
    }

    public void AllowVictory() => game.Data.NowMonsterCount--;

    /// <summary>Taps the card of the hero that arrived at this place in the order, whatever its cooldown.</summary>
    public void UseSkill(int card = 0)
    {
        game.Data.ClearSkillID();
        game.Tap($"Skill{card}");
    }

    // The tables' own rows are shared by every game in the process.
    static T Copy<T>(T row) where T : new()
    {
        var copy = new T();
        foreach (var field in typeof(T).GetFields())
            field.SetValue(copy, field.GetValue(row));
        return copy;
    }
}
