namespace Norrix.Framework.Core.Timing;

/// <summary>Fetches the time at start and whenever focus returns, and advances it with the device's clock in between.</summary>
/// <remarks>
/// Until a server answers, it is asked again after a pause that doubles up to a few minutes, so that a failing one is not
/// hammered; focus regained starts the pauses afresh. Without a network nobody is asked, and the next pass follows at once.
/// </remarks>
public sealed class OnlineTime : PersistentSingletonComponent<OnlineTime>, IOnlineTime
{
    private static readonly TimeSpan s_FirstPause = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan s_LongestPause = TimeSpan.FromMinutes(4);

    private TimeSpan m_Pause = s_FirstPause;
    private DateTime m_NextPassAt;
    private DateTime m_OriginTime = new(0, DateTimeKind.Utc);
    private DateTime m_LocalTime = new(0, DateTimeKind.Utc);
    private bool m_FetchUpdateOpen;
    private bool m_IsFetching;

    public DateTime NowUtc => m_OriginTime + (Clock.UtcNow - m_LocalTime);
    public bool IsAvailable { get; private set; }
    public List<OnlineTimeService>? Services { get; private set; }

    public void FetchTime()
    {
        if (Services is not null && !m_IsFetching) FetchUntilSuccessAsync(Services).FireAndForget();
    }

    protected override void OnStart()
    {
        Services = [new WorldTimeApiService()];
        FetchTime();
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused) return;

        (m_Pause, m_NextPassAt) = (s_FirstPause, DateTime.MinValue);
        FetchTime();
    }

    private async Task FetchUntilSuccessAsync(List<OnlineTimeService> services)
    {
        m_IsFetching = true;
        do
        {
            m_FetchUpdateOpen = true;
            var fetches = services.ConvertAll(FetchFromServiceAsync);
            do await NextFrame();
            while (!fetches.TrueForAll(fetch => fetch.IsCompleted));

            if (IsAvailable) break;

            await NextFrame();
            if (fetches.Exists(fetch => fetch.Result)) await PauseBeforeTheNextPass();
        }
        while (!IsAvailable);

        m_IsFetching = false;
    }

    /// <returns>Whether the service was asked.</returns>
    private async Task<bool> FetchFromServiceAsync(OnlineTimeService service)
    {
        if (!Native.IsNetworkAvailable) return false;

        await service.DownloadAsync();
        if (!service.IsAvailable || !m_FetchUpdateOpen) return true;

        (m_OriginTime, m_LocalTime) = (service.NowUtc, Clock.UtcNow);
        IsAvailable = true;
        m_FetchUpdateOpen = false;
        return true;
    }

    /// <summary>Waits out the pause, which focus regained cuts short, and doubles the next one.</summary>
    private async Task PauseBeforeTheNextPass()
    {
        m_NextPassAt = Clock.UtcNow + m_Pause;
        m_Pause = m_Pause * 2 < s_LongestPause ? m_Pause * 2 : s_LongestPause;

        // A device clock set back would otherwise hold the pass off for as long as it went back.
        while (Clock.UtcNow < m_NextPassAt && m_NextPassAt - Clock.UtcNow <= s_LongestPause) await NextFrame();
    }

    private Task NextFrame()
    {
        var frame = new TaskCompletionSource();
        Stage.Post(frame.SetResult);
        return frame.Task;
    }
}
