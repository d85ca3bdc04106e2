/*
 * Both rows create their stars once, hidden, and setting starCount only switches them on from the
 * left.
 */
namespace Holdline.UI;

/// <summary>An armour piece's level, as that many stars.</summary>
public sealed class ArmorStarGrid : Widget
{
    const int MostStars = 5;

    readonly List<Picture> listStars;

    /// <summary>
    /// The negative gap makes neighbours overlap: at size 50 it is -10, so five stars span 210
    /// instead of 250.
    /// </summary>
    public ArmorStarGrid(float starSize)
    {
        (Flow, Gap) = (Flow.Row, -starSize * 0.2f);
        this.With(listStars = [.. Enumerable.Range(0, MostStars).Select(_ => Kit.Icon("UI/star", starSize).Hidden())]);
    }

    public int starCount
    {
        get => listStars.Count(star => star.Active);
        set
        {
            // A value of 3 shows indices 0 to 2; zero or less hides all, and 7 shows five, which
            // the getter then reports.
            foreach (var (index, star) in listStars.Index())
                star.Active = index < value;
        }
    }
}

/// <summary>A row of empty stars, of which the first few are lit.</summary>
public sealed class StarItemGrid : Widget
{
    readonly List<Picture> goStarLights;

    public StarItemGrid(float starSize, int stars = 5)
    {
        Flow = Flow.Row;
        goStarLights = [.. Enumerable.Range(0, stars).Select(_ => Kit.Icon("UI/star", starSize).Hidden())];
        // Each light is a child of its empty star, so switching it off uncovers the empty one.
        this.With(goStarLights.Select(light => Kit.Icon("UI/star_empty", starSize).With(light)));
    }

    public int starCount
    {
        get => goStarLights.Count(light => light.IsRunning);
        set
        {
            foreach (var (index, light) in goStarLights.Index())
                light.Active = index < value;
        }
    }
}
