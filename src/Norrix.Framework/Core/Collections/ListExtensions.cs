namespace Norrix.Framework.Core.Collections;

/// <summary>Draws from lists and shuffles them: by the launch's dice, or repeatably by a seed.</summary>
public static class ListExtensions
{
    public static T? RandomElement<T>(this IList<T>? list, int? seed = null) =>
        list.IsNullOrEmpty() ? default : list[Generator(seed).Next(list.Count)];

    public static void Shuffle<T>(this IList<T>? list, int? seed = null)
    {
        if (list is null) return;

        var generator = Generator(seed);
        for (var i = list.Count - 1; i > 0; i--)
        {
            var j = generator.Next(i + 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    private static Random Generator(int? seed) => seed is { } value ? new Random(value) : Dice.Source;
}
