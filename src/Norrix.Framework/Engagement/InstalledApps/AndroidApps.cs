/*
 * Tells whether an app is installed by asking the package manager for its launch intent.
 * IsInstalled and Run share a cache of the intents found, whereas the external checks ask the
 * package manager on each call and turn an exception into false.
 */
using Norrix.Platform.Apps;

namespace Norrix.Framework.Engagement.InstalledApps;

/// <summary>The apps that Android's package manager knows.</summary>
public sealed class AndroidApps : IDeviceApps
{
    public const string MessengerPackage = "com.facebook.orca";
    public const string WhatsappPackage = "com.whatsapp";

    private const string LauncherCategory = "android.intent.category.LAUNCHER";
    private const string StorePage = "https://store.example.invalid/store/apps/details";

    private readonly IPackageManager m_PackageManager = Launch.Current.Service<IPackageManager>();

    /// <summary>Only those that were found, so that an app which is installed later is noticed.</summary>
    private readonly Dictionary<string, LaunchIntent> m_Intents = [];

    public bool IsInstalled(string? appId) => GetIntent(appId) is not null;

    public bool IsExternalAppInstalled(string appId)
    {
        try
        {
            Log.Info(" ********LaunchOtherApp ");
            return m_PackageManager.FindLaunchIntent(appId) is not null;
        }
        catch (Exception exception)
        {
            Log.Info($"exception{exception.Message}");
            return false;
        }
    }

    /// <summary>
    /// Both values are escaped because they become query parameters; the second is this app's own
    /// identifier. A null or empty id opens nothing.
    /// </summary>
    public void OpenInNativeStore(string? appId)
    {
        if (!string.IsNullOrEmpty(appId))
            Native.OpenUrl($"{StorePage}?id={Native.EscapeURL(appId)}&referrer={Native.EscapeURL(Application.Identifier)}");
    }

    /// <summary>
    /// The pattern fails on null, so without an intent the result is false and nothing is started.
    /// </summary>
    public bool Run(string? appId) => GetIntent(appId) is { } intent && m_PackageManager.StartThroughProxy(intent);

    public bool IsFacebookMessengerInstalled() => IsExternalAppInstalled(MessengerPackage);

    public bool IsWhatsappInstalled() => IsExternalAppInstalled(WhatsappPackage);

    /// <summary>
    /// Asks the package manager only when the cache has no intent. A null or empty id gives null
    /// without a query.
    /// </summary>
    private LaunchIntent? GetIntent(string? appId) => string.IsNullOrEmpty(appId) ? null : m_Intents.GetValueOrDefault(appId) ?? InitIntent(appId);

    /// <summary>
    /// The category is set on a copy, and the assignment yields that copy, so the cached and the
    /// returned intent are the same.
    /// </summary>
    private LaunchIntent? InitIntent(string appId) =>
        m_PackageManager.FindLaunchIntent(appId) is { } intent ? m_Intents[appId] = intent with { Category = LauncherCategory } : null;
}
