/*
 * Treats an app as installed if the system can open its id with :// appended, and launches it
 * through that same URL.
 */
namespace Norrix.Framework.Engagement.InstalledApps;

/// <summary>The apps of iOS, each known by its URL scheme.</summary>
public sealed class IosApps : IDeviceApps
{
    public bool IsInstalled(string? appId) => !string.IsNullOrEmpty(appId) && NativeIos.CanOpenUrl(UrlOf(appId));

    public bool IsExternalAppInstalled(string appId) => IsInstalled(appId);

    public void OpenInNativeStore(string? appId) { }

    /// <summary>
    /// True means that the URL was handed to the system after the check, not that the app confirmed
    /// its start.
    /// </summary>
    public bool Run(string? appId)
    {
        if (!IsInstalled(appId)) return false;
        Native.OpenUrl(UrlOf(appId));
        return true;
    }

    public bool IsFacebookMessengerInstalled() => IsInstalled("fb-messenger");

    public bool IsWhatsappInstalled() => IsInstalled("whatsapp");

    private static string UrlOf(string? appId) => $"{appId}://";
}
