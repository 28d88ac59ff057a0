/*
 * Picks the Android or iOS source for each device fact by the platform at run time, with a plain
 * fallback elsewhere. Sizes in dp feed the two conversions, and the device facts feed the text of
 * the feedback e-mail. OpenContactUs builds that subject and body and passes them to the composer,
 * which is a native call on iOS and a mailto link elsewhere. Bridge, network and links are
 * services of the current launch, so a launch must exist before they are used.
 */
using System.Net;
using Norrix.Platform.Basics;
using Norrix.Platform.Bridge;

namespace Norrix.Framework.Core.DeviceAccess;

/// <summary>Answers questions about the device, and opens its links and its e-mail composer.</summary>
public static class Native
{
    /// <summary>Fixed by the build, like <see cref="IsIos"/>; <see cref="IsRunOnAndroid"/> asks the device.</summary>
    public static bool IsAndroid => true;

    public static bool IsIos => false;
    public static bool IsRunOnAndroid => Application.Platform == PlatformKind.Android;
    public static bool IsRunOnIos => Application.Platform == PlatformKind.Ios;
    public static string PlatformName => IsRunOnIos ? "iOS" : Application.Platform.ToString();

    /// <summary>The way to the device's plug-ins, by class and method name.</summary>
    public static INativeBridge Bridge => Launch.Current.Service<INativeBridge>();

    /// <summary>
    /// Elsewhere no country is asked for: the upper-cased code of the system language takes its
    /// place, so the result then names a language.
    /// </summary>
    public static string CountryCode => Application.Platform switch
    {
        PlatformKind.Android => NativeAndroid.GetCountryCode(),
        PlatformKind.Ios => NativeIos.GetCountryIso2Code(),
        _ => LocalizationController.GetLanguageCode(Application.SystemLanguage).ToUpperInvariant(),
    };

    public static string DeviceModel => IsRunOnIos ? NativeIos.DeviceModel : Application.DeviceModel;
    public static bool IsNetworkAvailable => Launch.Current.Service<INetwork>().IsReachable;
    /// <summary>
    /// On any other platform both IsPhone and IsTablet are false, so one is not the negation of the
    /// other.
    /// </summary>
    public static bool IsPhone => IsRunOnAndroid ? NativeAndroid.IsPhone() : IsRunOnIos && NativeIos.IsIPhone();
    public static bool IsTablet => IsRunOnAndroid ? NativeAndroid.IsTablet() : IsRunOnIos && NativeIos.IsIPad();

    /// <summary>
    /// Off the devices one dp counts as one pixel, which makes both conversions below return their
    /// input.
    /// </summary>
    public static float ScreenWidthInDP =>
        IsRunOnAndroid ? NativeAndroid.GetScreenWidthInDP() : IsRunOnIos ? NativeIos.GetScreenWidthInDP() : Screen.Width;

    public static float ScreenHeightInDP =>
        IsRunOnAndroid ? NativeAndroid.GetScreenHeightInDP() : IsRunOnIos ? NativeIos.GetScreenHeightInDP() : Screen.Height;

    /// <summary>
    /// On a screen 1080 pixels and 360 dp wide, 16 dp give 1080 / 360 * 16 = 48 pixels. The width's
    /// ratio is used for heights too.
    /// </summary>
    public static float ConvertDPToPixels(float valueInDp) => Screen.Width / ScreenWidthInDP * valueInDp;

    /// <summary>
    /// The inverse of ConvertDPToPixels: on that same screen 48 pixels give 16 dp.
    /// </summary>
    public static float ConvertPixelsToDP(float valueInPixels) => ScreenWidthInDP / Screen.Width * valueInPixels;

    /// <summary>
    /// UrlEncode writes a space as "+", which a mailto link would show as a plus. A real plus is
    /// "%2B" by then, so the replacement touches just the spaces: "a b+c" becomes "a%20b%2Bc".
    /// </summary>
    public static string EscapeURL(string url) => WebUtility.UrlEncode(url).Replace("+", "%20");

    /// <summary>Returns whether anything opened.</summary>
    public static bool OpenUrl(string url) => Launch.Current.Service<ILinkOpener>().Open(url);

    /// <summary>
    /// The iOS call gets the raw texts. In the link each part is escaped, or an "&amp;" in the body
    /// would end it early.
    /// </summary>
    public static bool OpenNativeEmailComposer(string recipient, string subject, string body) => IsRunOnIos
        ? NativeIos.OpenEmailComposer(recipient, subject, body)
        : OpenUrl($"mailto:{EscapeURL(recipient)}?subject={EscapeURL(subject)}&body={EscapeURL(body)}");

    public static bool OpenNativeEmailComposer(string subject, string body) =>
        OpenNativeEmailComposer(AppDeclinationManager.Current.ContactUsEmail, subject, body);

    public static bool OpenContactUs()
    {
        // The subject and body are built inside the try as well, so a device query that throws
        // also ends in false, as when nothing opened.
        try
        {
            return OpenNativeEmailComposer(GetEmailSubject(), GetEmailBody());
        }
        catch (Exception)
        {
            return false;
        }
    }

    public static string GetEmailSubject() =>
        $"Feedback {Application.ProductName} {AppDeclinationManager.Current.CompanyName} {PlatformName} v{Application.Version}";

    /// <summary>
    /// Twelve line breaks leave eleven empty lines for the player's own words above the details.
    /// </summary>
    public static string GetEmailBody() =>
        "Writing a few suggestions to improve your game or just to say hi :)" + new string('\n', 12) + string.Join('\n',
            "Contact Us Details:",
            $"App Name: {Application.ProductName}",
            $"Device Model: {DeviceModel}",
            $"Operation System: {Application.OperatingSystem}",
            $"Language: {Application.SystemLanguage}",
            $"Country: {CountryCode}",
            $"App Version: {Application.Version}",
            $"Screen Dimension: {Screen.Width} x {Screen.Height} pixels");
}
