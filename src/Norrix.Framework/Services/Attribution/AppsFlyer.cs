/*
 * Passes attribution calls on to the platform's attribution service, which is looked up from the
 * current launch at each use. Start comes after the ConsentManager has been created, and hands the
 * SDK the component that hears its answers. Exceptions from Start and SendEvent reach the caller,
 * while RecordImpression and OpenStore run inside Harmless.Try.
 */
using Norrix.Framework.Services.Consent;
using Norrix.Platform.Services;

namespace Norrix.Framework.Services.Attribution;

/// <summary>The framework's calls into the attribution SDK.</summary>
public static class AppsFlyer
{
    private const string Failure = "The attribution SDK failed";

    private static IAttributionService Sdk => Launch.Current.Service<IAttributionService>();

    /// <summary>Starts the SDK, stopped unless the player consents, and keeps it in step with that consent.</summary>
    public static void Start(string developerKey, string appleId)
    {
        if (!ConsentManager.HasInstance)
        {
            throw new InvalidOperationException("ConsentManager Instance is Null. Be sure to create and initialize it first.");
        }

        Sdk.Initialize(developerKey, appleId, AppsFlyerTrackerCallbacks.FindOrCreate());
        // Follow calls the lambda at once, so the stopped flag already matches the consent when
        // the SDK starts on the next line. Consent given means SetStopped(false).
        ConsentManager.Follow(isGiven => Sdk.SetStopped(!isGiven));
        Sdk.Start();
    }

    public static void SendEvent(string name) => Sdk.SendEvent(name, new Dictionary<string, string>());

    public static void RecordImpression(string appId, string campaign, Dictionary<string, string>? parameters = null) =>
        Harmless.Try(Failure, () => Sdk.RecordCrossPromoteImpression(appId, campaign, parameters));

    public static void OpenStore(string appId, string campaign, Dictionary<string, string>? parameters = null) =>
        Harmless.Try(Failure, () => Sdk.AttributeAndOpenStore(appId, campaign, parameters, AppsFlyerTrackerCallbacks.FindOrCreate()));
}
