/*
 * Holds the player's progress, partly in variables and events handed in from outside and partly in
 * plain properties of its own. Changing one of the two free power-up counts raises the matching
 * event. A finished crossword can unlock the journey: Setup listens to OnFinishAnyCrossword, and
 * CheckUnlockJourney compares the number of finished puzzles with the threshold. Setup reads
 * HasUnlockedJourney once to decide whether to listen, so the stored value belongs in place before
 * Setup is called.
 */
using Gridlore.Game.Board.Tutorial;

namespace Gridlore.Game.Puzzles.Player;

/// <summary>The player's lasting record: what is unlocked, finished, bought and still free.</summary>
public sealed partial class UserData : IDataPersistable
{
    private const int BoardsThatUnlockTheJourney = 2;

    private HashSet<CrosswordDate> m_UnlockedDates = [];

    public required IntVariable NumberOfGridloreFinished { private get; init; }
    public required StringHashSetVariable UnlockedPacks { private get; init; }
    public required StringHashSetVariable CompletedCrosswordIds { private get; init; }
    public required StringHashSetVariable SemiCompletedCrosswordIds { private get; init; }
    public required StringHashSetVariable CrosswordIdsStartedFromHandPicked { private get; init; }
    public required StringHashSetVariable AllCrosswordIdsGivenFromJourney { private get; init; }
    public required StringHashSetVariable CompletedPackIds { private get; init; }
    public required Func<GridloreDatabase> CrosswordDB { private get; init; }
    public required GridloreGameEvent OnFinishAnyCrossword { private get; init; }
    public required GridloreGameEvent OnUnlockJourney { private get; init; }
    public required IntVariable UnlockPriority { private get; init; }
    public required PopupsData PopupsData { private get; init; }
    public required TutorialData TutorialData { private get; init; }
    public required AppTime AppTime { private get; init; }
    public required BoolVariable HasBoughtRemoveAds { private get; init; }
    public required GridloreGameEvent OnChangeNumberOfFreeShowWordsPowerUpRemaining { get; init; }
    public required GridloreGameEvent OnChangeNumberOfFreeLettersRevealPowerupRemaining { get; init; }

    public CrosswordDate UserInstallDate { get; set; }
    public bool HasDoneAPurchase { get; set; }
    public bool HasUnlockedJourney { get; set; }
    public int FreePacksRemaining { get; set; }

    /// <summary>The save version of the record that this launch found.</summary>
    public string LastInstallVersion { get; set; } = Constants.SAVE_VERSION;

    public int FreeShowWordsUsesRemaining
    {
        get;
        // The count is stored before the event is raised, so a listener that reads the property
        // sees the new number. The event comes with every assignment, even of an equal value, and
        // an object initializer must therefore set the event ahead of this property.
        set
        {
            field = value;
            OnChangeNumberOfFreeShowWordsPowerUpRemaining.Raise();
        }
    }

    public int FreeShowLettersUsesRemaining
    {
        get;
        set
        {
            field = value;
            OnChangeNumberOfFreeLettersRevealPowerupRemaining.Raise();
        }
    }

    public void UnlockDate(CrosswordDate date) => m_UnlockedDates.Add(date);

    /// <summary>
    /// Dates are kept in a set, so unlocking one twice leaves a single entry and one call here
    /// locks it again. Locking a date that was not unlocked changes nothing.
    /// </summary>
    public void LockDate(CrosswordDate date) => m_UnlockedDates.Remove(date);

    public bool CheckDateUnlocked(CrosswordDate date) => m_UnlockedDates.Contains(date);

    public void Setup()
    {
        if (!HasUnlockedJourney) OnFinishAnyCrossword.Listen(CheckUnlockJourney);
    }

    /// <summary>
    /// With 1 puzzle finished this returns early; with 2 it unlocks the journey. The count must
    /// already include the new puzzle when OnFinishAnyCrossword is raised, or the unlock comes one
    /// puzzle late.
    /// </summary>
    public void CheckUnlockJourney()
    {
        if (HasUnlockedJourney || NumberOfGridloreFinished.Value < BoardsThatUnlockTheJourney) return;

        // Set before the event is raised, so a listener that leads back here returns at once, and
        // a third finished puzzle does not announce the journey again.
        HasUnlockedJourney = true;
        OnUnlockJourney.Raise();
    }

    public override string ToString() =>
        $"Gridlore Finished:{NumberOfGridloreFinished.Value}\n{string.Concat(CompletedCrosswordIds.Value.Select(id => $"ID of finished: {id}\n"))}";
}
