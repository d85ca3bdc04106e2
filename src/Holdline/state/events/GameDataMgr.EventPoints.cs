/*
 * Moves event groups between the idle and active dictionaries of the player data, and keeps the
 * dispatch and shop records tied to them. Deactivating a group starts a new idle entry at the
 * current time, from which EventPointManager measures the wait. It leaves the group's dispatch and
 * shop records alone, so the manager removes those first, while the event id can still be read.
 */
namespace Holdline.State;

// The saved side of the map events that EventPointManager schedules.
public sealed partial class GameDataMgr
{
    /// <summary>The event of each active group.</summary>
    public Dictionary<int, int> GetActiveEventGroup() => playerData.mDicActiveEventGroup;

    /// <summary>Since when each idle group has been idle.</summary>
    public Dictionary<int, DateTime> GetFreeEventGroup() => playerData.mDicFreeEventGroup;

    public Dictionary<int, EventDispatchData> GetEventDispatchData() => playerData.mDicEventDispatchData;

    public Dictionary<int, List<ShopItemData>> GetStoreEventData() => playerData.mDicEventStore;

    public void AddActiveEventGroup(int groupId, int eventId)
    {
        if (GetActiveEventGroup().TryAdd(groupId, eventId))
            RemoveFreeEventGroup(groupId);
    }

    public void RemoveActiveEventGroup(int groupId)
    {
        if (GetActiveEventGroup().Remove(groupId))
            AddFreeEventGroup(groupId);
    }

    /// <summary>
    /// A group that is already idle keeps its earlier time, so a repeated call does not restart its
    /// wait.
    /// </summary>
    public void AddFreeEventGroup(int groupId) => GetFreeEventGroup().TryAdd(groupId, TimeHandler.Now);

    public void RemoveFreeEventGroup(int groupId) => GetFreeEventGroup().Remove(groupId);

    public void AddDispatchEvent(int eventGroupId, List<int> drops)
    {
        // The event id is copied from the active entry, so an idle group gets no record; an
        // existing record is kept with its drops.
        if (GetActiveEventGroup().TryGetValue(eventGroupId, out var eventId))
            GetEventDispatchData().TryAdd(eventGroupId, new EventDispatchData { eventId = eventId, drops = drops });
    }

    /// <summary>Sends a hero on the group's dispatch.</summary>
    public void UpdateDispatchEventData(int eventGroupId, int warriorId)
    {
        if (!GetEventDispatchData().TryGetValue(eventGroupId, out var dispatch))
            return;
        dispatch.endTime = TimeHandler.Now.AddSeconds(dispatch.TotalSeconds());
        dispatch.warriorId = warriorId;
        dispatch.dispatchState = eDispatchState.Dispatching;
    }

    public void RemoveDispatchEventData(int groupId) => GetEventDispatchData().Remove(groupId);

    /// <summary>
    /// Matches by hero alone, whatever the record's dispatchState.
    /// </summary>
    public bool IsWarriorEventDispatched(int warriorId) => GetEventDispatchData().Values.Any(dispatch => dispatch.warriorId == warriorId);

    public void RemoveStoreEventData(int eventGroupId)
    {
        if (GetStoreEventData().Remove(eventGroupId, out var goods))
            goods.ForEach(good => good.RemainTimes = 1);
    }
}
