namespace Holdline.State;

/// <summary>
/// Schedules random map events: an idle group waits, may then become active with one of its events, and is idle again when removed.
/// The game does not drive it; calling <see cref="Tick"/> once per frame switches it on.
/// </summary>
public sealed class EventPointManager : Singleton<EventPointManager>
{
    const float dispatchInverval = 1;
    const float interval = 10;

    float dispatchTimer;
    float timer;

    /// <summary>Told the group whose dispatch has finished.</summary>
    public Action<int>? finishDispatchAction { get; set; }

    /// <summary>Told every second, for each running dispatch: its group, the seconds left and the seconds in all.</summary>
    public Action<int, int, int>? refreshTimeAction { get; set; }

    static GameDataMgr Player => GameDataMgr.Instance;

    static ConfigDataManager Tables => ConfigDataManager.Instance;

    static bool IsMapFull => Player.GetActiveEventGroup().Count >= ConfigDataManager.GlobalData.EventNum;

    public void Tick(float deltaTime)
    {
        CheckDispatchEvent(deltaTime);
        CheckFreeEventGroup(deltaTime);
    }

    public void CheckDispatchEvent(float deltaTime)
    {
        if (HasElapsed(ref dispatchTimer, deltaTime, dispatchInverval))
            RefreshDispatchCD();
    }

    public void CheckFreeEventGroup(float deltaTime)
    {
        if (!HasElapsed(ref timer, deltaTime, interval) || IsMapFull)
            return;
        foreach (var group in Player.GetFreeEventGroup().Keys.Reverse().ToList())
            AddActiveEventGroup(group);
    }

    /// <summary>Whether there is room for the group, it has been idle long enough, and its luck holds.</summary>
    public bool CheckEventTrigger(int eventGroupId)
    {
        if (IsMapFull)
            return false;
        if (Tables.getEventGroupConfigData(eventGroupId) is not { } group)
        {
            Log.Error($"there is not the value of eventGroupId:{eventGroupId}");
            return false;
        }
        return Player.GetFreeEventGroup().TryGetValue(eventGroupId, out var idleSince)
            && (TimeHandler.Now - idleSince).TotalSeconds >= group.triggerTime
            && Dice.Value <= group.triggerProb;
    }

    public void AddActiveEventGroup(int eventGroupId)
    {
        if (!CheckEventTrigger(eventGroupId) || Tables.getEventGroupConfigData(eventGroupId) is not { } group)
            return;
        var eventId = Dice.Pick(group.eventIDs);
        Player.AddActiveEventGroup(eventGroupId, eventId);
        FormMgr.Instance.SendUIEvent(GameEvent.ADD_EVENT_POINT_ENTRY, eventGroupId, eventId);
    }

    public void RemoveActiveEventGroup(int eventGroupId)
    {
        StopExpiry(eventGroupId);
        FormMgr.Instance.SendUIEvent(GameEvent.REMOVE_EVENT_POINT_ENTRY, eventGroupId);
        // The range of an event's id tells its kind.
        switch (Player.GetActiveEventGroup().GetValueOrDefault(eventGroupId))
        {
            case >= 2000 and < 3000:
                Player.RemoveStoreEventData(eventGroupId);
                break;
            case >= 3000 and < 4000:
                Player.RemoveDispatchEventData(eventGroupId);
                break;
        }
        Player.RemoveActiveEventGroup(eventGroupId);
    }

    /// <summary>Records the groups, up to the first -1, as idle from now.</summary>
    public void AddFreeEventGroup(int[] eventGroups)
    {
        foreach (var group in eventGroups.TakeWhile(group => group != -1))
            Player.AddFreeEventGroup(group);
    }

    public void AddDispatchEventData(int eventGroupId, List<int> drops) => Player.AddDispatchEvent(eventGroupId, drops);

    public void UpdateDispatchEventData(int eventGroupId, int warriorId)
    {
        StopExpiry(eventGroupId);
        Player.UpdateDispatchEventData(eventGroupId, warriorId);
    }

    public void RefreshDispatchCD()
    {
        var finished = new Stack<(int Group, EventDispatchData Dispatch)>();
        foreach (var (group, dispatch) in Player.GetEventDispatchData())
        {
            if (dispatch.dispatchState != eDispatchState.Dispatching)
                continue;
            var secondsLeft = (dispatch.endTime - TimeHandler.Now).TotalSeconds;
            refreshTimeAction?.Invoke(group, (int)secondsLeft, dispatch.TotalSeconds());
            if (secondsLeft <= 1)
                finished.Push((group, dispatch));
        }
        foreach (var (group, dispatch) in finished)
        {
            dispatch.FinishDispatch();
            finishDispatchAction?.Invoke(group);
        }
    }

    public bool IsDispatching(int eventGroupId) => StateOf(eventGroupId) == eDispatchState.Dispatching;

    public bool IsDispatchFinished(int eventGroupId) => StateOf(eventGroupId) == eDispatchState.DispatchFinish;

    static eDispatchState? StateOf(int eventGroupId) => Player.GetEventDispatchData().GetValueOrDefault(eventGroupId)?.dispatchState;

    static void StopExpiry(int eventGroupId) => TimerManager.Instance.AddToRemove($"EventGroupLastTime{eventGroupId}");

    static bool HasElapsed(ref float gathered, float deltaTime, float period)
    {
        gathered += deltaTime;
        if (gathered < period)
            return false;
        gathered = 0;
        return true;
    }
}
