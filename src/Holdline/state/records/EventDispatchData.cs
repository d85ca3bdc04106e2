/*
 * Keeps the hero, end time, drops and progress of one map event's errand as plain saved data.
 */
namespace Holdline.State;

public enum eDispatchState
{
    /// <summary>
    /// Starts at 1, so the next two are 2 and 3, and 0 has no name.
    /// </summary>
    NotDispatch = 1,
    Dispatching,
    DispatchFinish,
}

/// <summary>A map event's errand for one hero.</summary>
public sealed partial class EventDispatchData
{
    public List<int> drops = [];
    public DateTime endTime;
    public int eventId;
    public int warriorId;
    public eDispatchState dispatchState = eDispatchState.NotDispatch;

    public EventDispatchData() { }
}
