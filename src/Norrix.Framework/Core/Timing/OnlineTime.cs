namespace Norrix.Framework.Core.Timing;

/// <summary>Fetches the time at start and whenever focus returns, and advances it with the device's clock in between.</summary>
public sealed class OnlineTime : PersistentSingletonComponent<OnlineTime>, IOnlineTime
{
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
        if (focused) FetchTime();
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

            if (!IsAvailable) await NextFrame();
        }
        while (!IsAvailable);

        m_IsFetching = false;
    }

    private async Task FetchFromServiceAsync(OnlineTimeService service)
    {
        if (!Native.IsNetworkAvailable) return;

        await service.DownloadAsync();
        if (!service.IsAvailable || !m_FetchUpdateOpen) return;

        (m_OriginTime, m_LocalTime) = (service.NowUtc, Clock.UtcNow);
        IsAvailable = true;
        m_FetchUpdateOpen = false;
    }

    private Task NextFrame()
    {
        var frame = new TaskCompletionSource();
        Stage.Post(frame.SetResult);
        return frame.Task;
    }
}
