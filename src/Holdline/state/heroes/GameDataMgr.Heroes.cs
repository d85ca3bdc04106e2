namespace Holdline.State;

public sealed partial class GameDataMgr
{
    const int FragmentsForDuplicate = 50;

    /// <summary>The heroes who were owned when the record was loaded, and so need no introduction.</summary>
    public List<int> listOriginalWarriors = [];

    public Dictionary<int, WarriorData> DicWarriorData => playerData.mDicWarriorData;

    public WarriorData? getOwnWarriorDataByID(int warriorID) => DicWarriorData.GetValueOrDefault(warriorID);

    /// <summary>Gives the player a hero, who joins the line if it has room. One who is owned already turns into fragments.</summary>
    public void AddWarrior(int warriorID, int lvl, int star, bool bOriginal)
    {
        if (DicWarriorData.ContainsKey(warriorID))
        {
            GetReward(eRewardType.Item, Tables.getWarriorConfigData(warriorID)?.fragmentID ?? None, FragmentsForDuplicate);
            ToolsMgr.ShowTipsByKey("str_herotofrag");
            return;
        }
        DicWarriorData[warriorID] = new WarriorData(warriorID, lvl, star);
        if (SlotForNewcomer() is { } slot)
            SetWarriorOnbattle(slot, warriorID);
        if (bOriginal)
            listOriginalWarriors.Add(warriorID);
    }

    /// <summary>Introduces a hero who was won in this run and has not been introduced yet; false when there is no need.</summary>
    public bool CheckNewWarriorByWarrior(WarriorConfigData hero, Action? onClose)
    {
        var id = hero.warriorID;
        if (!DicWarriorData.ContainsKey(id) || listOriginalWarriors.Contains(id) || playerData.listShowedNewWarriors.Contains(id))
            return false;
        PresentWarrior(hero, onClose, onlyIntroduces: true);
        playerData.listShowedNewWarriors.Add(id);
        SaveGameData(true);
        return true;
    }

    public int getHeroMaxLvl() => HighestAmongHeroes(static hero => hero.mLvl);

    public int getHeroMaxSkillLvl() => HighestAmongHeroes(static hero => hero.mSkillLvl);

    /// <summary>The strongest heroes, as many as fill the line.</summary>
    public List<WarriorData> GetTopNWarrior() =>
        [.. DicWarriorData.Values.OrderByDescending(hero => hero.FightingValue).Take(MaxWarriorInFighting)];

    public SkillConfigData? GetWarriorSkill(int warriorID) =>
        Tables.getWarriorConfigData(warriorID) is { } row ? Tables.getSkillConfigData(row.skillID) : null;

    // The form adds each hero that it shows.
    static void PresentWarrior(WarriorConfigData hero, Action? onClose, bool onlyIntroduces = false) =>
        FormMgr.Instance.pushPopForm<FormGetWarrior>(new List<WarriorConfigData> { hero }, onClose, onlyIntroduces);

    int HighestAmongHeroes(Func<WarriorData, int> measure)
    {
        var highest = 0;
        foreach (var hero in DicWarriorData.Values)
            highest = Math.Max(highest, measure(hero));
        return highest;
    }
}
