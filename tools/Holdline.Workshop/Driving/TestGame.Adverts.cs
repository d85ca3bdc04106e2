namespace Holdline.Workshop;

public sealed partial class TestGame
{
    /// <summary>Taps a video button twice, as an eager player might, and sits through the advert or walks away from it.</summary>
    public void WatchAdvert(string button, bool toTheEnd = true)
    {
        WaitUntil(() => CanTap(button));
        Tap(button, times: 2);
        WaitUntil(() => Services.Adverts.IsShowing);
        Services.Adverts.Close(toTheEnd);
        Wait(0.2);
    }

    /// <summary>Whether a video button of this name shows the time left on its cooldown, and so takes no tap.</summary>
    public bool IsCoolingDown(string button) => FindAll(button).Exists(IsCoolingDown);

    public static bool IsCoolingDown(Widget button) => button.Get<AdvertCooldown>()?.IsCoolingDown == true;
}
