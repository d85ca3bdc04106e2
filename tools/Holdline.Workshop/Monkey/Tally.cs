namespace Holdline.Workshop;

enum Finding
{
    Error,
    Stuck,
    BrokenInvariant,
}

/// <summary>What the monkey did and found. A fault is written out once, however often it comes back.</summary>
sealed class Tally(TextWriter output)
{
    readonly HashSet<string> told = [];

    /// <summary>Whether every input is written out too.</summary>
    public bool Narrates { get; init; }

    public int Inputs { get; private set; }

    public int Restarts { get; set; }

    public int DamagedTexts { get; set; }

    public int Payouts { get; set; }

    public int WaysHome { get; set; }

    public HashSet<Type> FormsSeen { get; } = [];

    public List<(Finding Kind, string What)> Findings { get; } = [];

    public IEnumerable<string> FormsNotSeen =>
        Discover.TypesOf<Form>(typeof(Form).Assembly).Except(FormsSeen).Select(form => form.Name).Order();

    public object Figures => new
    {
        Inputs,
        Errors = Count(Finding.Error),
        Stuck = Count(Finding.Stuck),
        BrokenInvariants = Count(Finding.BrokenInvariant),
        FormsSeen = FormsSeen.Count,
        Restarts,
        DamagedTexts,
        Payouts,
        WaysHome,
    };

    public void CountInput(string deed)
    {
        Inputs++;
        if (Narrates)
            output.WriteLine($"{Inputs} {deed}");
    }

    public void Note(Finding kind, string what, string where)
    {
        Findings.Add((kind, what));
        if (told.Add(what))
            output.WriteLine($"{kind} at {where}\n{what}\n");
    }

    int Count(Finding kind) => Findings.Count(finding => finding.Kind == kind);
}
