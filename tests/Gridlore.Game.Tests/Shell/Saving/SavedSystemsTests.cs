/*
 * Pins the keys under which the game's systems save, and the order of those systems, so that a
 * renamed key or a moved system is noticed. KeysWrittenBy empties the preferences, runs one save
 * and returns the keys it left; the test uses it for each system alone and then for SaveAllData.
 */
namespace Gridlore.Game.Tests.Shell.Saving;

public sealed class SavedSystemsTests
{
    private static readonly string[] s_Keys =
    [
        "APP_TIME_SAVE_KEY", "User_Data_Save", "PLAYER_BANK", "CALENDAR_COLLECTIONS", "LAST_DAYS_PUZZLES_SOLVED_KEY",
        "PACK_NOTIFICATION_CONTROLLER_SYSTEM", "IN_PROGRESS_GRIDLORE_KEY", "DAILY_STREAK_KEY", "PLAYER_SKILL_LEVEL",
        "JOURNEY_CONTROLLER_SAVE_DATA", "LATEST_GRIDLORE_SOLVED_TRACKING_SYSTEM", "RewardedRecurringAdTrackingSystemKey",
        "SAVED_ACHIEVEMENT_GUIDS_KEY", "DAILY_REWARD_SAVE_POPUP_DATA", "SAVE_KEY_VIP_SYSTEM", "vip_promotion_popup_save",
        "Player_treasure_words_level_key", "ACHIEVEMENTS_INVOKER_SAVE_KEY", "FEATURED_FREE_PUZZLE_SELECTION_SYSTEM_KEY", "SETTINGS_SAVE_KEY",
        "Rewarded_First_Time_Use_Popup_Key", "Show_Arrow_To_Powerup_Checker_Key", "RATE_US_POPUP_SAVE_KEY",
        "CROSSWORD_REWARDED_INTERMEDIATE_SAVE_KEY", "STORE_PROMO_POPUP", "PACKS_CONTROLLER_SAVE_ID", "vip_promotion_popup_monthly_special_save",
    ];

    [Fact]
    public void All27SystemsAreSavedUnderTheirKeysInOrder()
    {
        using var robot = Robot.Start();

        // Each system must write exactly one of the listed keys, as Single fails on none and on
        // two. Other keys that it writes are dropped by Intersect.
        Assert.Equal(s_Keys, Wiring.PersistedSystems().Select(system => Assert.Single(KeysWrittenBy(system.SaveData).Intersect(s_Keys))));
        var packKeys = Wiring.Database.AllPacksInDatabase.Select(pack => $"PACK_{pack.PackID}");
        // Looks only for missing keys, those of the systems and one for each pack; further keys
        // that SaveAllData writes do not fail it.
        Assert.Empty(s_Keys.Concat(packKeys).Except(KeysWrittenBy(Wiring.GameManager.SaveAllData)));
    }

    private static IReadOnlyList<string> KeysWrittenBy(Action save)
    {
        // Without this the keys of earlier saves would be counted as well. It wipes the running
        // game's saved data, so call it only where that data is no longer needed.
        Prefs.DeleteAll();
        save();
        return Prefs.Keys;
    }
}
