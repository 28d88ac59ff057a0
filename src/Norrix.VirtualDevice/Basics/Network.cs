/*
 * Reports the connection's state and performs web requests, which are real ones except for those
 * to the local time address. GetAsync waits first and then checks in order for being offline, for
 * failing and for the local address, so both faults apply to the world time too.
 */
using System.Net;
using System.Text;
using Norrix.Platform.Basics;

namespace Norrix.VirtualDevice.Basics;

/// <summary>The device's connection. Until a host is set for it, the world-time service is played by the device's clock.</summary>
public sealed class Network(VirtualPhone phone) : StandIn(phone, StandInName), INetwork
{
    public const string StandInName = "network";
    public const string CarrierMode = "mobile";

    private const string LocalTimeAddress = "https://time.example.invalid";

    public bool IsReachable => !IsOffline;
    public bool IsOnCarrierData => Mode == CarrierMode;

    /// <summary>
    /// A setting with a scheme keeps it and loses its trailing slashes; a bare host gets https.
    /// </summary>
    public string WorldTimeAddress => Phone.Settings.WorldTimeHost switch
    {
        null or "" => LocalTimeAddress,
        var address when address.Contains("://") => address.TrimEnd('/'),
        var host => $"https://{host}",
    };

    public async Task<WebAnswer> GetAsync(string url, CancellationToken cancellation = default)
    {
        await LaterAsync();

        // Checked after the wait, so going offline meanwhile counts. It throws before the request
        // is recorded.
        if (IsOffline) throw new HttpRequestException("The device is offline.");

        Record("get", new { url });
        if (IsFailing) return new WebAnswer(HttpStatusCode.ServiceUnavailable, []);
        if (url.StartsWith($"{LocalTimeAddress}/", StringComparison.Ordinal)) return TellTime();

        // The request stops when the caller cancels or when the launch ends, whichever comes
        // first.
        using var ended = CancellationTokenSource.CreateLinkedTokenSource(cancellation, Phone.Launch.Ended);
        using var client = new HttpClient();
        using var response = await client.GetAsync(url, ended.Token);
        return new WebAnswer(response.StatusCode, await response.Content.ReadAsByteArrayAsync(ended.Token));
    }

    /// <summary>
    /// With two dollar signs, single braces are literal JSON and double ones insert the time.
    /// </summary>
    private static WebAnswer TellTime() => new(HttpStatusCode.OK, Encoding.UTF8.GetBytes($$"""{"datetime":"{{Clock.UtcNow:O}}"}"""));
}
