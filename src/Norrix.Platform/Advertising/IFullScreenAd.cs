namespace Norrix.Platform.Advertising;

/// <summary>An ad that covers the application until it is closed. Each load can be shown once.</summary>
public interface IFullScreenAd : INetworkAd
{
    event Action? Closed;

    bool IsLoaded { get; }
}
