/*
 * Simulates a social SDK whose startup completes in a later frame and whose app events pass a
 * logging switch that starts on.
 */
using Norrix.Platform.Services;

namespace Norrix.VirtualDevice.Services;

/// <summary>The social SDK. Its app events go to the journal, unless its logging has been switched off.</summary>
public sealed class SocialService(VirtualPhone phone) : StandIn(phone, StandInName), ISocialService
{
    public const string StandInName = "social";

    public bool IsInitialized { get; private set; }
    public bool IsLogging { get; private set; } = true;

    public void Initialize(string locale, Action onCompleted) => Later(() =>
    {
        // Set before the callback, which runs on failure too, so the caller must check
        // IsInitialized to learn the outcome.
        IsInitialized = !IsFailing;
        onCompleted();
    });

    public void ActivateApp()
    {
        // Unlike LogAppEvent, activation does not throw in the failing mode.
        if (IsLogging) Record("activated");
    }

    public void SetAutoLogAppEventsEnabled(bool enabled)
    {
        if (enabled != IsLogging) Record("logging", new { enabled });
        IsLogging = enabled;
    }

    /// <summary>
    /// Journalled at each call, whatever the logging switch says and even if the value is
    /// unchanged.
    /// </summary>
    public void SetAdvertiserTrackingEnabled(bool enabled) => Record("advertiser tracking", new { enabled });

    public void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object>? parameters)
    {
        // Comes before the logging check, so a failing service throws even with logging off.
        if (IsFailing) throw new InvalidOperationException("The social service was set to fail.");
        if (IsLogging) Record("event", new { name, valueToSum, parameters });
    }
}
