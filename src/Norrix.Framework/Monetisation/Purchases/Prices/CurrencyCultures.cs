using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Norrix.Framework.Monetisation.Purchases.Prices;

/// <summary>For each currency, the first specific culture of the platform's whose region pays in it: its separators are the currency's.</summary>
/// <remarks>
/// A culture is sought only when its currency is first asked for, and the walk stops at the first that pays in it: the table of every
/// culture's region cost megabytes and tens of milliseconds, for the one or two currencies that a store ever names. The answers are
/// those of the whole table, which keeps the first culture of each currency in the same order. The platform's cultures never change,
/// so all launches share what was found, a currency that no culture pays in too.
/// </remarks>
public sealed class CurrencyCultures
{
    private readonly ConcurrentDictionary<string, CultureInfo?> m_Found = new(StringComparer.Ordinal);

    public bool TryGetValue(string isoCode, [NotNullWhen(true)] out CultureInfo? culture)
    {
        culture = string.IsNullOrEmpty(isoCode) ? null : m_Found.GetOrAdd(isoCode, FirstPayingIn);
        return culture is not null;
    }

    private static CultureInfo? FirstPayingIn(string isoCode)
    {
        foreach (var culture in CultureInfo.GetCultures(CultureTypes.SpecificCultures))
        {
            if (new RegionInfo(culture.Name).ISOCurrencySymbol == isoCode) return CultureInfo.ReadOnly(culture);
        }

        return null;
    }
}
