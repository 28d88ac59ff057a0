using System.Globalization;

namespace Norrix.VirtualDevice.Purchasing;

/// <summary>What the store knows of one product.</summary>
/// <param name="Months">How long it runs, if it is a plan.</param>
/// <param name="FreeDays">Added to the plan the first time that it is bought.</param>
internal sealed record Offer(string Id, string Title, string Description, decimal Price, string Picture, int Months = 0, int FreeDays = 0)
{
    public const string CurrencyCode = "USD";

    public string PriceText => string.Create(CultureInfo.InvariantCulture, $"${Price:0.00}");

    public static Dictionary<string, Offer> ReadAll() =>
        SafeRead.File<List<Offer>>(Resources.PathOf("texts/store-listings.json")).Or([]).ToDictionary(offer => offer.Id);
}
