namespace FringeAndFrock.Engine;

/// <summary>The game's seeded random numbers. Drawing never asks for any, so looking changes nothing.</summary>
public static class Chance
{
    /// <summary>From <paramref name="min"/> up to but not including <paramref name="limit"/>.</summary>
    public static int Range(int min, int limit) =>
        limit <= min ? min : Runtime.Current.Random.Next(min, limit);

    public static float Between(float min, float max) =>
        min + (max - min) * Runtime.Current.Random.NextSingle();

    public static bool OneIn(int count) => Range(0, count) == 0;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
