namespace Norrix.Framework.Monetisation.Purchases;

/// <summary>A completed purchase, with the store's transaction id.</summary>
public sealed record Purchase(string ProductId, string PurchaseId);
