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

/// <summary>Finds the earlier edition's preferences, which only an iOS device has.</summary>
public static class FactoryPrefsIosSystem
{
    public static IiOSNativeSystemPreferences? CreatePrefsSystemForThisPlatform() => Native.IsRunOnIos ? new NativeiOSPrefsSystem() : null;
}
