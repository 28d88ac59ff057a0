/*
 * Adds the Android settings to the shared configuration: ad units, Google services, storage and
 * display switches, and packaging pictures. AppDeclinationManager hands it out when
 * Native.IsAndroid is true. Its properties can be set only at creation, and those declared here
 * default to an empty text, false or a property with an empty Guid.
 */
namespace Norrix.Framework.Core.Configuration;

/// <summary>The app as it is on Android.</summary>
public sealed record AppDeclinationAndroid : AppDeclination
{
    public string AndroidBannerAdUnit { get; init; } = "";
    public string AndroidMediumRectAdUnit { get; init; } = "";
    public string AndroidInterstitialAdUnit { get; init; } = "";
    public string AndroidRewardedVideoAdUnit { get; init; } = "";
    public string AndroidFastRewardedVideoAdUnit { get; init; } = "";

    public bool GoogleDriveEnabled { get; init; }
    public string RSAPublicKey { get; init; } = "";
    public bool GooglePlayServicesEnabled { get; init; }
    public GuidProperty GooglePlayServicesResourcesFile { get; init; } = new();
    public bool ExternalStorageEnabled { get; init; }
    public bool RenderOutsideSafeArea { get; init; }

    public GuidPropertyTexture SplashScreen { get; init; } = new();
    public GuidPropertyTexture NotificationLargeIcon { get; init; } = new();
    public GuidPropertyTexture NotificationIcon { get; init; } = new();
    public GuidPropertyTexture IconAdaptiveBackground432 { get; init; } = new();
    public GuidPropertyTexture IconAdaptiveForeground432 { get; init; } = new();
    public GuidPropertyTexture IconRound192 { get; init; } = new();
    public GuidPropertyTexture Icon192 { get; init; } = new();

    /// <summary>
    /// Only this icon is listed; the round, adaptive and notification pictures have to be read
    /// through their own properties.
    /// </summary>
    public override GuidPropertyTexture[] GetIcons() => [Icon192];
}
