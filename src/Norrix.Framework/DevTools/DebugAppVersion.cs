/*
 * Shows one line of text, composed once at start from a platform letter, the app version, the
 * build number and a suffix for each recognised build option.
 */
using Norrix.Framework.Core.Versioning;

namespace Norrix.Framework.DevTools;

/// <summary>A label with the platform, version, build number and build options, such as "a.1.2.3-b.45-dm".</summary>
public sealed class DebugAppVersion : View
{
    public Label Version { get; } = DebugLook.Value().OneLine();

    /// <summary>
    /// The editor is tested first, so it gives "e" whatever the native checks say; "u" is left for
    /// whatever none of the checks matches.
    /// </summary>
    public static string GetPlatformSign() => ApplicationInfo.IsEditor ? "e" : Native.IsRunOnIos ? "i" : Native.IsRunOnAndroid ? "a" : "u";

    /// <summary>
    /// Suffixes follow the order of the options; one without a case adds nothing.
    /// </summary>
    public static string GetBuildOptions() => string.Concat(BuildOptions.Options.Select(option => option switch
    {
        BuildOption.DebugMenu => "-dm",
        BuildOption.Logs => "-l",
        BuildOption.WithoutAds => "-wa",
        BuildOption.DoNotFetchRemoteConfig => "-dnfrc",
        _ => "",
    }));

    protected override SceneObject Build() => Version;

    protected override void OnStart() =>
        Version.Text = $"{GetPlatformSign()}.{Application.Version}-b.{BuildNumber.GetBuildNumber()}{GetBuildOptions()}";
}
