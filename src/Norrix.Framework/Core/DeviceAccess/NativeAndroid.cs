/*
 * Reaches static methods of one Java class through the bridge. Call takes the Java method's name
 * from the C# member that calls it, so renaming a member here changes which Java method is looked
 * up. Phone or tablet is decided here, from the screen size.
 */
using System.Runtime.CompilerServices;

namespace Norrix.Framework.Core.DeviceAccess;

/// <summary>The calls into the framework's Android utility plug-in. Each goes to the plug-in's method of the same name.</summary>
public static class NativeAndroid
{
    public const string JavaClassName = "com.norrix.NativeUtility";

    private const float WidestPhoneInDp = 600;

    /// <summary>
    /// The smaller side is compared, so turning the device changes nothing: 800 x 1280 dp is a
    /// tablet, while exactly 600 dp still counts as a phone.
    /// </summary>
    public static bool IsTablet() => Math.Min(GetScreenWidthInDP(), GetScreenHeightInDP()) > WidestPhoneInDp;
    public static bool IsPhone() => !IsTablet();

    public static string GetCountryCode() => Call<string>([]);
    public static float GetScreenWidthInDP() => Call<float>([]);
    public static float GetScreenHeightInDP() => Call<float>([]);
    public static int GetWindowFlags() => Call<int>([]);
    public static void OpenStore() => Call<object>([]);

    public static void RemovePreferenceData(string prefs, string key) => Call<object>([prefs, key]);
    public static bool HasPreferenceSavedDataForKey(string prefs, string key) => Call<bool>([prefs, key]);
    public static bool GetPreferenceBool(string prefs, string key) => Call<bool>([prefs, key]);
    public static int GetPreferenceInt(string prefs, string key) => Call<int>([prefs, key]);
    public static string GetPreferenceString(string prefs, string key) => Call<string>([prefs, key]);

    /// <summary>
    /// In the editor the bridge is not touched and the default comes back: 0, false, or null even
    /// where the return type is string.
    /// </summary>
    private static T Call<T>(object?[] arguments, [CallerMemberName] string method = "") =>
        ApplicationInfo.IsEditor ? default! : Native.Bridge.CallStatic<T>(JavaClassName, method, arguments);
}
