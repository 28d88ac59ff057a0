namespace Norrix.Platform.Services;

/// <summary>The event analytics of the app-services SDK.</summary>
public interface IAnalyticsService
{
    const string SignUpMethodProperty = "sign_up_method";

    void SetCollectionEnabled(bool enabled);
    void SetUserId(string id);
    void SetUserProperty(string name, string value);
    void SetSessionTimeout(TimeSpan timeout);

    /// <summary>Each value is a string, a long or a double.</summary>
    void LogEvent(string name, params IReadOnlyList<KeyValuePair<string, object>> parameters);
}
