namespace Norrix.Framework.Core.Configuration;

/// <summary>Holds the app's configuration for both platforms. It must be created before the framework starts.</summary>
public sealed class AppDeclinationManager : SingletonComponent<AppDeclinationManager>
{
    /// <summary>The declination that this build runs by.</summary>
    public static AppDeclination Current => Instance.GetDeclinationForCurrentPlatform();

    public string CompanyName { get; init; } = "Default";
    public required AppDeclinationIOS IOS { get; init; }
    public required AppDeclinationAndroid Android { get; init; }

    /// <summary>Follows the platform that the build is for, not the one that it runs on.</summary>
    public AppDeclination GetDeclinationForCurrentPlatform() => Native.IsAndroid ? Android : IOS;

    public bool IsIAPEnabled() => GetDeclinationForCurrentPlatform().IAPEnabled;
}
