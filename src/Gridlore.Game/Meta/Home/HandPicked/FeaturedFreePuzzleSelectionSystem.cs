/*
 * Decides what the home's two boxes offer and keeps the paid box's memory, while the free box's
 * memory lies with whichever provider serves it at the moment. Each search leaves out the other
 * box's last puzzle, so that both do not offer the same one. Initialize hooks up the events,
 * LoadData restores a puzzle of the same day, and the two Get methods then either keep a
 * remembered puzzle or look for a new one.
 */
namespace Gridlore.Game.Meta.Home.HandPicked;

/// <summary>Chooses the puzzles of the home's free box and paid box, and remembers them through the day.</summary>
public sealed class FeaturedFreePuzzleSelectionSystem(FeaturedArchive archive) : IDataPersistable
{
    public const string SAVE_KEY = "FEATURED_FREE_PUZZLE_SELECTION_SYSTEM_KEY";

    private CrosswordModel? m_LastPaidCrosswordProvided;

    public required FeaturedFreePuzzlesProviderVIPCase VipCaseProvider { private get; init; }
    public required FeaturedFreePuzzlesProviderRewardedCase RewardedCaseProvider { private get; init; }
    public required GridloreGameEvent DateChangedEvent { private get; init; }
    public required GridloreGameEvent OnCrosswordFinished { private get; init; }
    public required CrosswordModelVariable CurrentCrosswordModel { private get; init; }
    public required BoolVariable IsCalendarCrossword { private get; init; }

    public bool HasCrosswordStartedFromHandPickedFreeWithRewarded { get; set; }

    /// <summary>Keeps the paid box on its puzzle.</summary>
    public bool HasCroswordstartedFromHandPickedPaid { get; set; }

    /// <summary>
    /// May contain null: a box without a puzzle adds one, and two such boxes add a single null.
    /// </summary>
    public HashSet<CrosswordModel?> FreeAndPaidGridloreHandPickedForYou => [GetLastFreeCrosswordGiven(), m_LastPaidCrosswordProvided];

    /// <summary>
    /// Chosen anew at each read. Once the VIP allowance is used up, the last free puzzle is
    /// therefore the rewarded provider's own, not the one the VIP provider remembers.
    /// </summary>
    private IHomeFeaturedFreePuzzleProvider FreePuzzleProvider => VipCaseProvider.HandlesProvision ? VipCaseProvider : RewardedCaseProvider;

    public void Initialize()
    {
        OnCrosswordFinished.Listen(CheckResetHasStartedFromHandPicked);
        DateChangedEvent.Listen(() => m_LastPaidCrosswordProvided = null);
        RewardedCaseProvider.Initialize();
    }

    public CrosswordModel? GetLastFreeCrosswordGiven() => FreePuzzleProvider.LastFeaturedPuzzleGiven;

    public FeaturedPuzzleData GetFreeCrosswordData() => FreePuzzleProvider.GetFeaturedFreePuzzle(exceptFor: m_LastPaidCrosswordProvided);

    public FeaturedPuzzleData GetPaidCrosswordData()
    {
        // A puzzle tapped in the paid box has to be kept here, because FindLocked passes over
        // unlocked puzzles and would replace it as soon as it is paid for.
        if (HasCroswordstartedFromHandPickedPaid && m_LastPaidCrosswordProvided is { } kept)
        {
            // A tap whose payment did not go through leaves the puzzle locked, so the box asks for
            // coins again.
            if (!kept.Restore().IsFinished) return new(kept, archive.IsUnlocked(kept) ? FeaturedUnlockType.IN_PROGRESS : FeaturedUnlockType.COINS);

            // Forgetting the finished puzzle first means that an empty search below leaves nothing
            // remembered.
            m_LastPaidCrosswordProvided = null;
        }

        var found = archive.FindLocked(exceptFor: GetLastFreeCrosswordGiven());
        // An empty search keeps the earlier memory, yet the returned data still reports that no
        // puzzle was found.
        m_LastPaidCrosswordProvided = found ?? m_LastPaidCrosswordProvided;
        return FeaturedPuzzleData.Of(found, FeaturedUnlockType.COINS);
    }

    public void CheckResetHasStartedFromHandPicked()
    {
        if (!IsCalendarCrossword.Value || m_LastPaidCrosswordProvided is null || CurrentCrosswordModel.Value is not { } finished) return;

        // Lowering the flag lets the paid box search again instead of holding on to this puzzle.
        if (finished == m_LastPaidCrosswordProvided) HasCroswordstartedFromHandPickedPaid = false;
        if (finished == GetLastFreeCrosswordGiven()) HasCrosswordStartedFromHandPickedFreeWithRewarded = false;
    }

    public void SaveData()
    {
        RewardedCaseProvider.SaveData();
        Prefs.SetJson(SAVE_KEY, new SaveDataStruct(
            m_LastPaidCrosswordProvided?.CrosswordID ?? "", HasCrosswordStartedFromHandPickedFreeWithRewarded, HasCroswordstartedFromHandPickedPaid));
    }

    public void LoadData()
    {
        RewardedCaseProvider.LoadData();
        // Clearing comes before the early return, so a missing save or a puzzle that cannot be
        // resumed leaves an empty state and not the previous values.
        ClearData();
        if (SafeRead.Entry<SaveDataStruct>(SAVE_KEY).Value is not { } saved || archive.Resume(saved.LastCrosswordId) is not { } puzzle) return;

        m_LastPaidCrosswordProvided = puzzle;
        (_, HasCrosswordStartedFromHandPickedFreeWithRewarded, HasCroswordstartedFromHandPickedPaid) = saved;
    }

    public void ClearData()
    {
        HasCrosswordStartedFromHandPickedFreeWithRewarded = HasCroswordstartedFromHandPickedPaid = false;
        m_LastPaidCrosswordProvided = null;
    }

    /// <summary>
    /// LoadData takes this apart by position. Swapping the two bools would still compile, but would
    /// exchange the flags.
    /// </summary>
    private sealed record SaveDataStruct(
        string? LastCrosswordId, bool HasCrosswordStartedFromHandPickedFreeWithRewarded, bool HasCrosswordStartedFromHandPickedPaid);
}
