namespace Gridlore.Game.Meta.Streak;

/// <summary>Counts the days in a row, up to six, on which one of the day's two boards was finished.</summary>
public sealed class DailyStreakTrackerSystem : IDataPersistable
{
    public const int MAX_STREAK = 6;
    public const string DAILY_STREAK_KEY = "DAILY_STREAK_KEY";

    private static readonly string[] s_VersionsWithoutAUsableStreak = [UserData.FirstSaveVersion, "1.0.1"];

    public required AppTime AppTime { private get; init; }
    public required IntVariable CoinRewardForReachingMaxStreak { private get; init; }
    public required IntVariable CoinRewardForReachingMaxStreakWithAllSolved { private get; init; }
    public required CrosswordModelVariable CurrentCrosswordModelVariable { private get; init; }
    public required CrosswordModelVariable TodaysMini { private get; init; }
    public required CrosswordModelVariable TodaysClassic { private get; init; }
    public required GridloreGameEvent DateChanged { private get; init; }
    public required UserData UserData { private get; init; }

    /// <summary>Set by a solve, for the home to celebrate and clear.</summary>
    public bool DoAnimationOnHomeViewClassic { get; set; }

    public bool DoAnimationOnHomeViewMini { get; set; }

    public StreakInfo CurrentStreakInfo { get; private set; } = new();
    public Solved[] CurrentStreak => [.. Days];
    public Solved LatestDayInCurrentStreak => Days[^1];
    public bool IsFinished => CurrentStreakInfo.IsFinished;
    public bool ShouldShowMiniReward => !CurrentStreakInfo.IsMiniRewardCollected && IsOnLastDay && HasFinishedAPuzzleInToday();
    public bool ShouldShowBigReward => !CurrentStreakInfo.IsBigRewardCollected && IsOnLastDay && IsStreakPerfect();

    private List<Solved> Days => CurrentStreakInfo.Streak;
    private CrosswordDate Today => AppTime.CurrentDate;
    private bool IsOnLastDay => Days.Count == MAX_STREAK;

    /// <summary>The clock stands before the streak's last day, so today is no day of the streak, neither to add nor to miss.</summary>
    private bool IsWaitingForTheClock => AppTime.IsAhead(CurrentStreakInfo.CurrentStreakDate);

    public void SetupSystem()
    {
        DateChanged.Listen(CatchUpWithTheClock);
        DateChanged.Listen(ClearChecksForDoAnimationMiniClassicOnHome);
        CatchUpWithTheClock();
    }

    /// <summary>Counts the board in play, if it is one of today's and no replay.</summary>
    public void PingCrosswordSolved()
    {
        if (CurrentCrosswordModelVariable.Value is not { IsReplayBoard: false } board || IsWaitingForTheClock) return;
        if (board != TodaysMini.Value && board != TodaysClassic.Value) return;

        CheckStreakReachedMax();
        if (board.IsMiniPuzzle) (Days[^1], DoAnimationOnHomeViewMini) = (Days[^1] with { MiniSolved = true }, true);
        else (Days[^1], DoAnimationOnHomeViewClassic) = (Days[^1] with { ClassicSolved = true }, true);
    }

    public int RewardOfCurrentStreak() => (IsStreakPerfect() ? CoinRewardForReachingMaxStreakWithAllSolved : CoinRewardForReachingMaxStreak).Value;

    public bool IsStreakPerfect() => Days.TrueForAll(day => day.HasBoth());

    public bool IsPotentiallyPerfect() => Days.SkipLast(1).All(day => day.HasBoth());

    public bool HasFinishedAPuzzleInToday() => LatestDayInCurrentStreak.HasEither();

    public void ClearChecksForDoAnimationMiniClassicOnHome() => DoAnimationOnHomeViewClassic = DoAnimationOnHomeViewMini = false;

    public void SaveData()
    {
        CurrentStreakInfo.DoAnimationOnHomeViewClassic = DoAnimationOnHomeViewClassic;
        CurrentStreakInfo.DoAnimationOnHomeViewMini = DoAnimationOnHomeViewMini;
        Prefs.SetJson(DAILY_STREAK_KEY, CurrentStreakInfo);
    }

    public void LoadData()
    {
        var saved = SafeRead.Entry<StreakInfo>(DAILY_STREAK_KEY, IsSound);
        if (saved.IsFound && !s_VersionsWithoutAUsableStreak.Contains(UserData.LastInstallVersion)) CurrentStreakInfo = saved.Value;
        else RestartStreak();
        ClearChecksForDoAnimationMiniClassicOnHome();
    }

    private static bool IsSound(StreakInfo info) => info.Streak is { Count: > 0 and <= MAX_STREAK } && info.CurrentStreakDate.IsRealDate();

    /// <summary>At a launch and at each change of date, which a clock set by hand can make to any day.</summary>
    private void CatchUpWithTheClock()
    {
        // A streak that a clock far from its day would break waits aside for the clock to come back, and one that a day ahead broke
        // comes back once the clock is before that day again, unless the player has solved something in the new streak since.
        var kept = AppTime.TakeBackOrKeepAside(
            DAILY_STREAK_KEY, CurrentStreakInfo, info => info.CurrentStreakDate, info => info.Streak[0].CrosswordDate, HasASolve(), IsSound);
        if (kept is not null)
        {
            CurrentStreakInfo = kept;
        }
        else if (AppTime.IsFarFrom(CurrentStreakInfo.CurrentStreakDate)) RestartStreak();

        // An earlier launch has begun today already, and there is still time to solve something.
        if (CurrentStreakInfo.CurrentStreakDate == Today) return;

        // The streak's own date says whether a day has passed, since the clock's record of the last launch may have been lost.
        CheckResetStreak(shouldAddDayToStreakIfNotRestarted: CurrentStreakInfo.CurrentStreakDate.IsBeforeDate(Today));
    }

    private bool HasASolve() => Days.Exists(day => day.HasEither());

    private void CheckResetStreak(bool shouldAddDayToStreakIfNotRestarted)
    {
        // Only a gap forward breaks a streak. One that holds no solve has nothing to lose by starting again at once.
        if (IsWaitingForTheClock)
        {
            if (!HasASolve()) RestartStreak();
            return;
        }

        var continues = (CheckPreviousDateFinishedAtLeastOneCrosswordType() && !CheckMoreThanTwoDaysPassedFromCurrentTime()) || StreakFinishedToday();
        if (!continues) ReplaceStreak();
        else if (shouldAddDayToStreakIfNotRestarted) CheckAddDayOrRestart();
    }

    private void CheckAddDayOrRestart()
    {
        if (IsFinished) ReplaceStreak();
        else AddTodaysStreak();
    }

    /// <summary>A new day ends the streak; one with a solve waits aside, in case the clock was set ahead and comes back.</summary>
    private void ReplaceStreak()
    {
        if (HasASolve()) AppTime.KeepAside(DAILY_STREAK_KEY, CurrentStreakInfo, IsSound);
        RestartStreak();
    }

    private bool StreakFinishedToday() => IsFinished && CurrentStreakInfo.FinishedDate == Today;

    private bool CheckMoreThanTwoDaysPassedFromCurrentTime() => CurrentStreakInfo.CurrentStreakDate.DaysUntil(Today) > 1;

    private bool CheckPreviousDateFinishedAtLeastOneCrosswordType() => LatestDayInCurrentStreak.HasEither();

    private void CheckStreakReachedMax()
    {
        if (IsOnLastDay) (CurrentStreakInfo.IsFinished, CurrentStreakInfo.FinishedDate) = (true, Today);
    }

    private void RestartStreak()
    {
        ClearChecksForDoAnimationMiniClassicOnHome();
        CurrentStreakInfo = new StreakInfo();
        AddTodaysStreak();
    }

    private void AddTodaysStreak()
    {
        CurrentStreakInfo.CurrentStreakDate = Today;
        Days.Add(new Solved(Today));
    }
}
