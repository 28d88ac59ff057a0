/*
 * Checks which language is chosen and how missing texts are filled in, on a device set to Russian.
 * Enable builds settings from an English dictionary loaded from "texts/en" and a Spanish one that
 * holds just two keys. A saved language must be written to Prefs before Enable is called, since
 * the choice is checked right after it.
 */
namespace Norrix.Framework.Tests.Core.Localization;

public sealed class LocalizationTests : IDisposable
{
    private const string LanguageKey = "LocalizationCurrentLanguage";

    private readonly TestPhone m_Device = new(adjust: settings => settings with { Language = SystemLanguage.Russian });

    public void Dispose() => m_Device.Dispose();

    /// <summary>
    /// Spanish lacks "July", so the date mixes both languages. No dictionary serves "de", so the
    /// device's Russian becomes current, while the date is written in English.
    /// </summary>
    [Theory]
    [InlineData("sp", false, SystemLanguage.Spanish, "Sábado, 05 July, 2025")]
    [InlineData("sp", true, SystemLanguage.English, "Saturday, 05 July, 2025")]
    [InlineData("de", false, SystemLanguage.Russian, "Saturday, 05 July, 2025")]
    public void TheSavedLanguageHoldsOverTheDevicesAndEnglishFillsTheGaps(string saved, bool onlyEnglish, SystemLanguage language, string date)
    {
        Prefs.SetString(LanguageKey, saved);
        Enable(onlyEnglish);

        Assert.Equal(language, LocalizationController.CurrentLanguage);
        Assert.Equal(date, new DateTime(2025, 7, 5).LocalizedLongDate());
    }

    [Fact]
    public void AChangeOfLanguageIsSavedAndReachesTheLabelsThatHaveAText()
    {
        Enable();
        // The label whose key is unknown keeps the text it was built with.
        var (known, unknown) = (LabelFor("Saturday"), LabelFor("no such key"));
        m_Device.Host.Step();

        LocalizationController.ChangeLanguage(SystemLanguage.Spanish);

        Assert.Equal(("Sábado", "as built", "es"), (known.Text, unknown.Text, Prefs.GetString(LanguageKey)));
        Assert.Equal("2 de 3", LocalizationController.Get("count", "fallback", 2, 3));
        // The Spanish text needs two arguments, so with one it cannot be filled in and the
        // fallback is returned.
        Assert.Equal("fallback", LocalizationController.Get("count", "fallback", 2));
        Assert.Equal("fallback", LocalizationController.Get("July", "fallback"));

        Label LabelFor(string key) =>
            m_Device.Host.Game.Add(new Label { Text = "as built" }.With(new LocalizationText { LocalizedString = new(key) }));
    }

    private static void Enable(bool onlyEnglish = false)
    {
        var spanish = new LocalizationDictionary(SystemLanguage.Spanish);
        spanish.AddJsonData(new Dictionary<string, string> { ["Saturday"] = "Sábado", ["count"] = "{0} de {1}" });
        new LocalizationSettings
        {
            UseOnlyEnglish = onlyEnglish,
            EnglishLanguageDictionary = LocalizationDictionary.Load(SystemLanguage.English, "texts/en"),
            AdditionalLanguageDictionary = [spanish],
        }.Enable();
    }
}
