namespace Holdline.Sdk;

/// <summary>The analytics events. The names are what is sent.</summary>
public enum EventId_New
{
    battlepass,
    task,
    pur_send,
    pur_return,
    ad_click,
    ad_view,
    upgrade,
    start_play,
    end_play,
    first_recharge,
    system,
    cost,
}
