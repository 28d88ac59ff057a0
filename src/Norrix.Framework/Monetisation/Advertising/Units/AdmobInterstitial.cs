/*
 * Loads an interstitial as soon as it is built and another after each close, while the base class
 * retries failed loads. Show keeps the close action and displays the ad only if one is loaded; its
 * opening and closing are then handled on the main thread.
 */
using Norrix.Framework.Monetisation.Advertising.Clients;
using Norrix.Framework.Services.Hub;
using Norrix.Framework.Services.Reporting;

namespace Norrix.Framework.Monetisation.Advertising.Units;

/// <summary>Keeps one interstitial ready.</summary>
public sealed class AdmobInterstitial : FullScreenUnit<IAdmobInterstitialClient>, IInterstitialUnit
{
    private Action? m_OnClose;

    public AdmobInterstitial(Func<IAdmobInterstitialClient> clientCreator) : base(clientCreator) => Load();

    public string? LatestAdResponseInfo => Client?.GetMediationAdapterClassName();

    protected override string AdFormat => "interstitial";
    protected override int Impressions => EventManager.Instance.ImpressionInterstitial;

    public bool Show(Action? onCloseInterstitial)
    {
        m_OnClose = onCloseInterstitial;
        // A refused Show starts no load: the constructor, the close handler and the base's retry
        // timer do that.
        if (!IsLoaded) return false;

        Client?.Show();
        return true;
    }

    protected override void ReportOpening()
    {
        Trace("HandleOnAdOpened RunOnMainThread");
        Analytics.SendAdAnalytics(AdvertisementType.Interstitial, AdvertisementEvent.Show);
        EventManager.Instance.EmitImpressionInterstitial();
        EventManager.Instance.EmitShowInterstitial();
    }

    protected override void OnClosed() => ThreadManager.RunOnMainThread(() =>
    {
        Trace("HandleOnAdClosed RunOnMainThread");
        Trace("Close action");
        m_OnClose?.Invoke();
        Trace("Load()");
        // Replaces the closed client with a new one, so it follows the close action; on a
        // destroyed unit it returns at once.
        Load();
        Analytics.SendAdAnalytics(AdvertisementType.Interstitial, AdvertisementEvent.Close);
        EventManager.Instance.EmitCloseInterstitial();
    });

    private static void Trace(string step) => Log.Info($"[Zq2.7] {step}");
}
