using Norrix.Framework.Services.Reporting;
using Norrix.Platform.Services;

namespace Norrix.Framework.Services.Attribution;

/// <summary>Hears the attribution SDK: reports where the install came from, and opens the store links that it makes.</summary>
public sealed class AppsFlyerTrackerCallbacks : SingletonComponent<AppsFlyerTrackerCallbacks>, IAttributionCallbacks
{
    private const string Name = nameof(AppsFlyerTrackerCallbacks);

    public static AppsFlyerTrackerCallbacks FindOrCreate()
    {
        var callbacks = HasInstance ? Instance : ServiceObject.Create(Name, new AppsFlyerTrackerCallbacks());
        callbacks.SceneObject.KeepAcrossScenes();
        return callbacks;
    }

    public void onConversionDataSuccess(string data)
    {
        printCallback($"{Name}:: got conversion data = {data}");
        Analytics.AppsFlyerCampaignEvent(data);
    }

    public void onConversionDataFail(string error) => printCallback($"{Name}:: got conversion data error = {error}");
    public void onAppOpenAttribution(string data) => printCallback($"{Name}:: got onAppOpenAttribution  = {data}");
    public void onAppOpenAttributionFailure(string error) => printCallback($"{Name}:: got onAppOpenAttributionFailure error = {error}");
    public void onInviteLinkGenerated(string link) => printCallback($"{Name}:: generated userInviteLink {link}");
    public void onInviteLinkGeneratedFailure(string error) => printCallback($"{Name}:: invite link generated failure {error}");

    public void onOpenStoreLinkGenerated(string link)
    {
        printCallback($"onOpenStoreLinkGenerated:: generated store link {link}");
        printCallback($"Opening {link}");
        Native.OpenUrl(link);
    }

    public void printCallback(string text) => Log.Info(text);

    protected override void OnStart() => printCallback($"{Name} on Start");
}
