using Gridlore.Game.Meta.Achievements;
using Gridlore.Game.Meta.Journey;
using Gridlore.Game.Meta.Streak;
using Gridlore.Game.Puzzles.Player;

namespace Gridlore.Game.Shell.Saving;

/// <summary>The saved entries that grow with play, whose reading a launch rehearses while the window opens.</summary>
public static class SavedTypes
{
    /// <summary>The shapes that achievements keep as bytes.</summary>
    private static readonly object[] s_AchievementShapes = [true, 0, DateTime.UnixEpoch, new HashSet<DayOfWeek> { DayOfWeek.Monday }];

    public static IReadOnlyList<Type> ThatGrow { get; } =
    [
        typeof(UserSaveData),
        typeof(Dictionary<CrosswordType, CrosswordRuntimeData>),
        typeof(Dictionary<DayOfWeek, CalendarPack>),
        typeof(CurrentJourneyData),
        typeof(StreakInfo),
        typeof(List<AchievementSaveData?>),
        typeof(List<CrosswordInProgress>),
    ];

    /// <summary>The records that the framework's modules read, from the store or the remote configuration, as they start a few a frame.</summary>
    /// <remarks>The first read of each made its contract and compiled its setters in one of those frames, which were full already.</remarks>
    public static IReadOnlyList<Type> ReadAsTheModulesStart { get; } =
    [
        typeof(Norrix.Framework.Services.Social.FacebookManager.Data),
        typeof(Norrix.Framework.Services.Reporting.AnalyticsSystem.Data),
        typeof(Norrix.Framework.Services.Reporting.AnalyticsSystem.RemoteConfig.Data),
        typeof(Norrix.Framework.Engagement.Notifications.Data),
        typeof(Norrix.Framework.Monetisation.Items.Inventory.Config),
        typeof(Norrix.Framework.Monetisation.Tracking.AttManagerDependencyHandler.Data),
        typeof(Norrix.Framework.Monetisation.Tracking.AttManagerDependencyHandler.Config),
        typeof(Norrix.Framework.Services.CustomEvents.RemoteConfig),
        typeof(Norrix.Framework.Monetisation.Purchases.StoreModule.Config),
        typeof(Norrix.Framework.Monetisation.Vip.VipConfig),
        typeof(Norrix.Framework.Monetisation.Vip.VipStatusPrefs.Data),
        typeof(Norrix.Framework.Engagement.Sharing.SharingManager.SharingConfig),
        typeof(Norrix.Framework.Engagement.CrossPromotion.RemoteConfigSortingProvider.ConfigData),
        typeof(Norrix.Framework.Monetisation.Advertising.AdsConfigRemote),
    ];

    /// <summary>Those of them, and the cloud's answers, that are read by their fields alone, with code of their own.</summary>
    public static IReadOnlyList<Type> ReadByFieldsAsTheModulesStart { get; } =
    [
        typeof(Norrix.Framework.Monetisation.Items.Inventory.Data),
        typeof(Norrix.Framework.Monetisation.Cloud.DataCloud.CachedData),
        typeof(Norrix.Framework.Monetisation.Cloud.Drive.GoogleCloud.Cache),
        typeof(Norrix.Framework.Monetisation.Cloud.Drive.GoogleDrive.AccountData),
        typeof(Norrix.Framework.Monetisation.Cloud.Drive.GoogleAccountsList),
        typeof(Norrix.Framework.Monetisation.Cloud.Drive.DriveResult),
        typeof(Norrix.Framework.Monetisation.Cloud.Drive.DriveFileListResult),
        typeof(Norrix.Framework.Monetisation.Cloud.Drive.DriveFileResult),
        typeof(Norrix.Framework.Monetisation.Cloud.Drive.Zq_DriveFileSaveResult),
        typeof(Norrix.Framework.Monetisation.Cloud.Drive.DriveChangeContentEvent),
        typeof(Norrix.Framework.Services.Attribution.AppsFlyerConversionData),
        typeof(Norrix.Framework.Services.Consent.ConsentData),
        typeof(Norrix.Framework.Engagement.Rating.AppRatingModule.StoredData),
    ];

    /// <summary>Reads each of them once from made-up text, so that start-up's real reads only parse. It needs no launch.</summary>
    public static void Rehearse()
    {
        Json.Rehearse(ThatGrow);
        foreach (var shape in s_AchievementShapes) AchievementHelperFunctions.ByteArrayToObject(AchievementHelperFunctions.ObjectToByteArray(shape));
    }

    /// <summary>Reads and writes each record of the modules once from made-up text, on a thread of its own beside <see cref="Rehearse"/>.</summary>
    public static void RehearseTheModules()
    {
        Json.Rehearse(ReadAsTheModulesStart);
        Json.RehearseFields(ReadByFieldsAsTheModulesStart);
    }
}
