namespace Holdline.State;

public sealed partial class EventDispatchData
{
    /// <summary>How long the hero stays away.</summary>
    public int TotalSeconds() => ConfigDataManager.Instance.getEventDispatchConfigData(eventId)?.time ?? 0;

    public void FinishDispatch() => dispatchState = eDispatchState.DispatchFinish;
}
