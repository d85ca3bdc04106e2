using System.Collections.Concurrent;

namespace Holdline.Tests;

/// <summary>
/// Taps every button that a player can reach on every screen of the gallery, one at a time, and holds every sound that the tap
/// plays against what <see cref="ButtonSounds"/> names for it. The views of one screen take turns, each tapping what the
/// views before it did not show; the screens go side by side.
/// </summary>
public sealed class ButtonSoundTests
{
    /// <summary>A screen that keeps changing under its buttons would otherwise be opened afresh for ever.</summary>
    const int MostOpenings = 40;

    [Fact]
    public void Every_button_plays_the_click_of_its_kind()
    {
        var screens = GalleryVerb.Exhibits().Where(exhibit => exhibit.Name.StartsWith("Form", StringComparison.Ordinal))
            .GroupBy(ScreenOf).ToList();
        ConcurrentBag<string> faults = [];
        Parallel.ForEach(screens, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(2, Environment.ProcessorCount / 2) },
            views =>
            {
                HashSet<string> tapped = [];
                foreach (var exhibit in views)
                {
                    try
                    {
                        foreach (var fault in TapEveryButton(exhibit, tapped))
                            faults.Add($"{exhibit.Name}: {fault}");
                    }
                    catch (Exception exception)
                    {
                        faults.Add($"{exhibit.Name}: {exception.Message}");
                    }
                }
            });
        Assert.True(faults.IsEmpty, string.Join('\n', faults.Order(StringComparer.Ordinal)));
    }

    static string ScreenOf(Exhibit exhibit) => exhibit.Name.Split('-')[0];

    /// <summary>
    /// Opens the exhibit afresh whenever a tap has led away from it or has hidden some of its buttons (as a tab does), until each of
    /// its buttons has had a tap.
    /// </summary>
    static List<string> TapEveryButton(Exhibit exhibit, HashSet<string> tapped)
    {
        var screen = ScreenOf(exhibit);
        List<string> faults = [];
        for (var opening = 0; opening < MostOpenings; opening++)
        {
            using var game = GalleryVerb.Prepare(exhibit, Language.English);
            exhibit.Arrange(game);
            // A finger that the exhibit left on the screen, carrying a card, lets go first.
            if (game.Pointer.IsDown)
            {
                game.Pointer.Release();
                game.Wait(0.5);
            }
            List<string> heard = [];
            Mixer.Current.Played += (clip, _) => heard.Add(clip.Name);
            var shown = Reachable(game, screen).Select(button => button.Key).ToList();
            var left = false;
            while (!left && NextButton(game, screen, tapped) is { } next)
            {
                var scene = Scene(game);
                tapped.Add(next.Key);
                heard.Clear();
                game.TapAt(next.Point);
                // A pop-up that closes is still there until its animation has run.
                game.Wait(0.6);
                if (ButtonSounds.Check(screen, next.Key, heard) is { } fault)
                    faults.Add(fault);
                // The sound switch is one of the buttons, and the others must still be heard after it.
                game.Data.IsGameSoundOpen = true;
                left = Scene(game) != scene;
            }
            if (!left && shown.TrueForAll(tapped.Contains))
                return faults;
        }
        faults.Add("kept changing");
        return faults;
    }

    /// <summary>The first button of the screen that has not had its tap, waiting a moment for one that is still held back.</summary>
    static (string Key, Vector2 Point)? NextButton(TestGame game, string screen, HashSet<string> tapped)
    {
        for (var attempt = 0; attempt < 5; attempt++, game.Wait(0.5))
        {
            if (Reachable(game, screen).FirstOrDefault(button => !tapped.Contains(button.Key)) is { Key: not null } next)
                return next;
        }
        return null;
    }

    static IEnumerable<(string Key, Vector2 Point)> Reachable(TestGame game, string screen)
    {
        foreach (var widget in Canvas.Current.AllBelow<Widget>())
        {
            if (IsButton(widget) && widget.GetAbove<Form>()?.GetType().Name == screen && game.PointOn(widget) is { } point)
                yield return (KeyOf(widget), point);
        }
    }

    /// <summary>
    /// Whether it is a button that a player can use: lists, bars and fields take the finger for other things, and neither what lets
    /// taps through nor an empty row is one.
    /// </summary>
    static bool IsButton(Widget widget) =>
        widget.IsRunning && widget.TakesPresses && !LetsTapsThrough(widget) && widget is not ScrollView and not Slider and not TextField
        && widget is not Engine.Button { Interactable: false }
        && (widget.GetAbove<UIItemSlot>() is not { } row || row.GetItemData<UIItemData>() != null);

    static bool LetsTapsThrough(Widget widget) =>
        widget.IgnoresPointer || (widget.Parent is Widget parent && LetsTapsThrough(parent));

    /// <summary>
    /// A button's name, else its caption's key, its picture or its handler; a plain area that takes taps is a veil. Within a row or
    /// a panel, the name follows the kind of the row or panel.
    /// </summary>
    static string KeyOf(Widget widget)
    {
        var own = widget.Name is [_, ..] name ? name
            : widget is GlossButton { Caption: { Active: true, Key: { } caption } } ? caption
            : widget is GlossButton { Icon: { Active: true, Sprite: { } icon } } ? icon.Name
            : widget is Engine.Button { OnClick: { } click } && !click.Method.Name.Contains('<') ? click.Method.Name
            : widget.GetType() == typeof(Widget) ? "Veil"
            : widget.GetBelow<Label>() is { Key: { } key } ? key
            : widget.GetType().Name;
        return widget.Parent?.GetAbove<DirtyNode>() is { } part and not Form ? $"{part.GetType().Name}/{own}" : own;
    }

    /// <summary>What is open: the forms, and any sheet of the services.</summary>
    static string Scene(TestGame game) => string.Join(',',
        Canvas.Current.Children.Where(child => child.Active && child is not FormTipMsg and not FormGetItemTips)
            .SelectMany(child => child is Form form ? form.mListChildForm.Where(it => it.Active).Prepend(form).Cast<Node>() : [child])
            .Select(child => child.GetType().Name)) + (game.Services.Adverts.IsShowing ? ",advert" : "");
}
