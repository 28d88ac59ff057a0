namespace Norrix.Framework.Services.CustomEvents.IosMigration;

/// <summary>The preferences that the earlier iOS edition left behind.</summary>
public interface IiOSNativeSystemPreferences
{
    bool HasKey(string key);
    void RemoveKey(string key);
    double? GetPreferenceDouble(string key);
    int? GetPreferenceInt(string key);
    bool? GetPreferenceBool(string key);
    string? GetPreferenceString(string key);

    /// <summary>The names of the events that it had sent.</summary>
    string[] GetDispatchedCustomEvents();
}
