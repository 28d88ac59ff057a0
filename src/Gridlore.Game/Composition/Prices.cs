namespace Gridlore.Game.Composition;

/// <summary>What things cost and pay, in coins. Whoever shows an amount and whoever charges it share one variable.</summary>
public sealed class Prices
{
    public const int StartingCoins = 500;

    public IntVariable SeeWrong { get; } = new(50);
    public IntVariable RevealLetters { get; } = new(75);
    public IntVariable RevealWord { get; } = new(100);
    public IntVariable Replay { get; } = new(25);
    public IntVariable ArchiveDate { get; } = new(75);
    public IntVariable JourneyStop { get; } = new(50);

    public IntVariable CoinsVideo { get; } = new(50);
    public IntVariable FirstVipGift { get; } = new(1000);
    public IntVariable StreakReward { get; } = new(100);
    public IntVariable FullStreakReward { get; } = new(250);
}
