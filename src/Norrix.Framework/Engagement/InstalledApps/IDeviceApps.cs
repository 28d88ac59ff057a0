namespace Norrix.Framework.Engagement.InstalledApps;

/// <summary>Asks after the other apps on the device, and leads the player to them.</summary>
public interface IDeviceApps
{
    /// <summary>Installed, and able to be launched.</summary>
    bool IsInstalled(string? appId);

    /// <summary>The same question, put to the system afresh.</summary>
    bool IsExternalAppInstalled(string appId);

    void OpenInNativeStore(string? appId);

    /// <summary>Returns whether the app was launched.</summary>
    bool Run(string? appId);

    bool IsFacebookMessengerInstalled();

    bool IsWhatsappInstalled();
}
