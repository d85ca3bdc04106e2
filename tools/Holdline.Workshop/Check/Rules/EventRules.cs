/*
 * Checks that an event group lists at least one event and that each id in it is a key of the
 * dispatch, store or encounter table, where a hit in one of the three is enough.
 */
namespace Holdline.Workshop.Check;

/// <summary>Every event that an event point can draw exists.</summary>
sealed class EventRules : IRule
{
    public void Check(Inspection content)
    {
        var dispatches = content.Table<EventDispatchConfigData>();
        var stores = content.Table<EventStoreConfigData>();
        var encounters = content.Table<EventOptionConfigData>();
        content.Table<EventGroupConfigData>().Column(group => group.eventIDs).HoldAtLeast(1).Each()
            .Must(id => dispatches.Has(id) || stores.Has(id) || encounters.Has(id), id => $"no event table has a row {id}");
    }
}
