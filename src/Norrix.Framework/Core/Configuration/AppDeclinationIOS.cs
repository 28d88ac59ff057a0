/*
 * Adds the iOS settings to the shared configuration: ad units for phone and tablet, store and
 * cloud settings, launch pictures and icons. AppDeclinationManager hands it out whenever
 * Native.IsAndroid is false, so it is the default rather than a tested case. Its properties can be
 * set only at creation.
 */
namespace Norrix.Framework.Core.Configuration;

/// <summary>The app as it is on iOS.</summary>
public sealed record AppDeclinationIOS : AppDeclination
{
    /// <summary>
    /// Phone and tablet units are separate sets with no fallback between them here, so one left out
    /// stays empty.
    /// </summary>
    public string IPhoneBannerAdUnit { get; init; } = "";
    public string IPhoneMediumRectAdUnit { get; init; } = "";
    public string IPhoneInterstitialAdUnit { get; init; } = "";
    public string IPhoneRewardedVideoAdUnit { get; init; } = "";
    public string IPhoneFastRewardedVideoAdUnit { get; init; } = "";
    public string IPadBannerAdUnit { get; init; } = "";
    public string IPadMediumRectAdUnit { get; init; } = "";
    public string IPadInterstitialAdUnit { get; init; } = "";
    public string IPadRewardedAdUnit { get; init; } = "";
    public string IPadFastRewardedVideoAdUnit { get; init; } = "";

    public string AppleId { get; init; } = "";
    public string AmazonContentUrl { get; init; } = "";
    public bool iCloudEnabled { get; init; }
    public bool UseStoryboardForLaunchScreen { get; init; }
    public GuidProperty LaunchImageContentsFile { get; init; } = new();

    public GuidPropertyTexture SplashScreen_640x960 { get; init; } = new();
    public GuidPropertyTexture SplashScreen_640x1136 { get; init; } = new();
    public GuidPropertyTexture SplashScreen_1024x768 { get; init; } = new();
    public GuidPropertyTexture SplashScreen_2048x1536 { get; init; } = new();
    public GuidPropertyTexture Iphone1X { get; init; } = new();
    public GuidPropertyTexture Iphone2x { get; init; } = new();
    public GuidPropertyTexture Iphone3x { get; init; } = new();
    public GuidPropertyTexture Ipad1x { get; init; } = new();
    public GuidPropertyTexture Ipad2x { get; init; } = new();
    /// <summary>
    /// GetIcons lists these icons by hand, so one added here must be added there as well.
    /// </summary>
    public GuidPropertyTexture Icon180 { get; init; } = new();
    public GuidPropertyTexture Icon167 { get; init; } = new();
    public GuidPropertyTexture Icon152 { get; init; } = new();
    public GuidPropertyTexture Icon144 { get; init; } = new();
    public GuidPropertyTexture Icon120 { get; init; } = new();
    public GuidPropertyTexture Icon114 { get; init; } = new();
    public GuidPropertyTexture Icon76 { get; init; } = new();
    public GuidPropertyTexture Icon72 { get; init; } = new();
    public GuidPropertyTexture Icon57 { get; init; } = new();

    /// <summary>
    /// Runs from the largest size to the smallest. Unset icons are included with an empty Guid, so
    /// the array keeps nine entries and each position keeps its size.
    /// </summary>
    public override GuidPropertyTexture[] GetIcons() => [Icon180, Icon167, Icon152, Icon144, Icon120, Icon114, Icon76, Icon72, Icon57];
}
