namespace Holdline.Engine;

/// <summary>The current world's random numbers.</summary>
public static class Dice
{
    /// <summary>From 0 up to 1.</summary>
    public static float Value => World.Current.Random.NextSingle();

    /// <summary>A whole number from <paramref name="min"/> up to, not including, <paramref name="max"/>; min for an empty range.</summary>
    public static int Range(int min, int max) => max <= min ? min : World.Current.Random.Next(min, max);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
