/*
 * Waits for the remote configuration, then compares its variant with the one kept in Prefs. A
 * changed variant is stored and sent to AppsFlyer and to the Manager; an equal one ends the check.
 */
using Norrix.Framework.Services.Attribution;
using Norrix.Framework.Services.Configuration;
using Norrix.Framework.Services.Reporting.AnalyticsSystem;

namespace Norrix.Framework.Services.Reporting.Trackers;

/// <summary>Reports the variant of the remote configuration that the player is in, whenever it has changed.</summary>
public sealed class RemoteConfigVariation : Component
{
    private const string RemoteConfigKey = "variation_id";
    private const string EventKey = "rcid";
    private const string EventValueDefault = "0";
    private const string DataKey = "remote_config_variant";

    public static string BuildEvent(string value) => $"{EventKey}_{value}";

    public void Initialize(IRemoteConfigSystem remoteConfig, Manager manager) => remoteConfig.WhenReady(() =>
        Harmless.Try("Failed to report the variant", () => UpdateVariation(remoteConfig.GetValueString(RemoteConfigKey), manager)));

    private static void UpdateVariation(string? variant, Manager manager)
    {
        if (string.IsNullOrEmpty(variant)) variant = EventValueDefault;
        if (variant == Prefs.GetString(DataKey)) return;

        // Stored and flushed before sending, so a failed send is not repeated at the next launch.
        // With "a" stored and "b" received, "b" is kept and rcid_b goes out.
        Prefs.SetString(DataKey, variant);
        Prefs.Flush();
        AppsFlyer.SendEvent(BuildEvent(variant));
        manager.SendEvent(PlaytimeTracker.GroupAutoTracker, BuildEvent(variant));
    }
}
