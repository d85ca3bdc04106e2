/*
 * Collects the map as SVG elements, each with the heights it spans, and cuts it into strips. Fill,
 * Line and Stamp append to one list, and since Strip keeps its order, whatever is drawn later lies
 * on top. Everything must therefore be drawn before the first strip is asked for. Strip also
 * copies in the definitions of the props that its elements use, which PropsIn looks up by id.
 */
using System.Text;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Holdline.Workshop.Map;

/// <summary>The whole valley as SVG elements, back to front, from which each strip takes those that reach into it.</summary>
sealed partial class Drawing(XElement props)
{
    /// <summary>
    /// Set on the group around a strip's elements, which inherit it. That is why Fill has to write
    /// stroke="none" for a shape without an outline.
    /// </summary>
    const string Pen = "stroke=\"#1b1633\" stroke-width=\"4\" stroke-linejoin=\"round\" stroke-linecap=\"round\"";

    /// <summary>
    /// Heights are in the plan's coordinates, where y runs up. A span that is too wide only puts an
    /// element into a strip that does not show it, but one that is too narrow cuts it off at an
    /// edge.
    /// </summary>
    readonly List<(float Bottom, float Top, string Element)> marks = [];

    /// <summary>
    /// The cast drops the fraction: 1 gives 255, or ff, and 0.5 gives 127, or 7f. Channels must lie
    /// between 0 and 1 to fill two digits each; alpha is left to Opacity.
    /// </summary>
    public static string Hex(Colour colour) => $"#{(int)(colour.R * 255.4f):x2}{(int)(colour.G * 255.4f):x2}{(int)(colour.B * 255.4f):x2}";

    /// <summary>Path data through points of the plan, whose y runs up where a picture's runs down.</summary>
    public static string Through(IEnumerable<Vector2> points) =>
        "M" + string.Join(' ', points.Select(point => $"{(int)MathF.Round(point.X)} {(int)MathF.Round(-point.Y)}"));

    public void Fill(IReadOnlyList<Vector2> outline, Colour colour, bool inked = false) => Add(outline, 4,
        $"""<path d="{Through(outline)}Z" fill="{Hex(colour)}"{Opacity("fill", colour)}{(inked ? "" : " stroke=\"none\"")}/>""");

    /// <param name="points">The line.</param>
    /// <param name="colour">Its colour.</param>
    /// <param name="width">Its width.</param>
    /// <param name="more">Further attributes, such as dashes.</param>
    public void Line(IReadOnlyList<Vector2> points, Colour colour, int width, string more = "") => Add(points, width,
        $"""<path d="{Through(points)}" fill="none" stroke="{Hex(colour)}"{Opacity("stroke", colour)} stroke-width="{width}" {more}/>""");

    public void Stamp(Prop prop, Vector2 foot, float scale = 1, bool mirrored = false)
    {
        // Folds in the prop's own scale first, so that the pose and the span below agree.
        scale *= prop.Scale;
        // Mirroring turns only the horizontal scale negative. The invariant culture keeps a
        // decimal point in the numbers, which SVG requires.
        var pose = FormattableString.Invariant($"translate({foot.X:0} {-foot.Y:0})scale({(mirrored ? -scale : scale):0.##} {scale:0.##})");
        // The span grows with the scale: at a scale of 2 and a foot at 100, it runs from 40 to
        // 530.
        marks.Add((foot.Y - 30 * scale, foot.Y + 215 * scale,
            $"""<use href="#{prop.Id}" transform="{pose}" fill="{Hex(prop.Colour)}"/>"""));
    }

    public string Strip(int tile)
    {
        // Tile 0 is the lowest strip. The group is moved down by this value, so a point at the
        // strip's top lands on 0 in the picture.
        var top = Valley.Bottom + (tile + 1) * Valley.TileHeight;
        // An element that crosses an edge is taken by both strips, and each shows its own part.
        var inStrip = marks.Where(mark => mark.Bottom < top && mark.Top > top - Valley.TileHeight);
        var body = string.Join('\n', inStrip.Select(mark => mark.Element));
        return new StringBuilder()
            .Append($"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1080 {Valley.TileHeight}">""")
            .Append("\n<!-- Painted by ./dev map. -->\n<defs>\n").AppendJoin('\n', PropsIn(body).Distinct()).Append("\n</defs>\n")
            .Append($"""<g transform="translate(540 {top})" {Pen}>""")
            .Append($"\n{body}\n</g>\n</svg>\n").ToString();
    }

    /// <summary>
    /// An opaque colour adds no attribute at all.
    /// </summary>
    static string Opacity(string of, Colour colour) =>
        colour.A < 1 ? FormattableString.Invariant($" {of}-opacity=\"{colour.A:0.##}\"") : "";

    /// <summary>
    /// Ids may hold only word characters to be found. PropsIn applies this again to each definition
    /// it finds and puts the props used ahead of their user, so props must not refer to each other
    /// in a circle.
    /// </summary>
    [GeneratedRegex("href=\"#(\\w+)\"")]
    private static partial Regex Reference();

    // A prop may be built on another.
    IEnumerable<string> PropsIn(string svg) => Reference().Matches(svg).Select(match => match.Groups[1].Value).Distinct()
        .Select(id => props.Elements().Single(prop => prop.Attribute("id")?.Value == id).ToString(SaveOptions.DisableFormatting))
        .SelectMany(prop => PropsIn(prop).Append(prop));

    /// <summary>
    /// Needs at least one point, since Min and Max throw on an empty list. The margin makes room
    /// for the stroke, which reaches beyond the points.
    /// </summary>
    void Add(IReadOnlyList<Vector2> points, float margin, string element) =>
        marks.Add((points.Min(point => point.Y) - margin, points.Max(point => point.Y) + margin, element));
}
