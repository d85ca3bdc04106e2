using System.Text.Json;

namespace Holdline.Workshop;

/// <summary>How every verb ends: one line of JSON for scripts, and an exit code.</summary>
public static class Verdict
{
    static readonly JsonSerializerOptions SnakeCase = new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };

    public static int Report(object figures, bool sound = true)
    {
        Console.WriteLine(JsonSerializer.Serialize(figures, SnakeCase));
        return sound ? 0 : 1;
    }
}
