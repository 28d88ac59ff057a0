/*
 * Moves the player's record between storage, under one key, and the variables that the rest of the
 * game reads. SaveData gathers it in GenerateSaveData; LoadData hands what it read to
 * PassDataToAssets, then lets the database clear migrated puzzles and sets the packs' unlocked
 * flags. A new field needs a line in both GenerateSaveData and PassDataToAssets, or it is lost at
 * a relaunch.
 */
namespace Gridlore.Game.Puzzles.Player;

public sealed partial class UserData
{
    public const string SAVE_DATA = "User_Data_Save";

    /// <summary>The save version whose records list neither completed packs nor the dates of the weekday collections.</summary>
    public const string FirstSaveVersion = "1.0.0";

    private const string VERSION_AFTER_WHICH_WE_HAVE_MIGRATION_DATA = "1.0.3";

    private readonly SetTextCache<string> m_IdTexts = new();
    private readonly SetTextCache<CrosswordDate> m_DateTexts = new();

    public void SaveData() => Prefs.SetJson(SAVE_DATA, GenerateSaveData(), m_IdTexts, m_DateTexts);

    public void LoadData()
    {
        if (SafeRead.Entry<UserSaveData>(SAVE_DATA).Value is not { } saved)
        {
            // With no readable save, the player starts with one free use of each hint, and
            // PassDataToAssets turns the missing sets into empty ones. The return skips the
            // migration and the pack flags.
            PassDataToAssets(new UserSaveData { FreeShowLettersRemaining = 1, FreeShowWordsRemaining = 1, SaveDataVersion = Constants.SAVE_VERSION });
            return;
        }

        PassDataToAssets(saved);
        var database = CrosswordDB();
        // This needs the version from the save just read: the next save stamps the current
        // migration version, and the older one is then gone.
        database.CheckClearDataFromMigratedGridlore(LastMigrationOf(saved));
        // The flags follow the saved ids, so a pack that is not listed is set to locked.
        // UnlockedPacks must be filled by now.
        foreach (var pack in database.AllPacksInDatabase) pack.IsUnlocked = UnlockedPacks.Value.Contains(pack.PackID);
    }

    /// <summary>
    /// The saved migration version counts only if it parses and the save is of 1.0.3 or later, that
    /// version included. A save of 1.0.2, or one with an unreadable version, is taken as never
    /// migrated.
    /// </summary>
    private static string LastMigrationOf(UserSaveData saved) =>
        Version.TryParse(saved.SaveDataVersion, out var version) && version >= Version.Parse(VERSION_AFTER_WHICH_WE_HAVE_MIGRATION_DATA)
        && Version.TryParse(saved.LastInstalledMigrationVersion, out _)
            ? saved.LastInstalledMigrationVersion
            : CrosswordMigrationData.NeverMigrated;

    private UserSaveData GenerateSaveData() => new()
    {
        NumberOfGridloreFinished = NumberOfGridloreFinished.Value,
        UnlockedPacks = UnlockedPacks.Value,
        CompletedCrosswordIds = CompletedCrosswordIds.Value,
        SemiCompletedCrosswordIds = SemiCompletedCrosswordIds.Value,
        UnlockedDates = m_UnlockedDates,
        HasUnlockedJourney = HasUnlockedJourney,
        HasDoneAPurchase = HasDoneAPurchase,
        CurrentUnlockPriority = UnlockPriority.Value,
        HasBoughtRemoveAds = HasBoughtRemoveAds.Value,
        PopupsDataInfo = PopupsData.Data,
        TutorialDataInfo = TutorialData.Data,
        UserInstallDate = UserInstallDate,
        FreePacksRemaining = FreePacksRemaining,
        FreeShowLettersRemaining = FreeShowLettersUsesRemaining,
        FreeShowWordsRemaining = FreeShowWordsUsesRemaining,
        SaveDataVersion = Constants.SAVE_VERSION,
        CrosswordIdsStartedFromHandPicked = CrosswordIdsStartedFromHandPicked.Value,
        CrosswordIdsGivenFromJourney = AllCrosswordIdsGivenFromJourney.Value,
        CompletedPackIds = CompletedPackIds.Value,
        LastInstalledMigrationVersion = Constants.GRIDLORE_MIGRATION_VERSION,
    };

    private void PassDataToAssets(UserSaveData saved)
    {
        NumberOfGridloreFinished.Value = saved.NumberOfGridloreFinished;
        UnlockedPacks.Value = saved.UnlockedPacks ?? [];
        SemiCompletedCrosswordIds.Value = saved.SemiCompletedCrosswordIds ?? [];
        CompletedCrosswordIds.Value = saved.CompletedCrosswordIds ?? [];
        m_UnlockedDates = saved.UnlockedDates ?? [];
        HasUnlockedJourney = saved.HasUnlockedJourney;
        UnlockPriority.Value = saved.CurrentUnlockPriority;
        PopupsData.Data = saved.PopupsDataInfo ?? new();
        TutorialData.Data = saved.TutorialDataInfo ?? new();
        // A missing or impossible install date becomes today, and the next save makes that
        // permanent.
        UserInstallDate = saved.UserInstallDate.IsRealDate() ? saved.UserInstallDate : AppTime.CurrentDate;
        HasDoneAPurchase = saved.HasDoneAPurchase;
        FreePacksRemaining = saved.FreePacksRemaining;
        FreeShowLettersUsesRemaining = saved.FreeShowLettersRemaining;
        FreeShowWordsUsesRemaining = saved.FreeShowWordsRemaining;
        LastInstallVersion = saved.SaveDataVersion ?? "";
        HasBoughtRemoveAds.Value = saved.HasBoughtRemoveAds;
        CrosswordIdsStartedFromHandPicked.Value = saved.CrosswordIdsStartedFromHandPicked ?? [];
        AllCrosswordIdsGivenFromJourney.Value = saved.CrosswordIdsGivenFromJourney ?? [];
        // Relies on LastInstallVersion, set a few lines above. A save of the first version gets an
        // empty set even if the field holds something.
        CompletedPackIds.Value = LastInstallVersion == FirstSaveVersion ? [] : saved.CompletedPackIds ?? [];
    }
}
