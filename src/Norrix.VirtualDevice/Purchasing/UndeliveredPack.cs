namespace Norrix.VirtualDevice.Purchasing;

/// <summary>A pack that was paid for, and that the app has not taken yet.</summary>
internal sealed record UndeliveredPack(string ProductId, string TransactionId);
