namespace Norrix.Framework.Core.Configuration;

/// <summary>A switch that a build can be made with.</summary>
public enum BuildOption { DebugMenu, Logs, WithoutAds, DoNotFetchRemoteConfig }

/// <summary>The switches of this build. The shipped one has none.</summary>
public static class BuildOptions
{
    private static readonly LaunchLocal<List<BuildOption>> s_Options = new(() => []);

    public static List<BuildOption> Options => s_Options.Value;
    public static bool DebugMenuEnabled => Options.Contains(BuildOption.DebugMenu);
    public static bool LogEnabled => Options.Contains(BuildOption.Logs);
    public static bool WithoutAdsMode => Options.Contains(BuildOption.WithoutAds);
    public static bool DoNotFetchRemoteConfig => Options.Contains(BuildOption.DoNotFetchRemoteConfig);

    public static List<BuildOption> GetBuildOptions() => Options;
}
