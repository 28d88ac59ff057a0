namespace Norrix.Framework.Services.Consent;

/// <summary>Tells which privacy laws cover the player.</summary>
public static class ConsentUtilities
{
    public const string USA_COUNTRY_CODE = "US";

    private static readonly ZipCodeRanges? s_ZipCodeRanges = Json.ReadFields<ZipCodeRanges>(Resources.Text("texts/CaliforniaZipCodeRanges.json"));

    /// <summary>The European Union, then the countries with laws to the same effect.</summary>
    public static IReadOnlyList<string> EuropeanCountries { get; } =
    [
        "AT", "BE", "BG", "HR", "CY", "CZ", "DK", "EE", "FI", "FR", "DE", "GR", "HU", "IE",
        "IT", "LV", "LT", "LU", "MT", "NL", "PL", "PT", "RO", "SK", "SI", "ES", "SE",
        "GB", "IS", "NO", "CH", "LI",
    ];

    public static bool IsEuropeanUser => EuropeanCountries.Contains(Country);
    public static bool IsAmericanUser => Country == USA_COUNTRY_CODE;

    // Consent is asked about before the framework has started the plug-in that knows the country.
    private static string Country
    {
        get
        {
            NativePluginsInitializer.CreateInstance().Initialize();
            return Native.CountryCode;
        }
    }

    public static bool IsZipCodeFromCalifornia(string? code)
    {
        if (string.IsNullOrEmpty(code)) return false;

        if (s_ZipCodeRanges is null) Log.Error("Zipcode Ranges is null or empty");
        else if (!int.TryParse(code, out var value)) Log.Error($"Can't parse zip code: {code}");
        else return s_ZipCodeRanges.AllRanges.Any(range => range.b <= value && value <= range.e);
        return false;
    }

    private sealed class ZipCodeRanges
    {
        public ZipCodeRange[] AllRanges = [];
    }

    /// <summary>From its beginning to its end, both included.</summary>
    private sealed class ZipCodeRange
    {
        public int b;
        public int e;
    }
}
