namespace Gridlore.Game.Meta.Achievements.Goals;

/// <summary>Asks for several videos within the timer's window.</summary>
public sealed class WatchARewardedVideoAdProgressPrototype(
    RewardedRecurringAdTrackingSystem timer, IntGameEvent watchRewardedAdEvent, int targetProgress) : AchievementProgressPrototype
{
    public override AchievementProgressRuntime GenerateInitialProgressRuntime() =>
        new WatchARewardedVideoAdProgressRuntime(timer, watchRewardedAdEvent, targetProgress);
}

/// <summary>The videos of the present window, which the first of them opens.</summary>
public sealed class WatchARewardedVideoAdProgressRuntime : SummingProgressRuntime
{
    private readonly RewardedRecurringAdTrackingSystem m_Timer;
    private readonly GameEventListener m_ResetRewardedEventListener;

    public WatchARewardedVideoAdProgressRuntime(RewardedRecurringAdTrackingSystem timer, IntGameEvent videoWatched, int target)
        : base(videoWatched, target)
    {
        m_Timer = timer;
        m_ResetRewardedEventListener = timer.MustResetRewardedAdEvent.Listen(ClearProgress);
    }

    public override bool IsCompletedTakingIntoAccountReccuring => m_Timer.HasRewardedBeenFinishedAtLeastOnce;
    public override bool ShouldProgressBeTrackedOnUpdate => true;
    public override string AchievementTimeRemaining => IsCompleted ? "" : m_Timer.RemainingAmountTimeText;

    public override void StopTrackingProgress()
    {
        base.StopTrackingProgress();
        m_Timer.StopTimer();
    }

    public override void Retire()
    {
        base.Retire();
        m_Timer.MustResetRewardedAdEvent.UnRegisterListener(m_ResetRewardedEventListener);
    }

    /// <summary>Starts the timer too, so that a window which ended while the game was closed is reset on the first frame.</summary>
    /// <remarks>The count stands for what the timer's own record lost: whether the goal was ever met, and when an open window began.</remarks>
    public override void ParseSaveData(byte[] data)
    {
        m_Timer.StartTimer();
        base.ParseSaveData(data);
        m_Timer.HasRewardedBeenFinishedAtLeastOnce |= IsCompleted;
        if (HasProgressBegan && !IsCompleted) m_Timer.OpenWindowNowIfItsStartIsLost();
    }

    protected override void AddToProgress(int amount)
    {
        if (CurrentProgress == 0)
        {
            m_Timer.StartTimer();
            m_Timer.SetStartTimerToCurrentTime();
        }

        base.AddToProgress(amount);
        m_Timer.HasRewardedBeenFinishedAtLeastOnce |= IsCompleted;
    }

    private void ClearProgress()
    {
        // What was earned waits to be collected, however late.
        if (IsCompleted) return;

        if (!IsBeingTracked) StartTrackingAchievement();
        CurrentProgress = 0;
    }
}
