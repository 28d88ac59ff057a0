/*
 * Answers each question with false and ignores requests to open the store. DeviceAppsFactory falls
 * back on it where the platform is neither Android nor iOS, and EditorDeviceApps overrides its
 * virtual methods.
 */
namespace Norrix.Framework.Engagement.InstalledApps;

/// <summary>A device without other apps.</summary>
public class DummyDeviceApps : IDeviceApps
{
    public virtual bool IsInstalled(string? appId) => false;

    public bool IsExternalAppInstalled(string appId) => false;

    public virtual void OpenInNativeStore(string? appId) { }

    public virtual bool Run(string? appId) => false;

    public bool IsFacebookMessengerInstalled() => false;

    public bool IsWhatsappInstalled() => false;
}
