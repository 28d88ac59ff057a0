/*
 * Carries the remotely set ad options, with defaults that apply when nothing is delivered:
 * Ads.ApplyConfig reads it under Key and falls back on a new instance if the read gives null.
 * Chances for moments known to the code have a field each, while those for named events are looked
 * up in a dictionary.
 */
namespace Norrix.Framework.Monetisation.Advertising;

/// <summary>What remote configuration decides about ads: their pacing, and which kinds there are.</summary>
public sealed class AdsConfigRemote
{
    public const string Key = "AdsConfig";

    public int MinDaysSinceInstall;
    public int MinGamesStartedSinceInstall;
    public int MinAppLaunchesSinceInstall;
    /// <summary>
    /// By default 10 seconds, with a chance of 0.8 at a new game and before the end-game results,
    /// and 0 at the other built-in moments.
    /// </summary>
    public float MinSecondsBetweenInterstitials = 10;
    public float NewGameInterstitialProbability = 0.8f;
    public float EndGameBeforeResultsInterstitialProbability = 0.8f;
    public float EndGameAfterResultsInterstitialProbability;
    public float EndRoundBeforeResultsInterstitialProbability;
    public float EndRoundAfterResultsInterstitialProbability;
    public float CloseMenuInterstitialProbability;
    public float BackToMainMenuInterstitialProbability;
    public float BackFromBackgroundInterstitialProbability;
    public Dictionary<string, int>? InterstitialEvents = [];
    public Dictionary<string, float>? InterstitialProbabilities = [];
    /// <summary>
    /// Null or empty keeps the app's own id, through AdsConfig.Prefer; the same holds for the two
    /// ids below.
    /// </summary>
    public string? AndroidInterstitialAdUnit;
    public string? IPhoneInterstitialAdUnit;
    public string? IPadInterstitialAdUnit;
    public bool ShowBanners = true;
    public bool ShowMrec = true;

    /// <summary>
    /// A moment without a case here gets 0.
    /// </summary>
    public float GetInterstitialProbability(InterstitialShowEvent showEvent) => showEvent switch
    {
        InterstitialShowEvent.NewGame => NewGameInterstitialProbability,
        InterstitialShowEvent.EndGameBeforeResults => EndGameBeforeResultsInterstitialProbability,
        InterstitialShowEvent.EndGameAfterResults => EndGameAfterResultsInterstitialProbability,
        InterstitialShowEvent.EndRoundBeforeResults => EndRoundBeforeResultsInterstitialProbability,
        InterstitialShowEvent.EndRoundAfterResults => EndRoundAfterResultsInterstitialProbability,
        InterstitialShowEvent.CloseMenu => CloseMenuInterstitialProbability,
        InterstitialShowEvent.BackFromBackground => BackFromBackgroundInterstitialProbability,
        InterstitialShowEvent.BackToMainMenu => BackToMainMenuInterstitialProbability,
        _ => 0,
    };

    /// <summary>
    /// Null means that the event has no entry, which differs from an entry of 0. With only "shop"
    /// at 0.5, "shop" gives 0.5 and "quit" gives null.
    /// </summary>
    public float? GetInterstitialProbability(string eventName) =>
        InterstitialProbabilities is not null && InterstitialProbabilities.TryGetValue(eventName, out var probability) ? probability : null;
}
