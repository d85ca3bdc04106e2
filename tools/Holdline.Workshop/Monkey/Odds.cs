namespace Holdline.Workshop;

/// <summary>Choices made with a driver's own dice, which leave the game's alone.</summary>
static class Odds
{
    public static bool Chance(this Random dice, double share) => dice.NextDouble() < share;

    public static T Pick<T>(this Random dice, IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    public static Vector2 PointIn(this Random dice, Rect area) =>
        area.Centre + area.Size * new Vector2(dice.NextSingle() - 0.5f, dice.NextSingle() - 0.5f);
}
