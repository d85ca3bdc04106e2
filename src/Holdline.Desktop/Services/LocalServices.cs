namespace Holdline.Desktop;

/// <summary>
/// What stands behind the bridge where there is no phone. Each service takes the SDK's calls and answers on a later frame, with the
/// same messages. They keep their files in the data folder, open no connection and charge no money.
/// </summary>
public sealed class LocalServices : IDisposable
{
    public LocalServices()
    {
        Account = new AccountService(Phone);
        Bridge.Instance.Define(AndroidClasses.Sdk)
            .Does("initEngineAdSdk", _ => Adverts.Load())
            .Does("initApi", _ => { })
            .Does("feedback", arguments => FeedbackService.Submit((string)arguments[0]!, (string)arguments[1]!, (string)arguments[2]!));
        ActivityService.Install();
        ClockService.Install();
    }

    public PhoneService Phone { get; } = new();

    public AdvertService Adverts { get; } = new();

    public StoreService Store { get; } = new();

    public AccountService Account { get; }

    public AnalyticsService Analytics { get; } = new();

    public void Dispose() => Analytics.Dispose();
}
