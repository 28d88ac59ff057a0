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
    /// <summary>The platform lists its cultures once per process; the first listing takes 8 to 10 ms.</summary>
    private static readonly Lazy<CultureInfo[]> s_Specific = new(() => CultureInfo.GetCultures(CultureTypes.SpecificCultures));

    private readonly ConcurrentDictionary<string, CultureInfo?> m_Found = new(StringComparer.Ordinal);

    /// <summary>
    /// Lists the platform's cultures on the calling thread, so that the first price, which the store's answer writes on the main
    /// thread, only has to walk them: 5 to 7 ms, not 10 to 13. Asking each culture's region for its currency here too would leave
    /// the walk a millisecond, but maps 11 MB more of the platform's data.
    /// </summary>
    public static void Rehearse() => _ = s_Specific.Value;

    /// <summary>Finds on another thread the cultures of the currencies that prices are about to be written in.</summary>
    /// <remarks>
    /// The store names its currencies some frames before the first price is written, on the main thread, where the walk to a
    /// currency's culture took 5 to 8 ms of a frame. What is still being found when a price is asked for is found again there.
    /// </remarks>
    public void FindAhead(IEnumerable<string> isoCodes)
    {
        string[] codes = [.. isoCodes.Where(code => !string.IsNullOrEmpty(code) && !m_Found.ContainsKey(code)).Distinct()];
        if (codes.Length == 0) return;

        WarmUp.OutsideTheLaunch(() =>
        {
            foreach (var code in codes) TryGetValue(code, out _);
        });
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
            if (new RegionInfo(culture.Name).ISOCurrencySymbol == isoCode) return CultureInfo.ReadOnly(culture);
        }

        return null;
    }
}
