namespace Norrix.Platform.Services;

/// <summary>Hears the attribution SDK on the main thread. The names are those that the SDK calls.</summary>
public interface IAttributionCallbacks
{
    void onConversionDataSuccess(string data);
    void onConversionDataFail(string error);
    void onAppOpenAttribution(string data);
    void onAppOpenAttributionFailure(string error);
    void onInviteLinkGenerated(string link);
    void onInviteLinkGeneratedFailure(string error);
    void onOpenStoreLinkGenerated(string link);
}
