namespace Norrix.Framework.Monetisation.Purchases.Prices;

/// <summary>Writes any amount the way the store wrote one product's price: the same symbol, on the same side.</summary>
public sealed class CurrencyFormatter(Product product)
{
    private string m_Before = "";
    private string m_After = "";

    /// <summary>Learns the layout from the store's price text. If that names no known currency, amounts stay bare.</summary>
    public void CreateFormat()
    {
        if (string.IsNullOrEmpty(product.CurrencySymbol)) return;

        if (!TryLearn(product.CurrencySymbol)) TryLearn(product.IsoCurrencyCode);
    }

    public string FormatPriceAsLocalizedString() => Format(product.LocalizedPrice);

    public string FormatPriceAsLocalizedString(float price) => Format((decimal)price);

    public string FormatPriceAsLocalizedStringWithFactor(float factor) => Format(product.LocalizedPrice * (decimal)factor);

    private string Format(decimal amount) => m_Before + CurrencyHelper.FormatCurrency(amount, product.IsoCurrencyCode) + m_After;

    private bool TryLearn(string token)
    {
        var text = product.LocalizedPriceString;
        var start = text.IndexOf(token, StringComparison.Ordinal);
        if (start < 0) return false;

        var leads = !text[..start].Any(char.IsDigit);
        var gap = char.IsWhiteSpace(text.ElementAtOrDefault(leads ? start + token.Length : start - 1)) ? " " : "";
        (m_Before, m_After) = leads ? (token + gap, "") : ("", gap + token);
        return true;
    }
}
