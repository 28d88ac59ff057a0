namespace Gridlore.Game.Meta.Achievements.Goals;

/// <summary>The window of hours, opened by a first video, within which the achievement for watching videos must be completed.</summary>
public sealed class RewardedRecurringAdTrackingSystem : IDataPersistable
{
    public const string SAVE_KEY = "RewardedRecurringAdTrackingSystemKey";

    private DateTime m_TimeThatGotFirstRewarded;
    private bool m_TimerStarted;
    private bool m_IsWindowStartKnown;

    public required AppTime AppTime { private get; init; }
    public int HoursToResetRewarded { get; init; } = 12;

    public GridloreGameEvent MustResetRewardedAdEvent { get; } = new();
    public bool HasRewardedBeenFinishedAtLeastOnce { get; set; }

    /// <summary>A clock icon and the time left, or nothing while the timer stands.</summary>
    public string RemainingAmountTimeText => m_TimerStarted && !HasWindowEnded ? Inline.Countdown(TimeLeft) : "";

    private TimeSpan Window => TimeSpan.FromHours(HoursToResetRewarded);
    private TimeSpan TimeLeft => Window - (AppTime.CurrentDateTime - m_TimeThatGotFirstRewarded);
    private bool HasWindowEnded => TimeLeft <= TimeSpan.Zero;

    /// <summary>A start ahead is that of a clock set back since; as for the coin videos, the window runs from now and no longer.</summary>
    private bool IsStartFromAClockSetWrong => m_TimeThatGotFirstRewarded > AppTime.CurrentDateTime;

    public void StartTimer() => m_TimerStarted = true;

    public void StopTimer() => m_TimerStarted = false;

    public void SetStartTimerToCurrentTime() => (m_TimeThatGotFirstRewarded, m_IsWindowStartKnown) = (AppTime.CurrentDateTime, true);

    /// <summary>
    /// For videos counted in a window whose start went with a missing or damaged record: that window runs from now. Ending it at
    /// once would throw away videos that the player did watch, for a fault of this record alone.
    /// </summary>
    public void OpenWindowNowIfItsStartIsLost()
    {
        if (m_IsWindowStartKnown) return;

        SetStartTimerToCurrentTime();
        Log.Info($"The window for the videos achievement runs from now, {HoursToResetRewarded} hours, as its start was lost.");
    }

    /// <summary>A window begun by a clock set ahead runs from now, so that its videos still count and it ends within its length.</summary>
    public void Tick()
    {
        if (!m_TimerStarted) return;
        if (IsStartFromAClockSetWrong) SetStartTimerToCurrentTime();
        if (!HasWindowEnded) return;

        StopTimer();
        MustResetRewardedAdEvent.Raise();
    }

    public void SaveData() => Prefs.SetJson(SAVE_KEY, new RewardedRecurringSystemSaveData(
        HasRewardedBeenFinishedAtLeastOnce, AchievementHelperFunctions.ObjectToByteArray(m_TimeThatGotFirstRewarded)));

    public void LoadData()
    {
        ResetData();
        var reading = SafeRead.Entry<RewardedRecurringSystemSaveData>(SAVE_KEY);
        if (reading is not { IsFound: true, Value: { } saved }) return;

        // The older copy's window may be one that has ended since, before the window of the videos that are counted now: its start
        // is taken as lost, as for a missing record, so that none of them is thrown away.
        if (reading.IsOlderCopy)
        {
            HasRewardedBeenFinishedAtLeastOnce = saved.HasBeenCompletedAtLeastOnce;
            return;
        }

        try
        {
            m_TimeThatGotFirstRewarded = AchievementHelperFunctions.ByteArrayTo<DateTime>(saved.TimeGotLastRewarded ?? []);
        }
        catch (Exception exception)
        {
            Log.Error("Something went wrong with deserializing save data (probably from datetime) in rewarded recurring system. "
                + $"Don't worry the app works normally.Exception message: {exception.Message}");
            SafeRead.SetAside(SAVE_KEY);
            return;
        }

        HasRewardedBeenFinishedAtLeastOnce = saved.HasBeenCompletedAtLeastOnce;
        m_IsWindowStartKnown = true;
        StartTimer();
        Tick();
    }

    private void ResetData() => (m_TimerStarted, HasRewardedBeenFinishedAtLeastOnce, m_IsWindowStartKnown) = (false, false, false);

    private sealed record RewardedRecurringSystemSaveData(bool HasBeenCompletedAtLeastOnce, byte[]? TimeGotLastRewarded);
}
