/*
 * Turns Apple's model identifiers into readable names, and declares the iOS calls so that shared
 * code compiles in this build. DeviceModel needs just the table and works here. The calls below it
 * throw the exception that Stub creates, so a caller has to check the platform first, as Native
 * does with IsRunOnIos, or be ready to catch, as Native.OpenContactUs is.
 */
namespace Norrix.Framework.Core.DeviceAccess;

/// <summary>The iOS entry points. The Android build has only their stubs.</summary>
public static class NativeIos
{
    /// <summary>
    /// Keys are matched exactly, including case. Several identifiers may share a name, as
    /// "iPhone9,1" and "iPhone9,3" both give "iPhone 7", so a name can't be turned back into its
    /// identifier. A key entered twice raises no error here: the later entry silently wins.
    /// </summary>
    public static IReadOnlyDictionary<string, string> DeviceModelsConvertor { get; } = new Dictionary<string, string>
    {
        ["iPhone1,1"] = "iPhone 1G",
        ["iPhone1,2"] = "iPhone 3G",
        ["iPhone2,1"] = "iPhone 3GS",
        ["iPhone3,1"] = "iPhone 4",
        ["iPhone3,3"] = "Verizon iPhone 4",
        ["iPhone4,1"] = "iPhone 4S",
        ["iPhone5,1"] = "iPhone 5 (GSM)",
        ["iPhone5,2"] = "iPhone 5 (GSM+CDMA)",
        ["iPhone5,3"] = "iPhone 5c (GSM)",
        ["iPhone5,4"] = "iPhone 5c (GSM+CDMA)",
        ["iPhone6,1"] = "iPhone 5s (GSM)",
        ["iPhone6,2"] = "iPhone 5s (GSM+CDMA)",
        ["iPhone7,2"] = "iPhone 6",
        ["iPhone7,1"] = "iPhone 6 Plus",
        ["iPhone8,1"] = "iPhone 6s",
        ["iPhone8,2"] = "iPhone 6s Plus",
        ["iPhone8,4"] = "iPhone SE",
        ["iPhone9,1"] = "iPhone 7",
        ["iPhone9,3"] = "iPhone 7",
        ["iPhone9,2"] = "iPhone 7 Plus",
        ["iPhone9,4"] = "iPhone 7 Plus",
        ["iPod1,1"] = "iPod Touch 1G",
        ["iPod2,1"] = "iPod Touch 2G",
        ["iPod3,1"] = "iPod Touch 3G",
        ["iPod4,1"] = "iPod Touch 4G",
        ["iPod5,1"] = "iPod Touch 5G",
        ["iPad1,1"] = "iPad",
        ["iPad2,1"] = "iPad 2 (WiFi)",
        ["iPad2,2"] = "iPad 2 (GSM)",
        ["iPad2,3"] = "iPad 2 (CDMA)",
        ["iPad2,4"] = "iPad 2 (WiFi)",
        ["iPad2,5"] = "iPad Mini (WiFi)",
        ["iPad2,6"] = "iPad Mini (GSM)",
        ["iPad2,7"] = "iPad Mini (GSM+CDMA)",
        ["iPad3,1"] = "iPad 3 (WiFi)",
        ["iPad3,2"] = "iPad 3 (GSM+CDMA)",
        ["iPad3,3"] = "iPad 3 (GSM)",
        ["iPad3,4"] = "iPad 4 (WiFi)",
        ["iPad3,5"] = "iPad 4 (GSM)",
        ["iPad3,6"] = "iPad 4 (GSM+CDMA)",
        ["iPad4,1"] = "iPad Air (WiFi)",
        ["iPad4,2"] = "iPad Air (Cellular)",
        ["iPad4,3"] = "iPad Air",
        ["iPad4,4"] = "iPad Mini 2G (WiFi)",
        ["iPad4,5"] = "iPad Mini 2G (Cellular)",
        ["iPad4,6"] = "iPad Mini 2G",
        ["iPad4,7"] = "iPad Mini 3 (WiFi)",
        ["iPad4,8"] = "iPad Mini 3 (Cellular)",
        ["iPad4,9"] = "iPad Mini 3 (China)",
        ["iPad5,3"] = "iPad Air 2 (WiFi)",
        ["iPad5,4"] = "iPad Air 2 (Cellular)",
        ["AppleTV2,1"] = "Apple TV 2G",
        ["AppleTV3,1"] = "Apple TV 3",
        ["AppleTV3,2"] = "Apple TV 3 (2013)",
        ["i386"] = "Simulator",
        ["x86_64"] = "Simulator",
    };

    /// <summary>
    /// An identifier that the table lacks is returned as it is: "iPhone9,4" gives "iPhone 7 Plus",
    /// but "iPhone10,3" stays "iPhone10,3".
    /// </summary>
    public static string DeviceModel => DeviceModelsConvertor.GetValueOrDefault(Application.DeviceModel, Application.DeviceModel);

    /// <summary>
    /// Native.CountryCode calls this on iOS, and GetEmailBody reads that, so the exception also
    /// stops the feedback e-mail before its composer is reached.
    /// </summary>
    public static string GetCountryIso2Code() => throw Stub("natGetCountryISO2Code");
    /// <summary>
    /// Native passes the three texts unescaped, unlike the parts of its mailto link.
    /// </summary>
    public static bool OpenEmailComposer(string recipient, string subject, string body) => throw Stub("natOpenEmailComposer");
    public static bool CanOpenUrl(string url) => throw Stub("natCanOpenUrl");

    /// <summary>
    /// Throws although there is no result to give, so a call that gets here by mistake is noticed
    /// and not silently ignored.
    /// </summary>
    public static void RequestStoreReview() => throw Stub("natRequestStoreReview");

    /// <summary>
    /// Native tests IsRunOnIos before this and IsIPad, and the short-circuit keeps other platforms
    /// away from the exception.
    /// </summary>
    public static bool IsIPhone() => throw Stub("natIsiPhone");
    public static bool IsIPad() => throw Stub("natIsiPad");
    public static bool IsIPhone4() => throw Stub("natIsiPhone4");
    /// <summary>
    /// A whole number, as is the height, where the Android counterparts return float. Native widens
    /// it, so its conversions still divide as floats.
    /// </summary>
    public static int GetScreenWidthInDP() => throw Stub("natGetScreenWidth");
    public static int GetScreenHeightInDP() => throw Stub("natGetScreenHeight");
    /// <summary>
    /// The preference calls here take a key alone, while those of NativeAndroid also need a prefs
    /// argument, so shared code can't swap one class for the other.
    /// </summary>
    public static void RemovePreferenceData(string key) => throw Stub("natRemovePreferenceData");
    public static bool HasPreferenceSavedDataForKey(string key) => throw Stub("natPreferenceHasSavedDataForKey");
    public static int GetPreferenceInt(string key) => throw Stub("natPreferenceGetInt");
    public static bool GetPreferenceBool(string key) => throw Stub("natPreferenceGetBool");
    public static string GetPreferenceString(string key) => throw Stub("natPreferenceGetString");
    public static double GetPreferenceDouble(string key) => throw Stub("natPreferenceGetDouble");
    public static string[] GetDispatchedCustomEvents() => throw Stub("natGetDispatchedCustomEvents");
    /// <summary>
    /// The caller gets an exception here and not 0, so a missing entry point can't be mistaken for
    /// an empty stock.
    /// </summary>
    public static int GetVirtualGoodQuantity(string virtualGoodType) => throw Stub("natGetVirtualGoodQuantity");
    public static void RemoveVirtualGoodQuantity(string virtualGoodType) => throw Stub("natRemoveVirtualGoodQuantity");
    public static string[] GetVirtualGoodTypesThatRemoveAds() => throw Stub("natGetVirtualGoodTypesThatRemoveAds");
    public static bool IsLegacyRemoveAds(string key, string productId) => throw Stub("natIsLegacyRemoveAds");
    public static void RemoveLegacyRemoveAds(string key, string productId) => throw Stub("natRemoveLegacyRemoveAds");

    /// <summary>What an iOS entry point raises in this build.</summary>
    public static Exception Stub(string entryPoint) => new NotImplementedException($"{entryPoint} exists only in the iOS build.");
}
