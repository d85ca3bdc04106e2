using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Holdline.Desktop;

/// <summary>An offer of "activities.json". It runs for <paramref name="Days"/> out of every <paramref name="EveryDays"/>.</summary>
/// <param name="From">The first day of one of its runs.</param>
/// <param name="Product">The store product that sells it, which also sets its price.</param>
/// <param name="Worth">How many times that price its rewards would cost in the shop.</param>
/// <param name="Rewards">Rows of reward type, id and count.</param>
public sealed record Activity(
    string Id, string Info, DateOnly From, int Days, int EveryDays, string Product, int Worth, double[][] Rewards);

/// <summary>The promotional service: the content's activities, which come round by the calendar.</summary>
public static partial class ActivityService
{
    public static Activity[] Catalogue(ContentFolder content) => content.Derived(static folder =>
        JsonSerializer.Deserialize(File.ReadAllBytes(folder.PathOf("activities.json")), ActivityJson.Default.ActivityArray)!);

    internal static void Install()
    {
        Bridge.Instance.Define(AndroidClasses.WebServices).Does("getActivitiesWithChannel", _ => Bridge.Instance.Send(
            CorvailMobileServicesManger.ObjectName, CorvailMobileServicesManger.ActivitiesMessage, Answer.Success(Running())));
        Web.Current.Serve("services", _ => new WebAnswer(null, Running().ToJsonString()));
    }

    static JsonArray Running() => [.. Catalogue(World.Current.Content).Select(DescribeRun).OfType<JsonObject>()];

    // Each run has an id of its own, because an id that was bought is never offered again.
    static JsonObject? DescribeRun(Activity activity)
    {
        var today = DateOnly.FromDateTime(TimeHandler.Now);
        var dayOfRun = ((today.DayNumber - activity.From.DayNumber) % activity.EveryDays + activity.EveryDays) % activity.EveryDays;
        if (dayOfRun >= activity.Days || StoreService.Find(activity.Product) is not { } goods)
            return null;
        var firstDay = today.AddDays(-dayOfRun);
        var price = (decimal)StoreService.PriceOf(goods);
        return new JsonObject
        {
            ["activityid"] = $"{activity.Id}-{firstDay:yyyyMMdd}",
            ["activityinfo"] = activity.Info,
            ["extradata"] = "",
            ["starttime"] = Midnight(firstDay),
            ["endtime"] = Midnight(firstDay.AddDays(activity.Days)),
            ["price"] = $"{price}",
            ["originalprice"] = $"{price + Math.Ceiling(price) * (activity.Worth - 1)}",
            ["priceid"] = activity.Product,
            ["gameitems"] = new JsonArray([.. activity.Rewards.Select(row =>
                new JsonObject { ["iteminfo"] = $"{row[0]};{row[1]}", ["num"] = $"{row[2]}" })]),
        };
    }

    static long Midnight(DateOnly day)
    {
        var local = day.ToDateTime(TimeOnly.MinValue);
        return new DateTimeOffset(local, World.Current.WallClock.LocalTimeZone.GetUtcOffset(local)).ToUnixTimeSeconds();
    }

    [JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
    [JsonSerializable(typeof(Activity[]))]
    sealed partial class ActivityJson : JsonSerializerContext;
}
