using System.Net;

namespace Norrix.Platform.Basics;

/// <summary>The device's way to the internet.</summary>
public interface INetwork
{
    bool IsReachable { get; }

    /// <summary>Whether the connection is the carrier's, and not a local network.</summary>
    bool IsOnCarrierData { get; }

    /// <summary>The scheme and host of the world-time service.</summary>
    string WorldTimeAddress { get; }

    /// <summary>Fails when no server answers; a server's own error is in the answer.</summary>
    Task<WebAnswer> GetAsync(string url, CancellationToken cancellation = default);
}

/// <summary>What a web server answered.</summary>
public sealed record WebAnswer(HttpStatusCode Status, byte[] Body)
{
    public bool IsSuccess => (int)Status is >= 200 and < 300;
}
