namespace Norrix.Framework.Core.Configuration;

/// <summary>What one app built on the framework is, on one platform: its identity, keys and feature switches.</summary>
public abstract record AppDeclination
{
    public string AppName { get; init; } = "";
    public string CompanyName { get; init; } = "";
    public string ContactUsEmail { get; init; } = "";
    public string ContactUsSubject { get; init; } = "";
    public string BundleId { get; init; } = "";
    public string UserAgreementLink { get; init; } = "";
    public string PrivacyAndPolicyLink { get; init; } = "";

    /// <summary>Where the debug menu mails a device's token.</summary>
    public string QaEmail { get; init; } = "";

    /// <summary>Where the debug menu mails logs.</summary>
    public string TesterEmail { get; init; } = "";

    /// <summary>The app whose presence makes a device a debug device.</summary>
    public string TestAppId { get; init; } = "";

    public bool LocalizationOnlyEnglish { get; init; }
    public string[] LocalizationFolders { get; init; } = [];
    public bool LocalizationUseFallbackLang { get; init; } = true;
    public SystemLanguage LocalizationFallbackLang { get; init; } = SystemLanguage.English;

    public LocalizationString NotificationTitle { get; init; } = new("");
    public NotificationTextures[] LargeNotificationsIcons { get; init; } = [];
    public NotificationTextures[] NotificationsIcons { get; init; } = [];
    public LocalizationString[] NotificationMessages { get; init; } = [];
    public LocalizedNotificationDefinition[] NotificationDefinitions { get; init; } = [];

    public string AppsFlyerTracker { get; init; } = "";
    public string FacebookAppId { get; init; } = "";
    public string FacebookDispayName { get; init; } = "";
    public string GoogleMobileAdsId { get; init; } = "";
    public GuidProperty FireBaseConfigFile { get; init; } = new();
    public GuidProperty RemoteConfigDefaults { get; init; } = new();

    public bool IsRewardedVideoEnabled { get; init; }
    public string RemoveAdsProductId { get; init; } = "";
    public bool ShowFooterOnAdModuleReady { get; init; } = true;
    public string ShareUrl { get; init; } = "";
    public bool SharingEnabled { get; init; }
    public bool VipEnabled { get; init; }
    public bool MiniGamesEnabled { get; init; }
    public Scene[] Scenes { get; init; } = [];
    public GameProviders? GameProviders { get; init; }

    /// <summary>Lets the slow modules start in a second pass, after the framework has reported that it is up.</summary>
    public bool EnableAsynchronousInitialization { get; init; }

    public bool IsAmazonTestModeEnabled { get; init; }

    /// <summary>The bidding kit's key for test mode.</summary>
    public string AmazonTestId { get; init; } = "";

    public string AmazonId { get; init; } = "";
    public string AmazonFooterPhoneId { get; init; } = "";
    public string AmazonFooterTabletId { get; init; } = "";
    public bool RequestAmazonFooter { get; init; } = true;
    public string AmazonInterstitialId { get; init; } = "";
    public bool RequestAmazonInterstitial { get; init; }

    public bool IAPEnabled { get; init; }
    public GuidPropertyTexture IconDefault { get; init; } = new();

    public GuidPropertyTexture GetDefaultIcon() => IconDefault;

    public abstract GuidPropertyTexture[] GetIcons();
}

/// <summary>The place where an app would name providers of its own.</summary>
public sealed class GameProviders;
