/*
 * Supplies the framework's settings: one declination for each platform, the screen templates, the
 * cross-promotion entries and the texts. Android and Ios fill in only what is peculiar to their
 * platform and pass through Shared, which lays the common values over them. The public properties
 * build a new object on every read, while the cross-promotion database is built once and reused.
 */
using Gridlore.Game.Engagement.Reminders;
using Gridlore.Game.Monetisation.Advertising;
using Norrix.Framework.Engagement.CrossPromotion;

namespace Gridlore.Game.Composition;

/// <summary>What the framework is told about Gridlore. Every address is under example.invalid, and every key a placeholder.</summary>
public static class AppConfiguration
{
    private const int ReminderCount = 5;
    /// <summary>
    /// A calendar year can run into a 53rd week, so the icons are listed for weeks 1 to 53.
    /// Together with the two default icons that makes 55 large ones.
    /// </summary>
    private const int MostWeeksInAYear = 53;

    public static AppDeclinationAndroid Android => Shared(new AppDeclinationAndroid
    {
        AndroidBannerAdUnit = "placeholder-banner",
        AndroidMediumRectAdUnit = "placeholder-medium-rect",
        AndroidInterstitialAdUnit = "placeholder-interstitial",
        AndroidRewardedVideoAdUnit = "placeholder-rewarded",
        AndroidFastRewardedVideoAdUnit = "placeholder-fast-rewarded",
        GoogleDriveEnabled = true,
        NotificationsIcons = [new(Norrix.Framework.Engagement.Notifications.Const.DefaultIconId)],
        LargeNotificationsIcons =
        [
            new(GridloreNotificationsManager.DEFAULT_NOTIFICATION_ICON_BIG),
            new(GridloreNotificationsManager.DEFAULT_NOTIFICATION_ICON_BIG_2),
            .. Enumerable.Range(1, MostWeeksInAYear).Select(week => new NotificationTextures(GridloreNotificationsManager.IconIdOfWeek(week))),
        ],
    });

    public static AppDeclinationIOS Ios => Shared(new AppDeclinationIOS { AppleId = "0000000000" });

    /// <summary>
    /// The loading screen is given as a factory, so none is created here. Both cross-promotion
    /// arguments receive the same database instance.
    /// </summary>
    public static NorrixConfig NorrixConfig => new()
    {
        Templates = new(() => new FastRewardedLoadingScreen()),
        CrossPromo = new(Siblings, Siblings),
    };

    /// <summary>
    /// English is the only dictionary set here, loaded from texts/en again on each read.
    /// </summary>
    public static LocalizationSettings Localization => new()
    {
        EnglishLanguageDictionary = LocalizationDictionary.Load(SystemLanguage.English, "texts/en"),
    };

    /// <summary>
    /// An initialized property, not a computed one: the entries are made once, from the apps that
    /// SiblingApp.All lists when this class is initialized.
    /// </summary>
    private static CrossPromoAssetDatabase Siblings { get; } = new([.. SiblingApp.All.Select(EntryOf)]);

    private static CrossPromoAssetDatabase.GameEntry EntryOf(SiblingApp app) =>
        new(app.Id, app.IconName, app.TrackId, app.Name, app.Pitch) { Icon = app.Icon };

    /// <summary>
    /// A with expression on a record copies the object's runtime type, so the copy is still the
    /// platform's own declination: its special values survive and the cast back to T succeeds. A
    /// property set both by the caller and here ends up with the value from here.
    /// </summary>
    private static T Shared<T>(T platform) where T : AppDeclination => (T)((AppDeclination)platform with
    {
        AppName = GridloreIdentity.App.ProductName,
        CompanyName = GridloreIdentity.App.CompanyName,
        BundleId = GridloreIdentity.App.Identifier,
        ContactUsEmail = "support@example.invalid",
        QaEmail = "qa@example.invalid",
        TesterEmail = "testers@example.invalid",
        TestAppId = "com.norrix.testbench",
        UserAgreementLink = "https://www.example.invalid/agreement",
        PrivacyAndPolicyLink = "https://www.example.invalid/privacy",
        ShareUrl = $"https://store.example.invalid/apps/details?id={GridloreIdentity.App.Identifier}",
        NotificationTitle = new LocalizationString("notification_title"),
        NotificationDefinitions = [.. Enumerable.Range(1, ReminderCount).Select(Reminder)],
        AppsFlyerTracker = "placeholder-attribution-key",
        IAPEnabled = true,
        VipEnabled = true,
        SharingEnabled = true,
        IsRewardedVideoEnabled = true,
        ShowFooterOnAdModuleReady = false, // It would cover a phone's tab bar.
        AmazonId = "placeholder-bidding-key",
        AmazonTestId = "00000000000000000000000000000000",
        AmazonFooterPhoneId = "placeholder-phone-slot",
        AmazonFooterTabletId = "placeholder-tablet-slot",
        EnableAsynchronousInitialization = true,
    });

    /// <summary>
    /// Numbers run from 1 to ReminderCount, giving the keys notification_message_1 to
    /// notification_message_5. Raising the count calls for a text under each new key.
    /// </summary>
    private static LocalizedNotificationDefinition Reminder(int number) => new(new LocalizationString($"notification_message_{number}"));
}
