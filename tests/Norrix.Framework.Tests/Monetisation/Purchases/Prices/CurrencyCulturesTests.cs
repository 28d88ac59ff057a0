/*
 * Checks CurrencyCultures against a plainly built table of currency codes and culture names, while
 * FindAhead may still be working through the same codes in reverse order.
 */
using System.Globalization;
using Norrix.Framework.Monetisation.Purchases.Prices;

namespace Norrix.Framework.Tests.Monetisation.Purchases.Prices;

public sealed class CurrencyCulturesTests
{
    [Fact]
    public void EachCurrencyFindsTheCultureThatTheWholeTableKeepsForItEvenWhileAnotherThreadFindsItAhead()
    {
        Dictionary<string, string> whole = [];
        // TryAdd ignores a code that is already present, so the first culture listed for a
        // currency wins.
        foreach (var culture in CultureInfo.GetCultures(CultureTypes.SpecificCultures))
            whole.TryAdd(new RegionInfo(culture.Name).ISOCurrencySymbol, culture.Name);

        var cultures = new CurrencyCultures();
        cultures.FindAhead([.. whole.Keys.Reverse(), "XYZ"]);
        foreach (var code in whole.Keys.Union(CurrencyHelper.Currencies.Keys).Append("XYZ").Append(""))
        {
            var found = cultures.TryGetValue(code, out var culture) ? culture.Name : null;
            Assert.Equal((code, whole.GetValueOrDefault(code)), (code, found));
            // Asking again must repeat the first answer, a miss included.
            Assert.Equal(found, cultures.TryGetValue(code, out var again) ? again.Name : null);
        }
    }
}
