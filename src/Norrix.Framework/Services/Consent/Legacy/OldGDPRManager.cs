/*
 * Reads and deletes one stored yes-or-no answer, held under a preference name and a key on Android
 * and under a single key on iOS. The getter tests that the key is there before it reads, so null
 * means that no answer was stored and false means a stored refusal. OldGdprMigrator relies on that
 * difference, and reads the answer before it calls DeleteData.
 */
namespace Norrix.Framework.Services.Consent.Legacy;

/// <summary>The oldest consent flag, which was kept in the device's native preferences.</summary>
public static class OldGDPRManager
{
    public const string AndroidPrefGDPR = "old_consent_prefs";
    public const string AndroidPrefConsentGiven = "old_consent_given";
    public const string IosPrefsConsentGiven = "old_consent_given_ios";

    public static bool? IsConsentGiven => Application.Platform switch
    {
        PlatformKind.Android when NativeAndroid.HasPreferenceSavedDataForKey(AndroidPrefGDPR, AndroidPrefConsentGiven) =>
            NativeAndroid.GetPreferenceBool(AndroidPrefGDPR, AndroidPrefConsentGiven),
        PlatformKind.Ios when NativeIos.HasPreferenceSavedDataForKey(IosPrefsConsentGiven) => NativeIos.GetPreferenceBool(IosPrefsConsentGiven),
        _ => null,
    };

    public static void DeleteData()
    {
        if (Native.IsRunOnAndroid) NativeAndroid.RemovePreferenceData(AndroidPrefGDPR, AndroidPrefConsentGiven);
        else if (Native.IsRunOnIos) NativeIos.RemovePreferenceData(IosPrefsConsentGiven);
    }
}
