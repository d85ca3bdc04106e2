/*
 * Sets a battle up, from a mission's ID to the moment when its waves may come. InitFightingScene
 * loads the stage and hands over to Begin, which pauses the battle, raises the barricade and calls
 * StartFighting. That makes all the waves at once but only schedules the heroes, who arrive one by
 * one through After; EndEntry then sets mHaveEnter, which lets the waves go. Heroes and waves are
 * only added to the shared lists here, so EndFighting must have emptied them before another battle
 * starts.
 */
namespace Holdline.Battle;

public sealed partial class FightingSceneBehaviour
{
    const float EntrySpacing = 0.3f;

    /// <summary>The last monster of the last elite or boss wave.</summary>
    public MonsterBehaviour? mBoss { get; private set; }

    /// <summary>The kills needed to win, fixed at the start: every monster of every wave, and the broods that they will add.</summary>
    public int TotalMonsterCount { get; private set; }

    /// <summary>Loads a mission's stage behind the loading screen, then starts its battle.</summary>
    public void InitFightingScene(int missionID, Action? onInitComplete)
    {
        // An unknown ID leaves the mission null: nothing loads and onInitComplete is not called.
        mMissionConfig = Tables.getMissionConfigData(missionID);
        if (mMissionConfig is { } mission)
        {
            Scenery.Current.Fog = Stages.FogOf(mission.bgIndex);
            ToolsMgr.ShowLoading(eLoadingType.SwitchScene_Fight, _ => Begin(mission, onInitComplete));
        }
    }

    /// <summary>Starts a battle on whatever stage is loaded.</summary>
    public void Begin(MissionConfigData mission, Action? onInitComplete = null)
    {
        mMissionConfig = mission;
        Node.Active = true;
        // Holds OnUpdate while the field is being set up; RestoreLine lifts the pause at the end
        // of StartFighting.
        mFightingPause = true;
        mHaveEnter = false;
        // An index out of range keeps the barricade of an earlier battle. Only when there is none
        // does this give up, with the battle still paused.
        if (!RaiseBarricade(mission.blockIndex))
            return;
        EndSlowMotion();
        // Must come before StartFighting, where RestoreLine copies this maximum into the line's
        // HP.
        Data.mMaxFailLineHp = Data.GetFailLineHpByWarrior();
        Data.ClearSkillID();
        Data.mDicWarriorDamage.Clear();
        StartFighting();
        onInitComplete?.Invoke();
    }

    public void StartFighting()
    {
        if (mMissionConfig == null)
            return;
        createWarrior();
        createMonster();
        mFightingTime = 0;
        // Written to the field, since the property would play the breaking of any armour left from
        // the last battle.
        mFailLineArmor = 0;
        // Comes after createMonster because lifting the pause walks the waves and releases each
        // monster made so far.
        RestoreLine();
        // A wave of three, one of them with two unborn, counts as 5. OnUpdate declares victory
        // once NowMonsterCount is down to 0.
        TotalMonsterCount = mDicMonsterGroup.SelectMany(group => group.mListCMonster).Sum(monster => 1 + monster.Unborn);
        Data.NowMonsterCount = TotalMonsterCount;
        bHaveResetFight = false;
    }

    public List<PlayerBehaviour> getFightingWarrior() => mListTempWarrior;

    public void createWarrior()
    {
        var arrivals = 1;
        foreach (var hero in Data.GetWarriorsOnbattle())
        {
            var slot = Data.GetIndexOnBattleByWarriorID(hero.mWarriorID);
            // The counter rises before it is used: three heroes come at 0.6, 0.9 and 1.2 seconds,
            // and EndEntry falls due at 1.2 with the last. With no heroes it is due at 0.3.
            this.After(EntrySpacing * ++arrivals, () => createOneWarrior(hero, slot));
        }
        this.After(EntrySpacing * arrivals, EndEntry);
    }

    public void createOneWarrior(WarriorData hero, int slot)
    {
        if (mMissionConfig == null || Tables.getWarriorConfigData(hero.mWarriorID) is not { } row)
            return;
        // A hero with nothing equipped, or whose equipment isn't found, gets the default weapon of
        // its row.
        var weapon = (hero.mEquipIndex == GameDataMgr.None ? null : Data.getEquipByIndex(hero.mEquipIndex))
            ?? new EquipData(row.defaultWeaponID);
        if (ResourceMgr.Instance.GetResource(row.warriorModelName, ResouceType.Warrior)?.Create(mPlayerRoot)
            .Get<PlayerBehaviour>() is not { } model)
            return;
        model.Node.Scaled(FieldLayout.HeroScale);
        model.setWarriorData(hero, weapon, mBulletRoot);
        model.bindWeapon(model.mEquipConfig);
        if (ToolsMgr.getMissionType(mMissionConfig.MissionID) == eMisssionType.Maze)
        {
            model.setMazeAttackValue(Data.getMazeBuffEffValue((int)eBuffType.MazDamageUp));
            model.setMazeAttackSpeedValue(Data.getMazeBuffEffValue((int)eBuffType.MazAttackSpeedUp));
        }
        // From here on the hero fires and receives buffs, even while still walking in.
        mListTempWarrior.Add(model);
        model.setDstPos(FieldLayout.HeroPlace(slot));
        model.setDstPosIndex(slot);
        model.doEnterAnimation(false);
    }

    /// <summary>Makes every wave of the mission at once, hidden and paused.</summary>
    public void createMonster()
    {
        mBoss = null;
        foreach (var id in mMissionConfig?.monsterGroups ?? [])
        {
            // A missing group is logged and skipped, but a missing monster ends the loop, so the
            // waves after it are not made.
            if (Tables.getMonsterGroupConfigData(id) is not { } row)
                Debuger.LogError("there is no groupID=" + id);
            else if (!CreateGroup(row))
                return;
        }
    }

    /// <summary>Makes a wave and adds it to the mission's; false when it names a monster that the tables lack.</summary>
    public bool CreateGroup(MonsterGroupConfigData row)
    {
        var group = new monsterCreateGroup(row);
        // An entry is a pair of monster ID and count; any other length is ignored.
        var entries = Array.FindAll(row.monsters, entry => entry.Length == 2);
        // Asks for one point per monster of the whole wave: counts of 3 and 2 ask for 5.
        var points = FieldLayout.SpawnAreas[row.bronPosIndex].Points(entries.Sum(entry => entry[1]), row.posRandom);
        foreach (var entry in entries)
        {
            if (Tables.getMonsterBaseConfigData(ToolsMgr.getMonsterBaseID(entry[0])) is not { } kind
                || Tables.getMonsterLvConfigData(entry[0]) is not { } level)
                return false;
            for (var i = 0; i < entry[1]; i++)
            {
                var pick = Dice.Range(0, points.Count);
                var monster = createOneMonster(kind, level, points[pick]);
                // A used point is taken out, so that no later monster of the wave draws it again.
                points.RemoveAt(pick);
                // Read before the wave is added below, so the count equals the index that the wave
                // will have: 0 for the first.
                monster.mMonsterGroupIndex = mDicMonsterGroup.Count;
                group.mListCMonster.Add(monster);
            }
        }
        // An elite or boss wave without monsters leaves the earlier mBoss in place.
        if (row.groupType is 1 or 2)
            mBoss = group.mListCMonster.LastOrDefault() ?? mBoss;
        mDicMonsterGroup.Add(group);
        return true;
    }

    public MonsterBehaviour createOneMonster(MonsterBaseConfigData kind, MonsterLvConfigData level, Vector3 position)
    {
        var model = ResourceMgr.Instance.GetResInstantiateDyn(kind.ModelName, mMonsterRoot, ResouceType.Monster)
            ?? throw new InvalidOperationException($"The monster {kind.BaseID} has no model.");
        model.Turned(yaw: 180).Position = position;

        // The crowd narrows by a quarter on its way to the line.
        var line = FieldLayout.Line;
        var monster = model.Get<MonsterBehaviour>()!;
        // If the line's X is 0, a monster made at X 4 heads for X 3.
        monster.setMonsterData(kind, level, new(float.Lerp(line.X, position.X, 0.75f), position.Y, line.Z));
        return monster;
    }

    void EndEntry()
    {
        // The battle clock also waits for this, so a wave's bornDelay counts from the end of the
        // entry.
        mHaveEnter = true;
        FormMgr.Instance.SendUIEvent(GameEvent.INIT_FIGHTING_SKILL);
        var global = ConfigDataManager.GlobalData;
        if (Data.mAttackUpMissionID != mMissionConfig?.MissionID || Tables.getBuffConfigData(global.adsFightingBuf) is not { } buff)
            return;
        addAllWarriorBuff(buff, global.adsFightingBufProp, global.adsFightingBufLast, 0);
        // Uses the attack boost up, so that it is given only once; it stays when its buff row is
        // missing.
        Data.mAttackUpMissionID = -1;
    }
}
