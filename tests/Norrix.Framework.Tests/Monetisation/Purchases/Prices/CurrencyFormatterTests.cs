/*
 * Checks that amounts are written in the style of a store's own price string, and that
 * CurrencyHelper picks separators from the currency code alone.
 */
using Norrix.Framework.Monetisation.Purchases;
using Norrix.Framework.Monetisation.Purchases.Prices;

namespace Norrix.Framework.Tests.Monetisation.Purchases.Prices;

public sealed class CurrencyFormatterTests
{
    /// <summary>
    /// Surplus decimals are cut, not rounded: 1234.569 gives $1,234.56. Unknown text such as
    /// "bucks" is dropped, while an unknown code that matches the product's, such as XYZ, stays.
    /// </summary>
    [Theory]
    [InlineData("$4.99", "USD", 4.99f, "$4.99")]
    [InlineData("$4.99", "USD", 1234.569f, "$1,234.56")]
    [InlineData("CA$4.99", "CAD", 2, "$2.00")]
    [InlineData("4,99\u00A0€", "EUR", 1234.5f, "1.234,50 €")]
    [InlineData("USD 4.99", "USD", 2, "USD 2.00")]
    [InlineData("4.99 bucks", "USD", 2, "2.00")]
    [InlineData("GHS 4.99", "GHS", 1234.5f, "GHS 1,234.50")]
    [InlineData("4.99XYZ", "XYZ", 4.9f, "4.9XYZ")]
    [InlineData("4.99", "", 5, "5")]
    public void AnAmountIsWrittenLikeTheStoresPrice(string price, string code, float amount, string expected)
    {
        var product = new Product { LocalizedPriceString = price, IsoCurrencyCode = code, CurrencySymbol = CurrencyHelper.GetCurrencySymbol(code) };
        // The format must exist before an amount is written, and the product's price, code and
        // symbol are set before it is created.
        product.Formatter.CreateFormat();

        Assert.Equal(expected, product.Formatter.FormatPriceAsLocalizedString(amount));
    }

    [Theory]
    [InlineData("GHS", "1,234.50")]
    [InlineData("CHF", "1’234.50")]
    [InlineData("XYZ", "1234.5")]
    public void AnAmountTakesTheSeparatorsOfTheFirstCultureThatPaysInItsCurrency(string code, string expected) =>
        Assert.Equal(expected, CurrencyHelper.FormatCurrency(1234.5m, code));
}
