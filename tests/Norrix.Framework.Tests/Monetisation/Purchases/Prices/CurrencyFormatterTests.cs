using Norrix.Framework.Monetisation.Purchases;
using Norrix.Framework.Monetisation.Purchases.Prices;

namespace Norrix.Framework.Tests.Monetisation.Purchases.Prices;

public sealed class CurrencyFormatterTests
{
    [Theory]
    [InlineData("$4.99", "USD", 4.99f, "$4.99")]
    [InlineData("$4.99", "USD", 1234.569f, "$1,234.56")]
    [InlineData("CA$4.99", "CAD", 2, "$2.00")]
    [InlineData("4,99\u00A0€", "EUR", 1234.5f, "1.234,50 €")]
    [InlineData("USD 4.99", "USD", 2, "USD 2.00")]
    [InlineData("4.99 bucks", "USD", 2, "2.00")]
    [InlineData("4.99XYZ", "XYZ", 4.9f, "4.9XYZ")]
    [InlineData("4.99", "", 5, "5")]
    public void AnAmountIsWrittenLikeTheStoresPrice(string price, string code, float amount, string expected)
    {
        var product = new Product { LocalizedPriceString = price, IsoCurrencyCode = code, CurrencySymbol = CurrencyHelper.GetCurrencySymbol(code) };
        product.Formatter.CreateFormat();

        Assert.Equal(expected, product.Formatter.FormatPriceAsLocalizedString(amount));
    }

    [Fact]
    public void SeparatorsAreKnownForExactlyTheListedCurrencies() =>
        Assert.Equal((103, 103), (CurrencyHelper.Currencies.Count, CurrencyHelper.IsoCurrenciesToACultureMap.Count));
}
