namespace Holdline.Workshop;

/// <summary>Plays a sitting at random, and looks after every input for whatever must never happen.</summary>
sealed partial class Monkey
{
    const int InputsBetweenWaysHome = 250;
    const int DeedsRemembered = 6;

    readonly TestGame game;
    readonly Random dice;
    readonly Sitting sitting;
    readonly Tally tally;
    readonly Auditor auditor;
    readonly Vandal vandal;
    readonly DrawList picture = new();
    readonly Queue<string> lastDeeds = new();
    readonly HashSet<string> broken = [];
    int made;

    public Monkey(TestGame game, Random dice, Sitting sitting, Tally tally)
    {
        (this.game, this.dice, this.sitting, this.tally) = (game, dice, sitting, tally);
        auditor = new Auditor(game, tally, what => Note(Finding.BrokenInvariant, what));
        vandal = new Vandal(game, dice);
    }

    bool IsDamaged => sitting.Save == Sitting.Kind.Damaged;

    static string OpenForms => string.Join(' ', FormMgr.Instance.Stack.Select(form => form.GetType().Name));

    /// <returns>The save that the sitting ends with.</returns>
    public static string Play(Sitting sitting, int inputs, Tally tally)
    {
        var dice = sitting.NewDice();
        using var game = sitting.Launch(dice);
        new Monkey(game, dice, sitting, tally).Play(inputs);
        return game.Data.GetJsonFromPlayerData();
    }

    /// <summary>Makes so many inputs, or fewer if the game cannot go on.</summary>
    public void Play(int inputs)
    {
        try
        {
            while (made++ < inputs && game.Host.World.Failure == null)
            {
                var before = game.Top?.GetType().Name;
                Remember($"{before}: {MakeInput()}");
                Inspect();
                if (made % InputsBetweenWaysHome == 0)
                    ProveWayHome();
            }
            if (game.Host.World.Failure is { } reason)
                Note(Finding.Error, reason);
            if (!IsDamaged && Directory.GetFiles(game.DataFolder, "*.damaged-*").Length > 0)
                Note(Finding.BrokenInvariant, "The game took its own save for a damaged one.");
        }
        catch (Exception exception)
        {
            Note(Finding.Error, exception.ToString());
        }
        NoteLoggedFaults();
    }

    void Remember(string deed)
    {
        tally.CountInput(deed);
        lastDeeds.Enqueue(deed);
        if (lastDeeds.Count > DeedsRemembered)
            lastDeeds.Dequeue();
    }

    void Inspect()
    {
        NoteLoggedFaults();
        if (!GameDataMgr.mIsInit)
            return;
        var faults = Invariants.OfRecord(game.Data.playerData, countersToo: !IsDamaged).Concat(vandal.Losses());
        if (made % 8 == 0)
        {
            Canvas.Current.Paint(picture);
            var shown = Shown();
            tally.FormsSeen.UnionWith(shown.OfType<Form>().Select(form => form.GetType()));
            faults = faults.Concat(Invariants.OfScreen(shown));
        }
        foreach (var fault in faults.Where(broken.Add))
            Note(Finding.BrokenInvariant, fault);
    }

    void NoteLoggedFaults()
    {
        foreach (var fault in game.TakeFaults().Where(fault => !(IsDamaged && Vandal.IsRefusal(fault))).Where(broken.Add))
            Note(Finding.Error, fault);
    }

    void Note(Finding kind, string what) =>
        tally.Note(kind, what, $"{sitting}, input {made}, open: {OpenForms}\n  after {string.Join("; ", lastDeeds)}");

    static List<Widget> Shown()
    {
        List<Widget> shown = [Canvas.Current];
        for (var i = 0; i < shown.Count; i++)
        {
            var children = shown[i].Children;
            for (var child = 0; child < children.Count; child++)
            {
                if (children[child] is Widget { Active: true } widget)
                    shown.Add(widget);
            }
        }
        return shown;
    }
}
