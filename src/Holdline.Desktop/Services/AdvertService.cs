namespace Holdline.Desktop;

/// <summary>Rewarded videos: a card that rewards those who sit through it, and nothing for those who leave early.</summary>
public sealed class AdvertService
{
    AdvertCard? card;
    int showings;
    bool isEarned;

    public AdvertService() => Bridge.Instance.Define(AndroidClasses.Adverts)
        .Does("setRepeatTime", _ => { })
        .Does("onMopubPause", _ => { })
        .Does("onMopubResume", _ => { })
        .Does("loadRewardedVideoAd", _ => Load())
        .Answers("hasRewardedVideo", _ => !IsShowing)
        .Does("showRewardedVideoAd", _ => Show());

    public bool IsShowing => card != null;

    public void Load() => Answer.Send("onRewardedVideoLoadSuccess");

    /// <summary>Ends the advert that is showing, with its reward or without.</summary>
    public void Close(bool watched)
    {
        if (card == null)
            return;
        if (watched)
            Earn();
        card.Destroy();
        card = null;
        Answer.Send("onRewardedVideoClosed");
        Load();
    }

    void Show()
    {
        if (IsShowing)
            return;
        isEarned = false;
        card = Canvas.Current.Add(new AdvertCard(showings++, Earn, Close));
        Answer.Send("onRewardedVideoStarted");
    }

    // The reward comes as the advert ends, before the card goes, and only once.
    void Earn()
    {
        if (isEarned)
            return;
        isEarned = true;
        Answer.Send("onRewardedVideoCompleted");
    }
}
