/*
 * Turns the SDK's JSON answers into codes, messages and activity lists. The readers parse through
 * ObjectOf and CodeOf and throw on bad input; Judge runs a reader under Try, so a bad text ends as
 * a logged failure and a null result. Numbers are parsed with the invariant culture, so the
 * device's language does not change them.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Holdline.Sdk;

public readonly record struct RespondModle1(int Code, string Msg);

public readonly record struct RespondModle2(int Code, string Msg, string data);

public readonly record struct RespondModle3(int Code);

// How the SDK's answer texts are read. Each reader throws on a text that is not of its form.
public static partial class SDKMgr
{
    public const int SuccessCode = 200;

    /// <summary>The code of an answer that names none.</summary>
    public const int NoCode = -1;

    public static RespondModle1 GetResFromJson(string text)
    {
        var (code, message, _) = GetResWithDataFromJson(text);
        return new(code, message);
    }

    public static RespondModle2 GetResWithDataFromJson(string text)
    {
        var answer = ObjectOf(text);
        return new(CodeOf(answer), Text("Msg", "msg"), Text("Data", "data"));

        // The first key wins when both are present; a missing or null value under both gives an
        // empty text.
        string Text(string key, string otherKey) => (answer[key] ?? answer[otherKey])?.ToString() ?? "";
    }

    public static RespondModle3 GetCodeResFromJson(string text) => new(CodeOf(ObjectOf(text)));

    public static List<ActivityModle> GetActivitiesFromJson(string text)
    {
        var data = ObjectOf(text)["data"];
        // The desktop backend passes the service's list on as a text.
        if (data is JsonValue listText)
            data = listText.ToString() is { Length: > 0 } json ? JsonNode.Parse(json) : null;
        // Missing data, an empty text and {} count as no activities. A filled object or a plain
        // number makes AsArray throw.
        return data is null or JsonObject { Count: 0 } ? [] : [.. data.AsArray().Select(ReadActivity)];
    }

    /// <summary>Logs an answer as a success or a failure, by its code; none when it cannot be read.</summary>
    static eSDKResultType? Judge(string request, string text, Func<int> readCode)
    {
        // Readable text without a code, such as {"msg":"x"}, yields -1 and so Fail; null is kept
        // for text that could not be read.
        var code = NoCode;
        if (!Try(() => code = readCode()))
            return null;
        var result = code == SuccessCode ? eSDKResultType.Success : eSDKResultType.Fail;
        Log.Info($"{request} {result}: {text}");
        return result;
    }

    static JsonObject ObjectOf(string text) =>
        JsonNode.Parse(text) as JsonObject ?? throw new FormatException("The answer is no JSON object.");

    /// <summary>
    /// Going through text lets both 200 and "200" give 200.
    /// </summary>
    static int CodeOf(JsonObject answer) =>
        (answer["Code"] ?? answer["code"]) is { } code ? int.Parse(code.ToString(), CultureInfo.InvariantCulture) : NoCode;

    /// <summary>
    /// One missing field throws, which fails the whole list and not just this activity.
    /// </summary>
    static ActivityModle ReadActivity(JsonNode? activity)
    {
        return new(Text("activityid"), Text("activityinfo"), Text("extradata"), [.. ReadRewards(Field(activity, "gameitems").AsArray())],
            Time("starttime"), Time("endtime"), Number<float>(Text("price")), Number<float>(Text("originalprice")), Text("priceid"));

        string Text(string key) => Field(activity, key).ToString();

        DateTime Time(string key) => TimeHandler.ToLocal(DateTimeOffset.FromUnixTimeSeconds(Number<long>(Text(key))));
    }

    static IEnumerable<double[]> ReadRewards(JsonArray items)
    {
        foreach (var item in items)
        {
            // An iteminfo of "1;20" with num 5 gives [1, 20, 5]. An item without exactly two parts
            // is skipped, but a missing iteminfo throws.
            if (Field(item, "iteminfo").ToString().Split(';') is [var type, var id])
                yield return [Number<double>(type), Number<double>(id), Number<double>(Field(item, "num").ToString())];
        }
    }

    static JsonNode Field(JsonNode? owner, string key) => owner?[key] ?? throw new FormatException($"An activity lacks \"{key}\".");

    /// <summary>
    /// Float parsing accepts "NaN" and turns "1e999" into infinity, so the finite check is what
    /// rejects them.
    /// </summary>
    static T Number<T>(string text) where T : INumber<T> =>
        T.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture) is var number && T.IsFinite(number)
            ? number
            : throw new FormatException($"\"{text}\" is no amount.");
}
