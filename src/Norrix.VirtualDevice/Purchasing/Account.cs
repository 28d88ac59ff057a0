namespace Norrix.VirtualDevice.Purchasing;

/// <summary>What the store keeps of the player: the one plan that was last bought, and a pack still to be delivered. Nothing renews.</summary>
internal sealed record Account
{
    public string ProductId { get; init; } = "";
    public string TransactionId { get; init; } = "";
    public DateTimeOffset Expires { get; init; }
    public bool HasHadFreeDays { get; init; }
    public UndeliveredPack? Undelivered { get; init; }

    public bool IsRunning(string productId) => productId == ProductId && Clock.Provider.GetUtcNow() < Expires;

    public int FreeDaysFor(Offer plan) => HasHadFreeDays ? 0 : plan.FreeDays;

    public Account Starting(Offer plan, string transactionId) => this with
    {
        ProductId = plan.Id,
        TransactionId = transactionId,
        Expires = Clock.Provider.GetUtcNow().AddMonths(plan.Months).AddDays(FreeDaysFor(plan)),
        HasHadFreeDays = HasHadFreeDays || plan.FreeDays > 0,
    };
}
