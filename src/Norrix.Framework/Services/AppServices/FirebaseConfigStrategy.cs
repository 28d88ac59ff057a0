/*
 * Runs a fetch, checks the status that the service reports, and activates the values only on
 * Success. Failure reaches the caller in two ways: a refusal is logged and gives false, while an
 * exception from the service passes through.
 */
using Norrix.Platform.Services;

namespace Norrix.Framework.Services.AppServices;

/// <summary>Fetches the remote configuration and activates it, or logs why the service refused.</summary>
public static class FirebaseConfigStrategy
{
    private const string FetchRemoteConfigErrorStringFormat = "Failed to fetch remoteConfig: {0}";

    private static readonly TimeSpan s_CacheExpiration = TimeSpan.FromHours(8);

    public static async Task<bool> FetchRemoteConfigAsync(IFirebaseAPI firebaseAPI)
    {
        await firebaseAPI.FetchRemoteConfigAsync(s_CacheExpiration);
        if (firebaseAPI.RemoteConfigLastFetchStatus != FetchStatus.Success)
        {
            Log.Error(DescribeRefusal(firebaseAPI));
            return false;
        }

        await firebaseAPI.ActivateRemoteConfigAsync();
        return true;
    }

    private static string DescribeRefusal(IFirebaseAPI firebaseAPI)
    {
        var reason = firebaseAPI.RemoteConfigLastFetchFailureReason;
        var message = string.Format(FetchRemoteConfigErrorStringFormat, reason);
        // Only throttling has an end worth reporting: if it lies 90 seconds ahead, the message
        // says 90 seconds.
        return reason == FetchFailureReason.Throttled
            ? $"{message}\n. Throttle ends in {(firebaseAPI.ThrottledEndTime - Clock.UtcNow).TotalSeconds} seconds"
            : message;
    }
}
