/*
 * Serves the free box when the VIP provider does not, and remembers its puzzle across launches of
 * the same day. A puzzle already begun from the box comes first; otherwise the newest locked one
 * is offered, at a price that depends on the taps counted so far. That count is not saved, so a
 * new launch starts with videos again.
 */
namespace Gridlore.Game.Meta.Home.HandPicked;

/// <summary>Fills the first box for a video; once the box has been tapped three times in a launch, for coins.</summary>
public sealed class FeaturedFreePuzzlesProviderRewardedCase(FeaturedArchive archive) : IHomeFeaturedFreePuzzleProvider, IDataPersistable
{
    public const string SAVE_KEY = "FEATURED_FREE_PUZZLE_SELECTION_SYSTEM_KEY_REWARDED_SAVE_DATA";

    private const int VideosPerLaunch = 3;

    private FeaturedUnlockType m_LastFreeCrosswordUnlockType;
    private int m_NumberOfFreeGivenThisRun;

    /// <summary>Raised by the tap, whether or not the video is then watched.</summary>
    public required GridloreGameEvent OnGoToCrosswordFromHandPickedForYouWithRewarded { private get; init; }

    public required GridloreGameEvent DateChangedEvent { private get; init; }

    /// <summary>
    /// Being always ready makes this the fallback of the selection system.
    /// </summary>
    public bool HandlesProvision => true;
    public CrosswordModel? LastFeaturedPuzzleGiven { get; set; }

    public void Initialize()
    {
        OnGoToCrosswordFromHandPickedForYouWithRewarded.Listen(() => m_NumberOfFreeGivenThisRun++);
        // A new day drops the puzzle but leaves the count of taps as it is.
        DateChangedEvent.Listen(() => LastFeaturedPuzzleGiven = null);
    }

    public FeaturedPuzzleData GetFeaturedFreePuzzle(CrosswordModel? exceptFor)
    {
        // Checked before the search, which would skip this puzzle because it is unlocked.
        if (archive.IsInProgressFromBox(LastFeaturedPuzzleGiven)) return new(LastFeaturedPuzzleGiven, FeaturedUnlockType.IN_PROGRESS);

        // Counts of 0, 1 and 2 ask for a video; from 3 on it is coins.
        var unlockType = m_NumberOfFreeGivenThisRun < VideosPerLaunch ? FeaturedUnlockType.REWARDED_VIDEO : FeaturedUnlockType.COINS;
        var found = archive.FindLocked(exceptFor);
        // When nothing is found, the old puzzle stays remembered while videos are left and is
        // forgotten once coins are due.
        if (found is not null) (LastFeaturedPuzzleGiven, m_LastFreeCrosswordUnlockType) = (found, unlockType);
        else if (unlockType == FeaturedUnlockType.COINS) LastFeaturedPuzzleGiven = null;
        return FeaturedPuzzleData.Of(found, unlockType);
    }

    public void SaveData() => Prefs.SetJson(SAVE_KEY, new SaveDataStruct(LastFeaturedPuzzleGiven?.CrosswordID ?? "", m_LastFreeCrosswordUnlockType));

    public void LoadData()
    {
        var saved = SafeRead.Entry<SaveDataStruct>(SAVE_KEY).Value;
        LastFeaturedPuzzleGiven = archive.Resume(saved?.LastCrosswordId);
        if (saved is { LastCrosswordId.Length: > 0 }) m_LastFreeCrosswordUnlockType = saved.LastUnlockType;
    }

    private sealed record SaveDataStruct(string? LastCrosswordId, FeaturedUnlockType LastUnlockType);
}
