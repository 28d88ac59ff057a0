/*
 * Drives the ads module by hand: buttons call the footer, rectangle, rewarded and interstitial
 * units directly, and the long texts below come from AdsReports. The units are reached through
 * null-conditional calls, so a press does nothing while a unit is missing. The page's own state is
 * the pair of coordinates, which the move buttons change and ShowMrec hands to the rectangle.
 * Revenue is simulated by emitting a paid event rather than by showing an ad.
 */
using Norrix.Framework.Monetisation.Advertising;
using Norrix.Framework.Monetisation.Advertising.Mediation;
using Norrix.Framework.Services.Hub;
using Norrix.Platform.Advertising;

namespace Norrix.Framework.DevTools.Pages.Monetisation;

/// <summary>Shows, places and hides every kind of ad by hand, above the reports of the ads module.</summary>
public sealed class AdsDebugMenu : DebugMenuPage
{
    /// <summary>
    /// Paid events carry millionths of a dollar: $0.1 is 100,000 and $0.01 is 10,000.
    /// </summary>
    private const long MicrosPerDollar = 1_000_000;
    private const float AlwaysShow = 100;
    private const int Step = 10;

    // Where the rectangle is shown next, in screen pixels from the bottom left.
    private int m_X;
    /// <summary>
    /// Nothing here clamps the coordinates, so enough presses of left or down make them negative.
    /// </summary>
    private int m_Y;

    /// <summary>
    /// Null both when the ads module does not exist and when it has no mediation yet.
    /// </summary>
    private static IAdsMediation? Mediation => Ads.UnsafeInstance?.Mediation;

    public override string GetPageTitle() => "Ads";

    protected override void CreateBaseUi()
    {
        AddButton("Google Test Mediation Suite", StartGoogleTestMediation);
        AddButton("Add $1 to LTV", () => Earn(MicrosPerDollar));
        AddPair("Add $0.1 to LTV", () => Earn(MicrosPerDollar / 10), "Add $0.01 to LTV", () => Earn(MicrosPerDollar / 100));

        AddPair("Show Footer", () => Ads.Footer?.Show(), "Hide footer", () => Ads.Footer?.Hide());
        AddPair("Show Footer Top Centered", () => Ads.Footer?.ShowOnTop(), "Show Footer Bottom Centered", () => Ads.Footer?.ShowOnBottom());
        // Lifts the bans of the banner kind only; the rectangle has its own button.
        AddButton("Remove all Footer visibility bans", () => AdVisibilityBanManager.RemoveAllBans(QzAdType.Banner));

        AddPair("Show mrec at custom x,y", ShowMrec, "Hide mrec", () => Ads.Mrec?.Hide());
        AddPair("Show MRec Top Centered", () => Ads.Mrec?.ShowOnTop(), "Show MRec Bottom Centered", () => Ads.Mrec?.ShowOnBottom());
        AddButton("Remove all Mrec visibility bans", () => AdVisibilityBanManager.RemoveAllBans(QzAdType.MediumRect));

        AddButton("Show Rewarded", ShowRewarded);
        AddButton("Show Interstitial", () => Ads.Interstitial?.Show(AlwaysShow, null));

        AddLongText("Mrec Tests", () => $"x: {m_X} y: {m_Y}");
        // Leaves the stored coordinates alone, so the custom button still uses the old ones
        // afterwards.
        AddButton("Show mrec on middle of screen with pixels", () => Ads.Mrec?.Show(Screen.Width / 2, Screen.Height / 2, true));
        // Changes only the number. Y is counted from the bottom, so up adds 10, and the rectangle
        // is given the new place when "Show mrec at custom x,y" is pressed.
        AddPair("Move mrec up", () => m_Y += Step, "Move mrec down", () => m_Y -= Step);
        AddPair("Move mrec left", () => m_X -= Step, "Move mrec right", () => m_X += Step);

        // The reports are passed as methods, not as finished texts, so each call reads the state
        // of that moment.
        AddLongText("", AdsReports.GetInfo);
        AddLongText("Stats", AdsReports.GetStats);
        AddLongText("Configs", AdsReports.GetConfigs);
        AddLongText("Events", AdsReports.GetFiredEvents);
        AddLongText("Current Ad Unit Ids", AdsReports.GetCurrentAdUnitIds);
        AddLongText("Ad Bans", AdsReports.GetAdBans);
        // Without a mediation the value is null and prints as nothing.
        AddText("Test device enabled:", () => $"{Mediation?.IsTestModeEnabled}");
        AddButton("Switch test device status", SwitchTestDevice);
    }

    protected override void OnDisabled() => MenuSystem?.MrecPlaceholder.Inactive();

    private static void StartGoogleTestMediation() => Launch.Current.Service<IMobileAds>().ShowMediationTestSuite();

    private static void Earn(long micros) => EventManager.Instance?.EmitAdPaidEvent(micros);

    /// <summary>
    /// The callbacks only write to the log, so a finished ad grants nothing from here.
    /// </summary>
    private static void ShowRewarded() => Ads.Rewarded?.Show(new RewardedAd.RewardedActions(
        OnRewardUser: () => Log.Info("Should reward the user"),
        OnAdCancelled: () => Log.Info("Do not reward user"),
        OnAdShown: isFast => Log.Info($"Reward User from {Speed(isFast)} rewarded"),
        OnAdClosed: isFast => Log.Info($"{Speed(isFast)} rewarded ad closed"),
        OnFastAdFailed: () => Log.Info("Fast rewarded ad timed out")));

    private static string Speed(bool isFast) => isFast ? "Fast" : "Normal";

    private static void SwitchTestDevice()
    {
        if (Mediation is not { } mediation) return;

        // The flag is flipped before the update call, so that call runs with the new value in
        // place.
        mediation.IsTestModeEnabled = !mediation.IsTestModeEnabled;
        mediation.UpdateTestDeviceStatus();
    }

    private void ShowMrec() => Ads.Mrec?.Show(m_X, m_Y, true);

    /// <summary>
    /// Both buttons carry the grouping flag; a pair needs it on each half.
    /// </summary>
    private void AddPair(string left, Action onLeft, string right, Action onRight)
    {
        AddButton(left, onLeft, shouldBeGrouped: true);
        AddButton(right, onRight, shouldBeGrouped: true);
    }
}
