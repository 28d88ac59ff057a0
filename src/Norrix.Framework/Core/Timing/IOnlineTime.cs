namespace Norrix.Framework.Core.Timing;

/// <summary>The time as the internet tells it, for what must not trust the device's clock.</summary>
public interface IOnlineTime
{
    DateTime NowUtc { get; }
    bool IsAvailable { get; }

    /// <summary>Null until the fetching has started.</summary>
    List<OnlineTimeService>? Services { get; }

    void FetchTime();
}
