namespace Holdline.State;

// Timed hero missions. A slot is idle (no heroes), running, or finished (heroes out and the time up).
public sealed partial class GameDataMgr
{
    public int DispatchLvl => playerData.nDispatchLvl;

    public Dictionary<int, DispatchData> GetCurDispatchDatas() => playerData.dicDispatchData;

    public double GetDispatchConfirmCount(int nDispatchStar) => playerData.dicDispatchConfirmCount.GetValueOrDefault(nDispatchStar);

    public bool IsDispatchGoing(int nTaskIndex) => DispatchAt(nTaskIndex).listDispatchedWarrior.Count > 0;

    public bool IsDispatchConfirm(int nTaskIndex) => TimeHandler.Now >= DispatchAt(nTaskIndex).dtEndTime;

    /// <summary>Whether the slot's heroes are back and its reward waits.</summary>
    public bool IsDispatchFinished(int nTaskIndex) => IsDispatchGoing(nTaskIndex) && IsDispatchConfirm(nTaskIndex);

    public bool IsWarriorDispatching(int nWarriorID) =>
        playerData.dicDispatchData.Values.Any(slot => slot.listDispatchedWarrior.Contains(nWarriorID));

    public bool IsWarriorRequireDispatch(int nWarriorID, int nTaskIndex) => getOwnWarriorDataByID(nWarriorID) is { } hero
        && hero.NowQuality >= DispatchAt(nTaskIndex).nRequireWarriorQulity
        && hero.FightingValue >= DispatchAt(nTaskIndex).dbRequireWarriorFight;

    public void InitDispatchData()
    {
        for (var slot = 0; slot < Global.dispatchMaxNum; slot++)
        {
            if (playerData.dicDispatchData.GetValueOrDefault(slot) == null)
                RefreshDispatchData(slot);
        }
    }

    /// <summary>Rolls a new mission into the slot, which sends any heroes of the old one home.</summary>
    public void RefreshDispatchData(int nTaskIndex)
    {
        var rows = Tables.getAllDispatchConfigData();
        var row = rows[ToolsMgr.GetTargetIndexByWeights([.. rows.Select(kind => kind.weight)])];
        var drops = getDropItemListByID(row.rewardDropGroupID, 1) ?? [];
        playerData.dicDispatchData[nTaskIndex] = new DispatchData
        {
            nDispatchConfigID = row.ID,
            nDispatchIndex = nTaskIndex,
            nStar = row.star,
            strName = Dice.Pick(row.name),
            dbRequireWarriorFight = Dice.Pick(row.requireFight),
            nRequireWarriorNum = Dice.Pick(row.requireWarriorNum),
            nRequireWarriorQulity = row.requireQuality,
            reward = [.. drops.Select(drop => drop.ToReward().ToRow())],
            dtEndTime = DateTime.MaxValue,
        };
    }

    /// <summary>Rolls every idle slot anew; false when none is idle.</summary>
    public bool RefreshDispatchData_AllIdle()
    {
        var idle = playerData.dicDispatchData.Keys.Where(slot => !IsDispatchGoing(slot)).Order().ToList();
        idle.ForEach(RefreshDispatchData);
        return idle.Count > 0;
    }

    public void DoDispatch(int nTaskIndex, List<int> listWarriors)
    {
        var slot = DispatchAt(nTaskIndex);
        // A copy, since the selection screen goes on to use its list for the next slot.
        slot.listDispatchedWarrior = [.. listWarriors];
        slot.dtEndTime = TimeHandler.Now.AddMinutes(Tables.getDispatchConfigData(slot.nDispatchConfigID)?.timeMinute ?? 0);
    }

    public eResultType DoSpeedupDispatch(int nTaskIndex)
    {
        var slot = DispatchAt(nTaskIndex);
        var cost = Tables.getDispatchConfigData(slot.nDispatchConfigID)?.speedUpCost ?? 0;
        if (Diamond < cost)
            return eResultType.Fail_Lack_Diamond;
        slot.dtEndTime = TimeHandler.Now;
        Diamond -= cost;
        ReportDiamondCost("dispatch_speedUp");
        return eResultType.Success;
    }

    /// <summary>Collects those of the slots that are finished, in one reward form. Together they are one step of the tasks.</summary>
    public void DoGetDispatchReward(List<int> nTaskIndex)
    {
        var finished = nTaskIndex.Distinct().Where(IsDispatchFinished).ToList();
        if (finished.Count == 0)
            return;
        List<double[]> rewards = [];
        foreach (var index in finished)
        {
            var slot = DispatchAt(index);
            playerData.dicDispatchConfirmCount[slot.nStar] = GetDispatchConfirmCount(slot.nStar) + 1;
            rewards.AddRange(slot.reward);
            RefreshDispatchData(index);
        }
        ToolsMgr.ShowGetItemForm(rewards);
        AddDailyTaskProgress(DailyTaskType.Dispatch, 1, false);
        Statistics(StatisticsType.DispatchConfirm, 1, true);
        RedDotMgr.Instance.Notify(eRedDotType.Dispatch_Canget);
    }

    DispatchData DispatchAt(int nTaskIndex) => playerData.dicDispatchData[nTaskIndex];
}
