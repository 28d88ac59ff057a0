namespace Norrix.Platform.Services;

/// <summary>The social SDK, which takes app events.</summary>
public interface ISocialService
{
    bool IsInitialized { get; }

    /// <summary>Starts the SDK with its own settings, and calls back whether or not that succeeded.</summary>
    void Initialize(string locale, Action onCompleted);

    void ActivateApp();
    void SetAutoLogAppEventsEnabled(bool enabled);
    void SetAdvertiserTrackingEnabled(bool enabled);
    void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object>? parameters);
}
