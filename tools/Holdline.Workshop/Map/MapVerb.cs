using System.CommandLine;

namespace Holdline.Workshop.Map;

/// <summary>Repaints the ground of the base map. Change <see cref="Regions"/> or props.svg, run this, and commit both.</summary>
public sealed class MapVerb : IVerb
{
    public Command Define()
    {
        var command = new Command("map", "Repaints the ground of the base map.");
        command.SetAction(_ => Run());
        return command;
    }

    static int Run()
    {
        var strips = ValleyPainter.Paint();
        foreach (var (tile, svg) in strips.Index())
            File.WriteAllText(Path.Combine(Repository.Content, "art", Valley.TileArt(tile) + ".svg"), svg);
        return Verdict.Report(new { Pictures = strips.Count, Kilobytes = strips.Sum(svg => svg.Length) / 1024 });
    }
}
