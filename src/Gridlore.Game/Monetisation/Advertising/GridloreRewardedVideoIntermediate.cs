using Gridlore.Game.Services.Reporting;
using Newtonsoft.Json;
using Norrix.Framework.Monetisation.Advertising;
using Norrix.Framework.Services.Reporting;

namespace Gridlore.Game.Monetisation.Advertising;

/// <summary>The game's one way to a rewarded video. Videos for coins are capped in each two-hour window; the others are not.</summary>
public sealed class GridloreRewardedVideoIntermediate : SingletonComponent<GridloreRewardedVideoIntermediate>, IDataPersistable
{
    public const string SAVE_KEY = "CROSSWORD_REWARDED_INTERMEDIATE_SAVE_KEY";

    private const int CapUntilAchievement = 6;
    private const int CapOfPayingPlayer = 1;
    private const int CapOfNewPlayer = 3;
    private const int CapOfRegularPlayer = 8;
    private const int DaysAsNewPlayer = 7;

    private static readonly TimeSpan s_Window = TimeSpan.FromHours(2);

    private int m_NumberOfRewardedWithCoinsShown;
    private DateTime m_DateTimeFirstRewardedWasSeen;
    private bool m_WasLastRewardedFast;

    public required IntGameEvent RewardedWatched { private get; init; }
    public required IntVariable CoinsPerVideo { private get; init; }
    public required CongratulationsCoinsPopup CongratulationsPopup { private get; init; }
    public required Coins Coins { private get; init; }
    public required AppTime AppTime { private get; init; }
    public required UserData UserData { private get; init; }
    public required Func<bool> IsWatchVideosAchievementCompleted { private get; init; }

    private TimeSpan SinceWindowStart => AppTime.CurrentDateTime - m_DateTimeFirstRewardedWasSeen;

    /// <summary>A start far ahead of the clock (see <see cref="SettleAWindowAheadOfTheClock"/>) is no window, or the cap could lock videos for days.</summary>
    private bool IsWindowOpen => SinceWindowStart >= TimeSpan.Zero && SinceWindowStart < s_Window;

    /// <summary>A video for the caller's own reward. Returns whether one is on its way; if not, no action is called.</summary>
    public bool ShowRewardedVideoWithSuccessAndFailActions(
        Action? onRewardUser, Action? onRewardedVideoCancelled, string origin, Action? onFastFailed = null) =>
        Request(origin) is { } rewarded && rewarded.Show(new RewardedAd.RewardedActions(
            OnRewardUser: () =>
            {
                onRewardUser?.Invoke();
                RewardedWatched.Raise(1);
                ReportSuccess(origin);
            },
            OnAdCancelled: onRewardedVideoCancelled,
            OnAdShown: SetLastRewardedType,
            OnFastAdFailed: () =>
            {
                ShowNoVideoNotice();
                onFastFailed?.Invoke();
            }));

    /// <summary>The free-coins video. At the cap it says how long to wait, and counts as cancelled.</summary>
    public bool ShowRewardedForCoins(Action? onRewardedVideoCancelled, string origin, Action? onRewarded = null)
    {
        if (Request(origin) is not { } rewarded) return false;

        SettleAWindowAheadOfTheClock();
        if (!IsWindowOpen)
        {
            (m_DateTimeFirstRewardedWasSeen, m_NumberOfRewardedWithCoinsShown) = (AppTime.CurrentDateTime, 0);
        }
        else if (RewardedTimesShownExceedsLimit())
        {
            BlackNotificationSystem.Instance.ShowNotificationWithText($"New Video in {GetTimeTillNextRewarded()}");
            onRewardedVideoCancelled?.Invoke();
            return false;
        }

        CongratulationsPopup.AmountToBeRewardedOnNextShow = CoinsPerVideo.Value;
        return rewarded.Show(new RewardedAd.RewardedActions(
            OnRewardUser: () => PayCoins(origin, onRewarded),
            OnAdCancelled: onRewardedVideoCancelled,
            OnAdShown: isFast =>
            {
                SetLastRewardedType(isFast);
                ThreadManager.RunOnMainThread(() => Analytics.SendFreeCoinsRewardedOpened(origin));
            },
            OnAdClosed: isFast => ThreadManager.RunOnMainThread(() => Analytics.SendFreeCoinsRewardedEnd(origin, isFast)),
            OnFastAdFailed: ShowNoVideoNotice));
    }

    public bool RewardedTimesShownExceedsLimit() =>
        IsWindowOpen && m_NumberOfRewardedWithCoinsShown >= GetNumberOfVideosThatCanBeSeenDependingOnConditions();

    public string GetTimeTillNextRewarded() => (IsWindowOpen ? s_Window - SinceWindowStart : TimeSpan.Zero).ToString(@"hh\:mm\:ss");

    public void SetLastRewardedType(bool wasFast) => m_WasLastRewardedFast = wasFast;

    public void SaveData() => Prefs.SetJson(SAVE_KEY, new RewardedSaveInfo(m_DateTimeFirstRewardedWasSeen, m_NumberOfRewardedWithCoinsShown));

    public void LoadData()
    {
        try
        {
            (m_DateTimeFirstRewardedWasSeen, m_NumberOfRewardedWithCoinsShown) = Json.Read<RewardedSaveInfo>(Prefs.GetString(SAVE_KEY)) ?? new();
            SettleAWindowAheadOfTheClock();
        }
        catch (Exception exception) when (exception is JsonException or FormatException)
        {
            SetDataToDefault();
        }
    }

    public void SetDataToDefault() => (m_DateTimeFirstRewardedWasSeen, m_NumberOfRewardedWithCoinsShown) = (DateTime.MinValue, 0);

    /// <summary>
    /// A window that starts less than its own length ahead, as after the clock was set back a little, runs from now with its videos,
    /// as the videos achievement's does, so that setting the clock back does not bring a new window sooner than setting it forward
    /// would. One further ahead is none: its count only holds the player back.
    /// </summary>
    private void SettleAWindowAheadOfTheClock()
    {
        if (SinceWindowStart < TimeSpan.Zero && SinceWindowStart > -s_Window) m_DateTimeFirstRewardedWasSeen = AppTime.CurrentDateTime;
    }

    private static void ShowNoVideoNotice() => BlackNotificationSystem.Instance.ShowAdFailedToLoadText();

    private static RewardedAd? Request(string origin)
    {
        if (Ads.Rewarded is null) ShowNoVideoNotice();
        else Analytics.SendRewardedClick(origin);
        return Ads.Rewarded;
    }

    private int GetNumberOfVideosThatCanBeSeenDependingOnConditions() =>
        !IsWatchVideosAchievementCompleted() ? CapUntilAchievement
        : UserData.HasDoneAPurchase ? CapOfPayingPlayer
        : UserData.UserInstallDate.IsRealDate() && UserData.UserInstallDate.DaysUntil(AppTime.CurrentDate) < DaysAsNewPlayer ? CapOfNewPlayer
        : CapOfRegularPlayer;

    private void PayCoins(string origin, Action? onRewarded)
    {
        onRewarded?.Invoke();
        RewardedWatched.Raise(1);
        m_NumberOfRewardedWithCoinsShown++;

        // The balance on screen changes when the popup's coins have flown to it.
        Coins.ChangeBalanceBy(CoinsPerVideo.Value, updateViews: false);
        MainPopupController.Instance.ForceShowPopupOfType(PopupType.CONGRATULATIONS_COINS);
        ReportSuccess(origin);
    }

    private void ReportSuccess(string origin) =>
        ThreadManager.RunOnMainThread(() => Analytics.SendRewardedVideoClosed(origin, m_WasLastRewardedFast));

    private sealed record RewardedSaveInfo(DateTime LastDateRewardedWasSeen = default, int NumberOfRewardedForCoinsShown = 0);
}
