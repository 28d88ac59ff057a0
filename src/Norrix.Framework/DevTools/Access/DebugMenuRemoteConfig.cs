/*
 * Combines a switch set by hand, the installed apps, the build's settings and a remote list of
 * tokens into one answer, IsLocalDebugDevice. The remote list arrives later than the rest: the
 * constructor registers UpdateConfigs, which replaces m_Data once the configuration is ready.
 * Until then no token matches, so the answer can change during a launch.
 */
using Norrix.Framework.Engagement.InstalledApps;
using Norrix.Framework.Services.AppServices;
using Norrix.Framework.Services.Configuration;

namespace Norrix.Framework.DevTools.Access;

/// <summary>Decides whether this is a debug device, which gets the whole debug menu.</summary>
public sealed class DebugMenuRemoteConfig : Singleton<DebugMenuRemoteConfig>
{
    public const string DebugMenuConfigKey = "DebugMenuConfig";
    public const string DisabledKey = "DEBUG_DISABLED";

    /// <summary>
    /// Starts with a null token list, so IsValidData is false until a configuration with a list has
    /// been read.
    /// </summary>
    private Data? m_Data = new();

    public DebugMenuRemoteConfig() => RemoteConfigSystem.Instance?.WhenReady(UpdateConfigs);

    public static bool IsDisabledByHand { get => Prefs.GetInt(DisabledKey) == 1; set => Prefs.SetInt(DisabledKey, value ? 1 : 0); }
    public static bool IsDebugByBuildSettings => BuildOptions.DebugMenuEnabled || Application.IsDevelopmentBuild;

    public bool IsValidData => m_Data?.EnabledDebugDeviceTokenIDs is not null;

    /// <summary>False early in start-up, before the installed apps can be asked for.</summary>
    public static bool IsDebugAppInstalled() =>
        DeviceApps.HasInstance && DeviceApps.Instance.IsInstalled(AppDeclinationManager.Instance?.GetDeclinationForCurrentPlatform().TestAppId ?? "");

    public static string GetTokenId() => FirebaseModule.Instance?.FirebaseTokenID ?? "";

    public static bool IsValidToken() => GetTokenId().Length > 0;

    /// <summary>
    /// The switch set by hand overrides the rest; after it, any one of the three signs is enough.
    /// </summary>
    public bool IsLocalDebugDevice() => !IsDisabledByHand && (IsDebugAppInstalled() || IsDebugByBuildSettings || IsTokenPresentInRemoteConfig());

    /// <summary>
    /// A missing configuration or list yields null, which the comparison turns into false.
    /// </summary>
    public bool IsTokenPresentInRemoteConfig() => IsValidToken() && m_Data?.EnabledDebugDeviceTokenIDs?.Contains(GetTokenId()) == true;

    public void UpdateConfigs()
    {
        if (RemoteConfigSystem.HasInstance) m_Data = RemoteConfigSystem.Instance.Read<Data>(DebugMenuConfigKey);
    }

    /// <summary>The installation tokens of the devices that get the whole menu.</summary>
    public sealed class Data
    {
        public string[]? EnabledDebugDeviceTokenIDs;
    }
}
