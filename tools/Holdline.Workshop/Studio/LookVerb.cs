/*
 * Turns parts of template paths into one PNG of tiled photographs. Run collects the matching
 * paths, shows each in a single Studio and gathers its cells, which Pictures tiles and saves.
 * Cells picks a strip of an animator state, a strip of an effect or flight, or three still views.
 * The photographs are taken lazily, so the subject must still stand in the studio when the cells
 * are read.
 */
using System.CommandLine;
using SkiaSharp;

namespace Holdline.Workshop;

/// <summary>
/// A contact sheet of templates for whoever is writing their recipes: models from all sides, effects and clips over time.
/// </summary>
sealed class LookVerb : IVerb
{
    const int SheetWidth = 1920;
    const int StripFrames = 6;
    const float BattlePitch = 42;

    /// <summary>
    /// For the state strike, IsStriking goes up and the other two flags go down; a state not listed
    /// here lowers all three.
    /// </summary>
    static readonly (string State, string Flag)[] MonsterRoutines = [("walk", "IsWalk"), ("strike", "IsStriking"), ("skill", "IsSkill")];

    readonly Argument<string> file = new("file") { Description = "The PNG to write." };
    readonly Argument<string[]> names =
        new("names") { Description = "Parts of template paths: hero_rook, Monster/monster_.", Arity = ArgumentArity.OneOrMore };
    readonly Option<string?> clip = new("--clip") { Description = "Shows this animator state over time." };
    readonly Option<float?> seconds = new("--seconds") { Description = "How long an effect is followed; its own duration by default." };
    readonly Option<float?> span = new("--span") { Description = "How many units a cell shows from top to bottom." };
    readonly Option<float> speed = new("--speed") { Description = "Flies the subject along +z, as a bullet flies." };
    readonly Option<int> size = new("--size") { Description = "A cell's size in pixels.", DefaultValueFactory = _ => 320 };

    public Command Define()
    {
        var command = new Command("look", "Draws a contact sheet of models or effects.") { file, names, clip, seconds, span, speed, size };
        command.SetAction(Run);
        return command;
    }

    int Run(ParseResult given)
    {
        var paths = given.GetRequiredValue(names).SelectMany(name => ResourceMgr.Library.Paths.Where(path => path.Contains(name)).Order())
            .Distinct().ToList();
        if (paths.Count == 0)
        {
            Console.Error.WriteLine("No template has such a name.");
            return Verdict.Report(new { Templates = 0 }, sound: false);
        }
        using var studio = new Studio();
        List<SKImage> cells = [];
        foreach (var path in paths)
        {
            Console.Error.WriteLine(path);
            // AddRange takes all the photographs here and now, because the next Show destroys this
            // subject.
            cells.AddRange(Cells(studio, studio.Show(path), given));
        }
        // At the default size a row holds 1920 / 320 = 6 cells, one whole strip; Max keeps a row
        // from holding none when a cell is wider than the sheet.
        Pictures.Tiled(cells, Math.Max(1, SheetWidth / given.GetValue(size)), new SKColor(0xa8, 0x8f, 0x7c))
            .Save(given.GetRequiredValue(file));
        return Verdict.Report(new { Templates = paths.Count });
    }

    IEnumerable<SKImage> Cells(Studio studio, Node subject, ParseResult given)
    {
        var (bounds, pixels, flight) = (studio.Bounds, given.GetValue(size), given.GetValue(speed));
        // Without a given span, a box of 2 by 3 by 2 gets the larger of 3 * 1.15 = 3.45 and 4.12 *
        // 0.85 = 3.5 units.
        var framing = new Framing(bounds.Centre, given.GetValue(span) ?? MathF.Max(bounds.Size.Y * 1.15f, bounds.Size.Length() * 0.85f), 0,
            BattlePitch);
        var animator = subject.Get<Animator>();
        if (given.GetValue(clip) is { } state && animator != null)
        {
            // A monster leaves a routine at once unless its flag is up.
            foreach (var (routine, flag) in MonsterRoutines)
                animator.Set(flag, state == routine);
            animator.Play(state);
            return Strip(animator.State.Clip.Seconds, framing with { Yaw = 215, Pitch = 15, Span = framing.Span * 1.3f });
        }
        // A speed above zero sends even a solid model down this path, provided it has no animator.
        if (animator == null && (bounds.IsEmpty || flight > 0 || subject.GetBelow<Particles>() != null))
            return Strip(given.GetValue(seconds) ?? subject.GetBelow<Particles>()?.Duration ?? 1,
                framing with { Span = given.GetValue(span) ?? 10 });
        // A battle shows heroes from behind and monsters from the front.
        var inBattle = framing with { Yaw = subject.Name.StartsWith("monster_", StringComparison.Ordinal) ? 180 : 0 };
        return ((Framing[])[framing with { Yaw = 195, Pitch = 8 }, framing with { Yaw = 295, Pitch = 15 }, inBattle])
            .Select(view => studio.Photograph(view, pixels, pixels));

        // The frames lie closest together at the start, where most happens.
        IEnumerable<SKImage> Strip(float length, Framing view)
        {
            for (var frame = 0; frame < StripFrames; frame++)
            {
                // Each wait adds to those before it. A clip is seen at 1/7 to 6/7 of its length in
                // even steps; an effect of one second at 0.04, 0.12, 0.24, 0.4, 0.6 and 0.84.
                studio.Wait(length * (animator != null ? 1f / (StripFrames + 1) : (frame + 1) / 25f), flight);
                // The focus moves along with the subject, which would otherwise fly out of view.
                yield return studio.Photograph(view with { Focus = view.Focus + subject.Position }, pixels, pixels);
            }
        }
    }
}
