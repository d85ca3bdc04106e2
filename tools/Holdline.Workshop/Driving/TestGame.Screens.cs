namespace Holdline.Workshop;

public sealed partial class TestGame
{
    /// <summary>Long enough for any pop-up to open or close.</summary>
    const double AnimationSeconds = 0.5;

    public Form? Top => FormMgr.Instance.GetTopForm();

    /// <summary>Every text that is on the screen, also under pop-ups.</summary>
    public List<string> Texts => [.. Canvas.Current.AllBelow<Label>().Where(label => label.IsRunning).Select(label => label.Text)];

    /// <summary>A game on its home screen, with this mission up next, all before it won, and guides and comics off.</summary>
    public static TestGame AtMission(int mission, TestOptions? options = null)
    {
        options ??= new();
        var game = new TestGame(options with
        {
            Adjust = setting =>
            {
                setting.bShowGuide = setting.bShowComic = false;
                options.Adjust?.Invoke(setting);
            },
        });
        game.WaitForHome();
        Veteran.AdvanceTo(mission);
        game.Restart();
        game.ClosePopUps();
        return game;
    }

    /// <summary>
    /// Opens a pop-up, as a button elsewhere would, and lets it arrive. No tap opened it, so it rests as what comes up by itself
    /// does, and is looked at until it takes taps.
    /// </summary>
    public T Open<T>(params object?[] arguments) where T : Form, new() => Looked(Arrived(FormMgr.Instance.pushPopForm<T>(arguments)));

    /// <summary>The same for a full screen.</summary>
    public T OpenScreen<T>(params object?[] arguments) where T : Form, new() =>
        Looked(Arrived(FormMgr.Instance.pushForm<T>(arguments)));

    /// <summary>Whether a form of this type is showing: stacked, as a child or as an overlay.</summary>
    public bool IsShowing<T>() where T : Form => Showing<T>() != null;

    /// <summary>Plays on until a form of this type shows, and lets it arrive.</summary>
    public T WaitFor<T>(double limitSeconds = 30) where T : Form
    {
        WaitUntil(IsShowing<T>, limitSeconds, typeof(T).Name);
        return Arrived(Showing<T>()!);
    }

    public void WaitForHome()
    {
        WaitUntil(() => FormMgr.Instance.GetFormFromStackByName("FormMain") != null);
        Looked(Arrived(FormMgr.Instance.GetFormFromStackByName("FormMain")!));
    }

    /// <summary>Removes the pop-ups that opened by themselves, such as an announcement, and looks at what they leave in sight.</summary>
    public void ClosePopUps()
    {
        if (Top is not { isPopForm: true })
            return;
        while (Top is { isPopForm: true })
        {
            FormMgr.Instance.PopForm();
            Step();
        }
        if (Top is { } uncovered)
            Looked(uncovered);
    }

    /// <summary>Whether some text on the screen contains this one, or the text of this key.</summary>
    public bool Shows(string textOrKey)
    {
        var wanted = TextOf(textOrKey);
        return Texts.Exists(text => text.Contains(wanted, StringComparison.Ordinal));
    }

    static string TextOf(string textOrKey) => TextTable.Of(World.Current.Content).Find(textOrKey, Loc.Language) ?? textOrKey;

    static T? Showing<T>() where T : Form => Canvas.Current.Children.OfType<Form>().Where(form => form.Active)
        .SelectMany(form => form.mListChildForm.Prepend(form)).OfType<T>().FirstOrDefault(form => form.IsRunning);

    T Arrived<T>(T form)
    {
        Wait(AnimationSeconds);
        return form;
    }

    /// <summary>Waits out the form's rest, unless something that came up over it holds that.</summary>
    T Looked<T>(T form) where T : Form
    {
        for (var end = clock.Elapsed + TimeSpan.FromSeconds(Widget.QuietSeconds); form.IsSettling && clock.Elapsed < end;)
            Step();
        return form;
    }
}
