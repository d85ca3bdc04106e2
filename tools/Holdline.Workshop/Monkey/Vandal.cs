using System.Text;
using System.Text.Json.Nodes;
using Holdline.Desktop;

namespace Holdline.Workshop;

/// <summary>Damages what the game takes from outside: the save, the cloud's copy and the SDK's answers.</summary>
sealed class Vandal(TestGame game, Random dice)
{
    const string Activities = """
        {"code":200,"data":[{"activityid":"a1","activityinfo":"Summer","extradata":"","starttime":0,"endtime":4102444800,"price":"4.99",
        "originalprice":"14.5","priceid":"p1","gameitems":[{"iteminfo":"1;2","num":"5"},{"iteminfo":"1;777777","num":"1"},
        {"iteminfo":"3;777777","num":"1"},{"iteminfo":"4;777777","num":"1"},{"iteminfo":"77;1","num":"1"}]}]}
        """;

    static readonly (string Message, string Text)[] Answers =
    [
        ("loginGame", """{"code":200,"msg":"ok","data":null}"""),
        ("saveGame", """{"code":200,"msg":"ok","data":""}"""),
        ("loadGame", """{"code":200,"msg":"ok","data":"{}"}"""),
        ("feedBackSubmitComplected", """{"code":200}"""),
        ("SkuDetail", """[{"productId":"p1","price":4.99}]"""),
        ("internalPayResult", """{"code":200}"""),
        ("onRewardedVideoLoadFailure", """{"code":500}"""),
    ];

    static readonly string[] WrongValues =
    [
        "null", "-1", "0", "1", "7", "777777", "2147483647", "-2147483648", "1e300", "\"NaN\"", "\"\"", "[]", "{}", "true", "false",
        "\"0001-01-01T00:00:00\"", "\"9999-12-31T23:59:59\"",
    ];

    /// <summary>How the game's readers fail on a text that is not of their form.</summary>
    static readonly string[] Misreadings =
        [typeof(FormatException).FullName!, typeof(OverflowException).FullName!, "System.Text.Json.JsonReaderException",
        typeof(System.Text.Json.JsonException).FullName!, $"{typeof(InvalidOperationException).FullName}: The node must be of type"];

    /// <summary>The last save that was whole. Each damage starts from it, or an unusable save would end the long game for good.</summary>
    byte[]? whole;
    byte[]? damagedSave;

    string SavePath => Path.Combine(game.DataFolder, SaveFiles.Local);

    /// <summary>Call it after a restart, before the first frame.</summary>
    public string DamageFile()
    {
        whole ??= File.ReadAllBytes(SavePath);
        var (bytes, how) = Damage(whole);
        damagedSave = null;
        if (dice.Chance(0.75))
        {
            File.WriteAllBytes(SavePath, damagedSave = bytes);
            return $"restart on a save {how}";
        }

        // A cloud copy is offered only when it is the newer one.
        var older = JsonNode.Parse(whole)!;
        older[nameof(PlayerData.mSaveVersion)] = 0;
        File.WriteAllText(SavePath, older.ToJsonString());
        foreach (var slot in Directory.GetFiles(game.DataFolder, "cloud-*.json"))
            File.WriteAllBytes(slot, bytes);
        return $"restart on a cloud copy {how}";
    }

    public string SendAnswer()
    {
        var (receiver, (message, text)) = dice.Chance(0.5)
            ? (CorvailMobileManger.ObjectName, dice.Pick(Answers))
            : (CorvailMobileServicesManger.ObjectName, (CorvailMobileServicesManger.ActivitiesMessage, Activities));
        var (bytes, how) = Damage(Encoding.UTF8.GetBytes(text));
        Bridge.Instance.Send(receiver, message, Encoding.UTF8.GetString(bytes));
        game.Step();
        return $"answer {message} {how}";
    }

    /// <summary>
    /// Whether a logged fault is the game refusing what was damaged: a file, or a platform's answer, that it could not read. Any
    /// other fault, such as an exception in what the game did with a text that it could read, is a fault of the game.
    /// </summary>
    public static bool IsRefusal(string fault) =>
        fault.StartsWith("Could not read ", StringComparison.Ordinal)
        || Misreadings.Any(kind => fault.StartsWith($"{SDKMgr.FailurePrefix}{kind}", StringComparison.Ordinal));

    /// <summary>Once the game has loaded: a save that it could not use must still be there, byte for byte.</summary>
    public IEnumerable<string> Losses()
    {
        if (damagedSave is not { } bytes)
            return [];
        damagedSave = null;
        var isSafe = game.Data.GetPlayerDataFromJson(Encoding.UTF8.GetString(bytes)) != null
            || Directory.GetFiles(game.DataFolder, "*.damaged-*").Any(copy => File.ReadAllBytes(copy).SequenceEqual(bytes));
        return isSafe ? [] : ["A save that could not be read was not kept."];
    }

    (byte[] Bytes, string How) Damage(byte[] json)
    {
        var place = dice.Next(json.Length);
        switch (dice.Next(20))
        {
            case 0:
                return (json[..place], $"cut at byte {place}");
            case 1:
                var value = dice.Pick(WrongValues);
                return dice.Chance(0.3) ? ([], "that is empty") : (Encoding.UTF8.GetBytes(value), $"that is {value}");
            case 2 or 3:
                byte[] flipped = [.. json];
                flipped[place] ^= (byte)(1 << dice.Next(8));
                return (flipped, $"flipped at byte {place}");
            default:
                var root = JsonNode.Parse(json)!;
                var changes = string.Join(", ", Enumerable.Range(0, dice.Next(1, 5)).Select(_ => Spoil(root)));
                return (Encoding.UTF8.GetBytes(root.ToJsonString()), $"with {changes}");
        }
    }

    // The way down is chosen level by level, or the maze's many cells would draw nearly every change.
    string Spoil(JsonNode root)
    {
        var node = root;
        while (ChildrenOf(node) is [_, ..] children && (node == root || dice.Chance(0.85)))
            node = dice.Pick(children);
        var path = node.GetPath();
        if (node == root)
            return "nothing";
        if (node.Parent is JsonObject owner && dice.Chance(0.2))
        {
            owner.Remove(node.GetPropertyName());
            owner["777777"] = node;
            return $"{path} renamed";
        }

        // A value of the wrong kind fails the whole text, so most are of the right kind and reach the screens.
        var kind = node.GetValueKind();
        var values = dice.Chance(0.9) ? Array.FindAll(WrongValues, value => JsonNode.Parse(value)?.GetValueKind() == kind) : WrongValues;
        var wrong = dice.Pick(values);
        node.ReplaceWith(JsonNode.Parse(wrong));
        return $"{path} = {wrong}";
    }

    static List<JsonNode> ChildrenOf(JsonNode node) => node switch
    {
        JsonObject members => [.. members.Select(member => member.Value).OfType<JsonNode>()],
        JsonArray items => [.. items.OfType<JsonNode>()],
        _ => [],
    };
}
