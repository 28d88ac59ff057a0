/*
 * Keeps a purchased plan as an immutable snapshot: a purchase builds a new record from the old
 * one, which carries forward whether free days were used up.
 */
namespace Norrix.VirtualDevice.Purchasing;

/// <summary>The one plan that the player last bought. Nothing renews.</summary>
internal sealed record Subscriptions
{
    public string ProductId { get; init; } = "";
    public string TransactionId { get; init; } = "";
    public DateTimeOffset Expires { get; init; }
    public bool HasHadFreeDays { get; init; }

    public bool IsRunning(string productId) => productId == ProductId && Clock.Provider.GetUtcNow() < Expires;

    public int FreeDaysFor(Offer plan) => HasHadFreeDays ? 0 : plan.FreeDays;

    /// <summary>
    /// One month with three free days, bought on 31 January of a common year, ends on 3 March:
    /// months go first, clamped to 28 February, then days.
    /// </summary>
    public Subscriptions Starting(Offer plan, string transactionId) => new()
    {
        ProductId = plan.Id,
        TransactionId = transactionId,
        Expires = Clock.Provider.GetUtcNow().AddMonths(plan.Months).AddDays(FreeDaysFor(plan)),
        HasHadFreeDays = HasHadFreeDays || plan.FreeDays > 0,
    };
}
