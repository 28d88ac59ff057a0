using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Norrix.Framework.Monetisation.Purchases.Prices;

/// <summary>For each currency, the first specific culture of the platform's whose region pays in it: its separators are the currency's.</summary>
/// <remarks>
/// A culture is sought only when its currency is first asked for, and the walk stops at the first that pays in it: the table of every
/// culture's region cost megabytes and tens of milliseconds on the main thread, for the one or two currencies that a store ever names
/// (<see cref="Rehearse"/> reads the regions beforehand on another thread, and keeps nothing but what the platform caches). The answers are
/// those of the whole table, which keeps the first culture of each currency in the same order. The platform's cultures never change,
/// so all launches share what was found, a currency that no culture pays in too.
/// </remarks>
public sealed class CurrencyCultures
{
    /// <summary>The platform lists its cultures once per process; the first listing takes 8 to 10 ms.</summary>
    private static readonly Lazy<CultureInfo[]> s_Specific = new(() => CultureInfo.GetCultures(CultureTypes.SpecificCultures));

    private readonly ConcurrentDictionary<string, CultureInfo?> m_Found = new(StringComparer.Ordinal);

    /// <summary>
    /// Lists the platform's cultures and asks each one's region for its currency, on the calling thread. The platform keeps what it
    /// has read, so the first price, which the store's answer writes on the main thread, then finds its culture in a millisecond,
    /// not 5 to 8.
    /// </summary>
    public static void Rehearse()
    {
        foreach (var culture in s_Specific.Value) _ = CurrencyOf(culture);
    }

    public bool TryGetValue(string isoCode, [NotNullWhen(true)] out CultureInfo? culture)
    {
        culture = string.IsNullOrEmpty(isoCode) ? null : m_Found.GetOrAdd(isoCode, FirstPayingIn);
        return culture is not null;
    }

    private static CultureInfo? FirstPayingIn(string isoCode)
    {
        foreach (var culture in s_Specific.Value)
        {
            if (CurrencyOf(culture) == isoCode) return CultureInfo.ReadOnly(culture);
        }

        return null;
    }

    private static string CurrencyOf(CultureInfo culture) => new RegionInfo(culture.Name).ISOCurrencySymbol;
}
