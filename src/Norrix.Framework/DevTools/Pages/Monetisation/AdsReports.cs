/*
 * Composes the ads page's texts from the live ads module, the event hub and the ban map, and
 * changes none of them. Each public method first deals with a missing source, returning a status
 * line or an empty string, and only then reads values. GetInfo relies on IsLoaded, AppendUnit and
 * StripNamespace to describe a unit, while GetStats walks a table of ad kinds. Nothing is cached,
 * so every call reads afresh.
 */
using System.Text;
using Norrix.Framework.Monetisation.Advertising;
using Norrix.Framework.Monetisation.Advertising.Units;
using Norrix.Framework.Services.Hub;

namespace Norrix.Framework.DevTools.Pages.Monetisation;

/// <summary>The texts of the ads page.</summary>
internal static class AdsReports
{
    /// <summary>
    /// Sets which kinds get their own statistics and in what order. The banner kind is not listed,
    /// so it has no rows of its own; a new entry here is enough to add three rows.
    /// </summary>
    private static readonly (QzAdType Kind, string Name)[] s_CountedKinds =
        [(QzAdType.Interstitial, "Interstitial"), (QzAdType.MediumRect, "MediumRect"), (QzAdType.RewardedVideo, "Rewarded")];

    public static string GetInfo()
    {
        // The two checks give different texts, so the reader can tell a missing module from one
        // whose mediation has not been set up.
        if (Ads.UnsafeInstance is not { } ads) return "STATUS: Ads module not instantiated".Gray();
        if (ads.Mediation is not { } units) return "STATUS: Mediation not initialized".Gray();

        return new StringBuilder()
            .AppendValue("Mediation", ads.MediationName)
            .AppendUnit("MRec", IsLoaded(units.MediumRect), units.MediumRect?.LatestAdResponseInfo ?? "N/A")
            .AppendValue("MRec Visible", ads.IsMrecVisible)
            .AppendUnit("RewardedVideo", Ads.Rewarded is { IsAvailable: true }, units.RewardedVideo?.MediationAdapterClassName)
            .AppendUnit("Footer", IsLoaded(units.FooterBanner), units.FooterBanner?.LatestAdResponseInfo ?? "N/A")
            .AppendValue("Footer Visible", ads.IsFooterVisible)
            .AppendUnit("Interstitial", IsLoaded(units.Interstitial), units.Interstitial?.LatestAdResponseInfo ?? "N/A")
            .Gray();
    }

    public static string GetStats()
    {
        // Statistics are shown only once a mediation exists, even though they are read from the
        // module itself.
        if (Ads.UnsafeInstance is not { Mediation: not null, Stats: var stats }) return "";

        var text = new StringBuilder()
            .AppendValue("ImpressionsOfAllAds", stats.GetImpressionsOfAllAds())
            .AppendValue("DesiredImpressionOfAllAds", stats.GetDesiredImpressionOfAllAds())
            .AppendValue("SuccessShowRatioOfAllAds", stats.GetSuccessShowRatioOfAllAds());
        // Each kind adds impressions, desired impressions and their ratio, so the three kinds give
        // nine rows between the overall figures and the LTV.
        foreach (var (kind, name) in s_CountedKinds)
        {
            text.Line()
                .AppendValue($"{name} Impressions", stats.GetTotalImpressionsOfAdType(kind))
                .AppendValue($"{name} Desired Impressions", stats.GetTotalDesiredImpressionsOfAdType(kind))
                .AppendValue($"{name} Show Ratio", stats.GetSuccessShowRatioOfAdType(kind));
        }

        return text.AppendValue("Cumulative LTV", stats.CumulativeLtv).Gray();
    }

    /// <summary>
    /// Empty when there is no ads module or it holds no remote configuration. The indentation of
    /// the closing quotes is stripped from each line, so the text starts at the left margin; no
    /// line may be indented less than those quotes.
    /// </summary>
    public static string GetConfigs() => Ads.UnsafeInstance?.Config.Remote is not { } remote ? "" : $"""
        Interstitial Probabilities:
        NewGame: {remote.NewGameInterstitialProbability}
        EndGameBeforeResults: {remote.EndGameBeforeResultsInterstitialProbability}
        EndGameAfterResults: {remote.EndGameAfterResultsInterstitialProbability}
        BackFromBackground: {remote.BackFromBackgroundInterstitialProbability}
        CloseMenu: {remote.CloseMenuInterstitialProbability}
        EndRoundBeforeResults: {remote.EndRoundBeforeResultsInterstitialProbability}
        EndRoundAfterResults: {remote.EndRoundAfterResultsInterstitialProbability}
        BackToMainMenu: {remote.BackToMainMenuInterstitialProbability}
        """;

    /// <summary>
    /// Reads the values from the hub, and is empty without one. The bare Line() calls divide them
    /// into rewarded, interstitial, rectangle, footer and full-screen groups.
    /// </summary>
    public static string GetFiredEvents() => EventManager.Instance is not { } hub ? "" : new StringBuilder()
        .AppendValue("rewardedVideoReady", hub.RewardedVideoReady)
        .AppendValue("desiredImpressionRewardedVideo", hub.DesiredImpressionRewardedVideo)
        .AppendValue("impressionRewardedVideo", hub.ImpressionRewardedVideo)
        .AppendValue("impressionFastRewardedVideo", hub.ImpressionFastRewardedVideo)
        .AppendValue("rewardUser", hub.RewardUser)
        .AppendValue("rewardCancelled", hub.RewardCancelled).Line()
        .AppendValue("desiredImpressionInterstitial", hub.DesiredImpressionInterstitial)
        .AppendValue("impressionInterstitial", hub.ImpressionInterstitial)
        .AppendValue("clickInterstitial", hub.ClickInterstitial).Line()
        .AppendValue("impressionMrec", hub.ImpressionMrec)
        .AppendValue("clickMrec", hub.ClickMrec).Line()
        .AppendValue("impressionBanner", hub.ImpressionBanner)
        .AppendValue("clickBanner", hub.ClickBanner).Line()
        .AppendValue("showFullScreenBanner", hub.ShowFullScreenBanner)
        .AppendValue("closeFullScreenBanner", hub.CloseFullScreenBanner)
        .Gray();

    /// <summary>
    /// With a module but without some unit, that unit's label stays and its id is blank.
    /// </summary>
    public static string GetCurrentAdUnitIds() => Ads.UnsafeInstance is null ? "Ads Instance is null" : $"""
        <b>ID of Footer</b> {Ads.Footer?.AdUnitId}
        <b>ID of MediumRect</b> {Ads.Mrec?.AdUnitId}
        <b>ID of Interstitial</b> {Ads.Interstitial?.AdUnitId}
        <b>ID of Rewarded</b> {Ads.Rewarded?.AdUnitId}
        """;

    /// <summary>
    /// Banner bans come first, then those of the rectangle, with no heading between. If neither
    /// kind has an entry in the map, "No bans added" appears twice, once for each.
    /// </summary>
    public static string GetAdBans() => BansOn(QzAdType.Banner).Concat(BansOn(QzAdType.MediumRect)).Lines();

    /// <summary>
    /// The placeholder stands for a kind that has no entry in the map.
    /// </summary>
    private static IEnumerable<string> BansOn(QzAdType kind) =>
        AdVisibilityBanManager.BanMap.GetValueOrDefault(kind)?.Select(ban => $"{ban}") ?? ["No bans added"];

    /// <summary>
    /// A unit that does not exist counts as not loaded.
    /// </summary>
    private static bool IsLoaded(IAdMediationUnit? unit) => unit is { IsLoaded: true };

    /// <summary>
    /// Keeps what follows the last dot: "A.B.Adapter" gives "Adapter". Without a dot LastIndexOf
    /// returns -1, the range starts at 0 and the whole name stays, as with "N/A". Null stays null.
    /// </summary>
    private static string? StripNamespace(string? name) => name?[(name.LastIndexOf('.') + 1)..];

    private static StringBuilder AppendUnit(this StringBuilder text, string name, bool isAvailable, string? adapter)
    {
        // The availability row is added in both cases, and the adapter row only for an available
        // unit, so a unit takes one row or two.
        text.AppendValue($"{name} Available", isAvailable);
        return isAvailable ? text.AppendValue($"{name} info", $"Adapter: {StripNamespace(adapter)}") : text;
    }
}
