namespace Holdline.Workshop;

/// <summary>The figures of one run of the bench, each printed as it comes in, and those of them that missed their target.</summary>
sealed class Scorecard(TextWriter progress)
{
    readonly Dictionary<string, object> figures = [];
    readonly List<string> missed = [];

    public bool IsMet => missed.Count == 0;

    public Dictionary<string, object> Summary => new(figures) { ["missed"] = missed };

    /// <summary>A figure without a target: a baseline, or one side of a ratio.</summary>
    public void Note(string name, double value, string remark = "")
    {
        figures[name] = double.IsFinite(value) ? Math.Round(value, 2) : "none";
        progress.WriteLine($"{name,-28}{value,10:0.##}  {remark}".TrimEnd());
    }

    public void AtMost(string name, double value, double limit) => Judge(name, value, value <= limit, $"at most {limit:0.#}");

    public void AtLeast(string name, double value, double limit) => Judge(name, value, value >= limit, $"at least {limit:0.#}");

    void Judge(string name, double value, bool met, string target)
    {
        Note(name, value, met ? target : target + ": MISSED");
        if (!met)
            missed.Add(name);
    }
}
