namespace Norrix.Framework.Services.CustomEvents.IosMigration;

/// <summary>Finds the earlier edition's preferences, which only an iOS device has.</summary>
public static class FactoryPrefsIosSystem
{
    public static IiOSNativeSystemPreferences? CreatePrefsSystemForThisPlatform() => Native.IsRunOnIos ? new NativeiOSPrefsSystem() : null;
}
