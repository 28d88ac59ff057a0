namespace Norrix.Engine.Hosting;

/// <summary>The running launch's random numbers. Main thread only.</summary>
public static class Dice
{
    public static Random Source => Launch.Current.Random;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Fraction => Source.NextSingle();

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="limit"/>; an empty range gives its start.</summary>
    public static int Between(int min, int limit) => limit <= min ? min : Source.Next(min, limit);

    public static float Between(float min, float max) => min + Fraction * (max - min);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Source.Next(items.Count)];
}
