/*
 * Answers each preference query by handing it straight to NativeIos. It holds no state and adds no
 * caching or error handling, so an exception thrown there reaches the caller of the interface.
 */
namespace Norrix.Framework.Services.CustomEvents.IosMigration;

/// <summary>The preferences of an iOS device.</summary>
public sealed class NativeiOSPrefsSystem : IiOSNativeSystemPreferences
{
    public bool HasKey(string key) => NativeIos.HasPreferenceSavedDataForKey(key);
    public void RemoveKey(string key) => NativeIos.RemovePreferenceData(key);
    public double? GetPreferenceDouble(string key) => NativeIos.GetPreferenceDouble(key);
    public int? GetPreferenceInt(string key) => NativeIos.GetPreferenceInt(key);
    public bool? GetPreferenceBool(string key) => NativeIos.GetPreferenceBool(key);
    public string GetPreferenceString(string key) => NativeIos.GetPreferenceString(key);
    public string[] GetDispatchedCustomEvents() => NativeIos.GetDispatchedCustomEvents();
}
