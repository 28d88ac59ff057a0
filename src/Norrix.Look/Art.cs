namespace Norrix.Look;

/// <summary>The drawings that many screens share. A feature keeps its own beside its code.</summary>
public static class Art
{
    public static Sprite Coin => Named("coin");
    public static Sprite CoinPile => Named("coin-pile");
    public static Sprite Star => Named("star");
    public static Sprite StarEmpty => Named("star-empty");
    public static Sprite Crown => Named("crown");
    public static Sprite Gift => Named("gift");

    /// <summary>White rays, to turn slowly behind a prize.</summary>
    public static Sprite Rays => Named("rays");

    public static Sprite ChestClosed => Chest(0, open: false);
    public static Sprite ChestOpen => Chest(0, open: true);

    /// <summary>The wooden (0), blue (1) or royal (2) chest.</summary>
    public static Sprite Chest(int grade, bool open) => Named($"chest-{grade}-{(open ? "open" : "closed")}");

    /// <summary>The drawing content/art/NAME.svg.</summary>
    public static Sprite Named(string name) => Sprite.Svg($"art/{name}.svg");
}
