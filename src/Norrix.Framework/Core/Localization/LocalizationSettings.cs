/*
 * Holds the shipped dictionaries and makes them current through Enable, which must store the
 * settings before Initialize, since that returns at once without them. LocalizationController then
 * asks here for a dictionary at each language change.
 */
namespace Norrix.Framework.Core.Localization;

/// <summary>The languages that the app ships with.</summary>
public sealed class LocalizationSettings
{
    public bool UseOnlyEnglish { get; init; }
    public List<string> JsonFolderPaths { get; init; } = ["Localization"];
    public required LocalizationDictionary EnglishLanguageDictionary { get; init; }
    public List<LocalizationDictionary> AdditionalLanguageDictionary { get; init; } = [];

    /// <summary>Makes these the launch's settings and chooses the language.</summary>
    public void Enable()
    {
        LocalizationController.Settings = this;
        LocalizationController.Initialize();
    }

    public LocalizationDictionary GetLanguageDictionary(SystemLanguage language)
    {
        if (language == SystemLanguage.English) return EnglishLanguageDictionary;
        // The first dictionary of a language wins. An English one in this list is not reached,
        // because English has returned above.
        if (AdditionalLanguageDictionary.Find(dictionary => dictionary.Language == language) is { } found) return found;

        Log.Info($"Localization Dictionary for {language} not found! Using English.");
        return EnglishLanguageDictionary;
    }
}
