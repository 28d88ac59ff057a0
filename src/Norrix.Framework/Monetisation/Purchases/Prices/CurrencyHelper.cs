/*
 * Keeps a fixed table of currency symbols by ISO code and writes amounts with the separators of a
 * culture that uses the currency. The two halves are independent: GetCurrencySymbol reads only the
 * table and FormatCurrency only the culture map, while CurrencyFormatter joins symbol and number.
 * An unknown code has a fallback in both, so neither needs a check beforehand.
 */
using System.Globalization;

namespace Norrix.Framework.Monetisation.Purchases.Prices;

/// <summary>The symbol of each currency and the way its amounts are written.</summary>
public static class CurrencyHelper
{
    /// <summary>The right-to-left mark that closes a symbol in Arabic script.</summary>
    private const string Rtl = "\u200F";

    /// <summary>
    /// Keys are matched by exact case: "usd" would not find "USD".
    /// </summary>
    public static IReadOnlyDictionary<string, string> Currencies { get; } = Table(
    [
        ("AED", $"د.إ.{Rtl} "), ("AFN", "؋"), ("ALL", "Lek"), ("AMD", "դր."), ("ARS", "$"), ("AUD", "$"), ("AZN", "man."),
        ("BAM", "KM"), ("BDT", "৳"), ("BGN", "лв."), ("BHD", $"د.ب.{Rtl} "), ("BND", "$"), ("BOB", "$b"), ("BRL", "R$"),
        ("BYR", "р."), ("BZD", "BZ$"), ("CAD", "$"), ("CHF", "fr."), ("CLP", "$"), ("CNY", "¥"), ("COP", "$"),
        ("CRC", "₡"), ("CSD", "Din."), ("CZK", "Kč"), ("DKK", "kr."), ("DOP", "RD$"), ("DZD", "DZD"), ("EEK", "kr"),
        ("EGP", $"ج.م.{Rtl} "), ("ETB", "ETB"), ("EUR", "€"), ("GBP", "£"), ("GEL", "Lari"), ("GTQ", "Q"), ("HKD", "HK$"),
        ("HNL", "L."), ("HRK", "kn"), ("HUF", "Ft"), ("IDR", "Rp"), ("ILS", "₪"), ("INR", "₹"), ("IQD", $"د.ع.{Rtl} "),
        ("IRR", "ريال"), ("ISK", "kr."), ("JMD", "J$"), ("JOD", $"د.ا.{Rtl} "), ("JPY", "¥"), ("KES", "S"), ("KGS", "сом"),
        ("KHR", "៛"), ("KRW", "₩"), ("KWD", $"د.ك.{Rtl} "), ("KZT", "₸"), ("LAK", "₭"), ("LBP", $"ل.ل.{Rtl} "), ("LKR", "රු."),
        ("LTL", "Lt"), ("LVL", "Ls"), ("LYD", $"د.ل.{Rtl} "), ("MAD", $"د.م.{Rtl} "), ("MKD", "ден."), ("MNT", "₮"), ("MOP", "MOP"),
        ("MVR", "ރ."), ("MXN", "$"), ("MYR", "RM"), ("NIO", "C$"), ("NOK", "kr"), ("NPR", "रु"), ("NZD", "$"),
        ("OMR", $"ر.ع.{Rtl} "), ("PAB", "B/."), ("PEN", "S/."), ("PHP", "₱"), ("PKR", "Rs"), ("PLN", "zł"), ("PYG", "Gs"),
        ("QAR", $"ر.ق.{Rtl} "), ("RON", "lei"), ("RSD", "Din."), ("RUB", "р."), ("RWF", "RWF"), ("SAR", $"ر.س.{Rtl} "), ("SEK", "kr"),
        ("SGD", "$"), ("SYP", $"ل.س.{Rtl} "), ("THB", "฿"), ("TJS", "т.р."), ("TMT", "m."), ("TND", $"د.ت.{Rtl} "), ("TRY", "TL"),
        ("TTD", "TT$"), ("TWD", "NT$"), ("UAH", "₴"), ("USD", "$"), ("UYU", "$U"), ("UZS", "so'm"), ("VEF", "Bs. F."),
        ("VND", "₫"), ("XOF", "XOF"), ("YER", $"ر.ي.{Rtl}"), ("ZAR", "R"), ("ZWL", "Z$"),
    ]);

    /// <inheritdoc cref="CurrencyCultures"/>
    public static CurrencyCultures IsoCurrenciesToACultureMap { get; } = new();

    /// <summary>
    /// "EUR" gives "€", a code missing from the table such as "XYZ" gives itself, and null or empty
    /// gives "", which CurrencyFormatter takes as no currency.
    /// </summary>
    public static string GetCurrencySymbol(string? isoCode) => string.IsNullOrEmpty(isoCode) ? "" : Currencies.GetValueOrDefault(isoCode, isoCode);

    /// <summary>The amount without a symbol. It is cut to two decimals, not rounded.</summary>
    public static string FormatCurrency(decimal amount, string? isoCode)
    {
        // Cut before formatting, because "N2" would round: 4.999 becomes 4.99 here, not 5.00.
        var cut = decimal.Round(amount, 2, MidpointRounding.ToZero);
        // With a culture, 1234.5 gets group separators and two decimals, such as "1,234.50";
        // without one it is written "1234.5", and 3 is written "3".
        return IsoCurrenciesToACultureMap.TryGetValue(isoCode ?? "", out var culture)
            ? cut.ToString("N2", culture)
            : cut.ToString("0.##", CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// ToDictionary throws on a repeated key, so adding a row for a code already listed would break
    /// the class's static initialization.
    /// </summary>
    private static Dictionary<string, string> Table((string Code, string Symbol)[] rows) => rows.ToDictionary();
}
