/*
 * Keeps the launch's language, its two dictionaries and the listeners in one shared state.
 * LocalizationSettings.Enable stores the settings and then calls Initialize, which picks a
 * language and hands it to ChangeLanguageWithoutSave; that swaps the dictionary and raises the
 * event on which localized components refresh. Lookups read the dictionaries at the moment of the
 * call, so a string fetched earlier does not follow a later change. As long as no dictionary is
 * set, a lookup returns its key or the caller's fallback value.
 */
using System.Globalization;

namespace Norrix.Framework.Core.Localization;

/// <summary>Chooses the language and looks texts up by their keys.</summary>
public static class LocalizationController
{
    private const string LanguageKey = "LocalizationCurrentLanguage";

    // A language is written with its first code here. "gr" for German is what saved games hold.
    private static readonly (string Code, SystemLanguage Language)[] s_Codes =
    [
        ("da", SystemLanguage.Danish), ("nl", SystemLanguage.Dutch), ("en", SystemLanguage.English), ("fi", SystemLanguage.Finnish),
        ("fr", SystemLanguage.French), ("gr", SystemLanguage.German), ("el", SystemLanguage.Greek), ("it", SystemLanguage.Italian),
        ("ja", SystemLanguage.Japanese), ("nb", SystemLanguage.Norwegian), ("pt-BR", SystemLanguage.Portuguese), ("es", SystemLanguage.Spanish),
        ("sp", SystemLanguage.Spanish), ("sv", SystemLanguage.Swedish), ("zh-Hans", SystemLanguage.ChineseSimplified),
    ];

    private static readonly LaunchLocal<State> s_State = new(() => new State());

    public static event Action? OnLocalizationUpdateEvent
    {
        add => s_State.Value.Updated += value;
        remove => s_State.Value.Updated -= value;
    }

    public static LocalizationSettings? Settings { get => s_State.Value.Settings; set => s_State.Value.Settings = value; }
    public static SystemLanguage CurrentLanguage => s_State.Value.Language;
    public static LocalizationDictionary? CurrentLanguageDictionary { get => s_State.Value.Current; set => s_State.Value.Current = value; }
    public static LocalizationDictionary? FallbackLanguageDictionary { get => s_State.Value.Fallback; set => s_State.Value.Fallback = value; }

    public static void Initialize()
    {
        if (Settings is not { } settings) return;

        FallbackLanguageDictionary = settings.EnglishLanguageDictionary;
        // A saved code that matches no row yields null, and then the system language decides.
        // UseOnlyEnglish overrides both but leaves the saved choice in place.
        var preferred = FindLanguage(Prefs.GetString(LanguageKey)) ?? Application.SystemLanguage;
        ChangeLanguageWithoutSave(settings.UseOnlyEnglish ? SystemLanguage.English : preferred);
    }

    /// <summary>
    /// The language stays as requested even if the settings lack its dictionary: for Finnish
    /// without one, CurrentLanguage is Finnish, so Finnish sprites are still chosen, while the
    /// texts come from the English dictionary.
    /// </summary>
    public static void ChangeLanguageWithoutSave(SystemLanguage language)
    {
        s_State.Value.Language = language;
        CurrentLanguageDictionary = Settings?.GetLanguageDictionary(language);
        // Comes last, because listeners read the new language and dictionary while they are being
        // called.
        s_State.Value.Updated?.Invoke();
    }

    public static void ChangeLanguage(SystemLanguage language)
    {
        if (Settings is { UseOnlyEnglish: true }) return;

        ChangeLanguageWithoutSave(language);
        // A language without a row in the table is switched to but not saved, so the earlier saved
        // code applies again at the next Initialize.
        if (FindCode(language) is { } code) Prefs.SetString(LanguageKey, code);
    }

    /// <summary>The text in the current language, else in English, else the key itself.</summary>
    public static string Get(string key)
    {
        if (string.IsNullOrEmpty(key)) return key;
        if ((Find(CurrentLanguageDictionary, key) ?? Find(FallbackLanguageDictionary, key)) is { } text) return text;

        Log.Info($"Key: {key} not found even in the fallback language!");
        return key;
    }

    public static string Get(Enum key) => Get(key.ToString());

    /// <summary>The text in the current language only.</summary>
    public static string Get(string key, string fallbackValue) => Find(CurrentLanguageDictionary, key) ?? fallbackValue;

    public static string Get(string key, string fallbackValue, params object?[] parameters)
    {
        try
        {
            // A text that asks for more than it is given, such as {1} with a single parameter,
            // throws FormatException and ends in the fallback, which is returned unformatted.
            return Find(CurrentLanguageDictionary, key) is { } text ? string.Format(CultureInfo.CurrentCulture, text, parameters) : fallbackValue;
        }
        catch (FormatException)
        {
            return fallbackValue;
        }
    }

    public static string GetLanguageCode(SystemLanguage language) =>
        FindCode(language) ?? throw new ArgumentException($"Language code not found for language:{language}");

    public static SystemLanguage GetSystemLanguage(string? code) =>
        FindLanguage(code) ?? throw new ArgumentException($"No language found for language code:{code}");

    /// <summary>
    /// A key stored with a null text counts as missing, so the caller's next choice applies; an
    /// empty text counts as found.
    /// </summary>
    private static string? Find(LocalizationDictionary? dictionary, string key) =>
        dictionary is not null && dictionary.TryGetValue(key, out var text) ? text : null;

    /// <summary>
    /// The first matching row wins, so Spanish is written as "es" although "sp" is read as well.
    /// Without a match Array.Find returns the default tuple, whose Code is null.
    /// </summary>
    private static string? FindCode(SystemLanguage language) => Array.Find(s_Codes, row => row.Language == language).Code;

    private static SystemLanguage? FindLanguage(string? code) =>
        Array.Find(s_Codes, row => row.Code == code) is (not null, var language) ? language : null;

    private sealed class State
    {
        public LocalizationSettings? Settings;
        public SystemLanguage Language = SystemLanguage.English;
        public LocalizationDictionary? Current;
        public LocalizationDictionary? Fallback;
        public Action? Updated;
    }
}
