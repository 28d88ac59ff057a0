/*
 * Keeps the VIP state, the one-time coin gift and the count of archive puzzles opened today.
 * SetVIPState is the single way to switch VIP on or off, and it announces a change through two
 * events. The count rises in SetModelForCurrentVipInProgress and goes back to zero on a date
 * change. Saving and loading carry the gift flag across days but the count only within the same
 * day.
 */
namespace Gridlore.Game.Meta.Vip;

/// <summary>What VIP means in the game: whether it is on, its welcome gift, and the day's free archive puzzles.</summary>
public sealed class VIPSystem : IDataPersistable
{
    public const int NUMBER_OF_DAILY_PUZZLES_TO_AWARD = 5;
    public const string SAVE_KEY_VIP = "SAVE_KEY_VIP_SYSTEM";

    private bool m_HasGottenFirstTimeReward;

    public required BoolGameEvent OnVIPChanged { private get; init; }
    public required IntVariable FirstTimeVIPReward { private get; init; }
    public required Coins UserCoins { private get; init; }
    public required CrosswordModelVariable CurrentVipUnlockedCrossword { private get; init; }
    public required GridloreDatabase GridloreDatabase { private get; init; }
    public required AppTime AppTime { private get; init; }
    public required UserData UserData { private get; init; }
    public required GridloreGameEvent OnChangeDateEvent { private get; init; }
    public required GridloreGameEvent OnAdsStateChanged { private get; init; }

    /// <summary>Never saved: the store says at every launch whether a subscription still runs.</summary>
    public bool IsOn { get; private set; }

    public int NumberOfCalendarsGivenForFreeForTheDay { get; private set; }
    public bool HasFinishedAllVipPuzzlesForTheDay => NumberOfCalendarsGivenForFreeForTheDay >= NUMBER_OF_DAILY_PUZZLES_TO_AWARD;

    /// <summary>
    /// Handles a date change while the game is running; LoadData handles one that happened between
    /// launches.
    /// </summary>
    public void SetupVIP() => OnChangeDateEvent.Listen(ResetNumberOfUnlockedForTheDay);

    public void SetVIPState(bool state)
    {
        // Reporting the same state again raises no events, so callers may repeat it freely.
        if (state == IsOn) return;

        // Set before the events are raised, so a listener that reads IsOn sees the new state.
        IsOn = state;
        // The flag is saved and is not cleared when VIP ends, so a player who leaves and comes
        // back is not paid the gift twice.
        if (state && !m_HasGottenFirstTimeReward)
        {
            m_HasGottenFirstTimeReward = true;
            UserCoins.ChangeBalanceBy(FirstTimeVIPReward.Value);
        }

        OnAdsStateChanged.Raise();
        OnVIPChanged.Raise(state);
    }

    public void ToggleVip() => SetVIPState(!IsOn);

    public void ResetNumberOfUnlockedForTheDay() => NumberOfCalendarsGivenForFreeForTheDay = 0;

    /// <summary>The newest classic before today that is neither finished nor unlocked.</summary>
    public CrosswordModel? GetNextUnfinishedFreeDaily(out bool unfinishedExits)
    {
        unfinishedExits = GridloreDatabase.TryGetLastLockedClassicCrosswordInCalendarGoingBackwards(AppTime.CurrentDate, out var puzzle);
        return puzzle;
    }

    /// <summary>Unlocks the puzzle's date out of today's allowance.</summary>
    public void SetModelForCurrentVipInProgress(CrosswordModel crosswordModel)
    {
        UserData.UnlockDate(crosswordModel.DateOfCrossword);
        // The count is not capped here. VipInfoPopup switches its play button off once
        // HasFinishedAllVipPuzzlesForTheDay is true, and another caller would have to check that
        // too.
        NumberOfCalendarsGivenForFreeForTheDay++;
    }

    public void SaveData() => Prefs.SetJson(SAVE_KEY_VIP,
        new VIPData(m_HasGottenFirstTimeReward, NumberOfCalendarsGivenForFreeForTheDay, CurrentVipUnlockedCrossword.Value?.CrosswordID ?? ""));

    public void LoadData()
    {
        var saved = SafeRead.Entry<VIPData>(SAVE_KEY_VIP).Value;
        // Null when a day has passed, which drops only the daily values below. A saved count of 3
        // loads as 3 on the same day and as 0 on the next, while the gift flag is read from the
        // full record either way.
        var today = AppTime.DayPassedSinceLastLaunch ? null : saved;
        if (saved is null) IsOn = false;

        m_HasGottenFirstTimeReward = saved?.HasGottenFirstTimeReward ?? false;
        NumberOfCalendarsGivenForFreeForTheDay = today?.NumberOfPuzzlesUnlockedLastDay ?? 0;
        CurrentVipUnlockedCrossword.Value = GridloreDatabase.FindModelById(today?.LastVipUnlockedCrosswordId);
    }

    /// <summary>The saved record.</summary>
    public sealed record VIPData(bool HasGottenFirstTimeReward, int NumberOfPuzzlesUnlockedLastDay, string? LastVipUnlockedCrosswordId);
}
