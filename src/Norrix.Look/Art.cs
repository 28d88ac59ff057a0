namespace Norrix.Look;

/// <summary>The drawings that many screens share. A feature keeps its own beside its code.</summary>
public static class Art
{
    private const int RayCount = 12;

    public static Sprite Coin => Named("coin");
    public static Sprite CoinPile => Named("coin-pile");
    public static Sprite Star => Named("star");
    public static Sprite StarEmpty => Named("star-empty");
    public static Sprite Crown => Named("crown");
    public static Sprite Gift => Named("gift");

    /// <summary>Rays to turn slowly behind a prize, in a pale or faint colour.</summary>
    public static Sprite Rays { get; } = Sprite.Mask("Rays", 100, string.Concat(Enumerable.Range(0, RayCount).Select(Ray)));

    public static Sprite ChestClosed => Chest(0, open: false);
    public static Sprite ChestOpen => Chest(0, open: true);

    /// <summary>The wooden (0), blue (1) or royal (2) chest.</summary>
    public static Sprite Chest(int grade, bool open) => Named($"chest-{grade}-{(open ? "open" : "closed")}");

    /// <summary>The drawing content/art/NAME.svg.</summary>
    public static Sprite Named(string name) => Sprite.Drawing($"art/{name}");

    public static bool Has(string name) => Sprite.HasDrawing($"art/{name}");

    private static string Ray(int index)
    {
        var (from, to) = (MathF.SinCos(MathF.Tau * index / RayCount), MathF.SinCos(MathF.Tau * (index + 0.5f) / RayCount));
        return FormattableString.Invariant(
            $"M50 50L{50 + 50 * from.Cos:0.#} {50 + 50 * from.Sin:0.#}A50 50 0 0 1 {50 + 50 * to.Cos:0.#} {50 + 50 * to.Sin:0.#}Z");
    }
}
