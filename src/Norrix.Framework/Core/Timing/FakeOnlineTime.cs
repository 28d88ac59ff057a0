namespace Norrix.Framework.Core.Timing;

/// <summary>Passes the device's clock off as the online time.</summary>
public sealed class FakeOnlineTime : IOnlineTime
{
    public DateTime NowUtc => Clock.UtcNow;
    public bool IsAvailable { get; set; } = true;
    public List<OnlineTimeService> Services => [];

    public void FetchTime() { }
}
