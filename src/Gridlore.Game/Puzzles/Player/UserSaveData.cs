/*
 * Mirrors the player's record as plain values, without the variables and events of the live
 * object. Its members can be set only while the object is being made. Sets, texts and nested
 * records are nullable, so a reader must handle null for those that an entry lacks, whereas a
 * missing number becomes 0 and a missing flag false.
 */
using Gridlore.Game.Board.Tutorial;

namespace Gridlore.Game.Puzzles.Player;

/// <summary>The stored form of the player's record. A member that an entry lacks reads as empty.</summary>
internal sealed class UserSaveData
{
    public int NumberOfGridloreFinished { get; init; }
    public HashSet<string>? UnlockedPacks { get; init; }
    public HashSet<string>? CompletedCrosswordIds { get; init; }
    public HashSet<string>? SemiCompletedCrosswordIds { get; init; }
    public HashSet<CrosswordDate>? UnlockedDates { get; init; }
    public bool HasUnlockedJourney { get; init; }
    public bool HasDoneAPurchase { get; init; }
    public int CurrentUnlockPriority { get; init; }
    public bool HasBoughtRemoveAds { get; init; }
    public PopupsDataInfo? PopupsDataInfo { get; init; }
    public TutorialDataInfo? TutorialDataInfo { get; init; }
    public CrosswordDate UserInstallDate { get; init; }
    /// <summary>
    /// For this count and the two below, an entry without the member gives 0, which cannot be told
    /// apart from a player who has none left.
    /// </summary>
    public int FreePacksRemaining { get; init; }
    public int FreeShowLettersRemaining { get; init; }
    public int FreeShowWordsRemaining { get; init; }
    public string? SaveDataVersion { get; init; }
    public HashSet<string>? CrosswordIdsStartedFromHandPicked { get; init; }
    public HashSet<string>? CrosswordIdsGivenFromJourney { get; init; }
    public HashSet<string>? CompletedPackIds { get; init; }
    public string? LastInstalledMigrationVersion { get; init; }
}
