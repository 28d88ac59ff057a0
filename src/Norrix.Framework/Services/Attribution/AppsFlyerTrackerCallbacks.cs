/*
 * Receives the attribution SDK's answers as a component that outlives scene changes. AppsFlyer
 * passes it to the SDK at initialization and again when opening a store, getting it through
 * FindOrCreate both times. The callbacks log what they are given; a conversion result also goes to
 * analytics as raw text, and a generated store link is opened.
 */
using Norrix.Framework.Services.Reporting;
using Norrix.Platform.Services;

namespace Norrix.Framework.Services.Attribution;

/// <summary>Hears the attribution SDK: reports where the install came from, and opens the store links that it makes.</summary>
public sealed class AppsFlyerTrackerCallbacks : SingletonComponent<AppsFlyerTrackerCallbacks>, IAttributionCallbacks
{
    public static AppsFlyerTrackerCallbacks FindOrCreate()
    {
        // An existing instance is reused, so the OpenStore call that follows Start does not make a
        // second listener.
        var callbacks = HasInstance ? Instance : ServiceObject.Create(nameof(AppsFlyerTrackerCallbacks), new AppsFlyerTrackerCallbacks());
        callbacks.SceneObject.KeepAcrossScenes();
        return callbacks;
    }

    public void onConversionDataSuccess(string data)
    {
        printCallback($"AppsFlyerTrackerCallbacks:: got conversion data = {data}");
        Analytics.AppsFlyerCampaignEvent(data);
    }

    public void onConversionDataFail(string error) => printCallback($"AppsFlyerTrackerCallbacks:: got conversion data error = {error}");
    public void onAppOpenAttribution(string data) => printCallback($"AppsFlyerTrackerCallbacks:: got onAppOpenAttribution  = {data}");
    public void onAppOpenAttributionFailure(string error) =>
        printCallback($"AppsFlyerTrackerCallbacks:: got onAppOpenAttributionFailure error = {error}");
    public void onInviteLinkGenerated(string link) => printCallback($"AppsFlyerTrackerCallbacks:: generated userInviteLink {link}");
    public void onInviteLinkGeneratedFailure(string error) => printCallback($"AppsFlyerTrackerCallbacks:: invite link generated failure {error}");

    public void onOpenStoreLinkGenerated(string link)
    {
        printCallback($"onOpenStoreLinkGenerated:: generated store link {link}");
        printCallback($"Opening {link}");
        // The store opens here, not in AppsFlyer.OpenStore: the SDK first makes the link and then
        // reports it to this callback.
        Native.OpenUrl(link);
    }

    public void printCallback(string text) => Log.Info(text);

    protected override void OnStart() => printCallback("AppsFlyerTrackerCallbacks on Start");
}
