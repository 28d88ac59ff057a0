namespace Gridlore.Game.Meta.Achievements.Goals;

/// <summary>The window of hours, opened by a first video, within which the achievement for watching videos must be completed.</summary>
public sealed class RewardedRecurringAdTrackingSystem : IDataPersistable
{
    public const string SAVE_KEY = "RewardedRecurringAdTrackingSystemKey";

    private DateTime m_TimeThatGotFirstRewarded;
    private bool m_TimerStarted;

    public required AppTime AppTime { private get; init; }
    public int HoursToResetRewarded { get; init; } = 12;

    public GridloreGameEvent MustResetRewardedAdEvent { get; } = new();
    public bool HasRewardedBeenFinishedAtLeastOnce { get; set; }

    /// <summary>A clock icon and the time left, or nothing while the timer stands.</summary>
    public string RemainingAmountTimeText => m_TimerStarted && !HasWindowEnded ? Inline.Countdown(TimeLeft) : "";

    private TimeSpan TimeLeft => TimeSpan.FromHours(HoursToResetRewarded) - (AppTime.CurrentDateTime - m_TimeThatGotFirstRewarded);
    private bool HasWindowEnded => TimeLeft <= TimeSpan.Zero;

    public void StartTimer() => m_TimerStarted = true;

    public void StopTimer() => m_TimerStarted = false;

    public void SetStartTimerToCurrentTime() => m_TimeThatGotFirstRewarded = AppTime.CurrentDateTime;

    public void Tick()
    {
        if (!m_TimerStarted || !HasWindowEnded) return;

        StopTimer();
        MustResetRewardedAdEvent.Raise();
    }

    public void SaveData() => Prefs.SetJson(SAVE_KEY, new RewardedRecurringSystemSaveData(
        HasRewardedBeenFinishedAtLeastOnce, AchievementHelperFunctions.ObjectToByteArray(m_TimeThatGotFirstRewarded)));

    public void LoadData()
    {
        ResetData();
        try
        {
            if (Json.Read<RewardedRecurringSystemSaveData>(Prefs.GetString(SAVE_KEY)) is not { } saved) return;

            m_TimeThatGotFirstRewarded = AchievementHelperFunctions.ByteArrayTo<DateTime>(saved.TimeGotLastRewarded ?? []);
            HasRewardedBeenFinishedAtLeastOnce = saved.HasBeenCompletedAtLeastOnce;
            StartTimer();
            Tick();
        }
        catch (Exception exception)
        {
            Log.Error("Something went wrong with deserializing save data (probably from datetime) in rewarded recurring system. "
                + $"Don't worry the app works normally.Exception message: {exception.Message}");
            SafeRead.SetAside(SAVE_KEY);
        }
    }

    private void ResetData() => (m_TimerStarted, HasRewardedBeenFinishedAtLeastOnce) = (false, false);

    private sealed record RewardedRecurringSystemSaveData(bool HasBeenCompletedAtLeastOnce, byte[]? TimeGotLastRewarded);
}
