namespace Holdline.Desktop;

/// <summary>Rewarded videos: a card that rewards those who sit through it, and nothing for those who leave early.</summary>
public sealed class AdvertService
{
    /// <summary>How long an advert runs, in real time.</summary>
    public const float Seconds = 4;

    Job? running;

    public AdvertService() => Bridge.Instance.Define(AndroidClasses.Adverts)
        .Does("setRepeatTime", _ => { })
        .Does("onMopubPause", _ => { })
        .Does("onMopubResume", _ => { })
        .Does("loadRewardedVideoAd", _ => Load())
        .Answers("hasRewardedVideo", _ => !IsShowing)
        .Does("showRewardedVideoAd", _ => Show());

    public bool IsShowing => running != null;

    public void Load() => Answer.Send("onRewardedVideoLoadSuccess");

    /// <summary>Ends the advert that is showing, with its reward or without.</summary>
    public void Close(bool watched)
    {
        if (running == null)
            return;
        running.Cancel();
        running = null;
        if (watched)
            Answer.Send("onRewardedVideoCompleted");
        Answer.Send("onRewardedVideoClosed");
        Load();
    }

    void Show()
    {
        if (IsShowing)
            return;
        running = World.Current.Scene.After(Seconds, () => Close(watched: true)).InRealTime();
        Answer.Send("onRewardedVideoStarted");
    }
}
