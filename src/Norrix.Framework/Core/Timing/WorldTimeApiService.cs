using System.Text.Json;
using Norrix.Platform.Basics;

namespace Norrix.Framework.Core.Timing;

/// <summary>The world-time service, which answers in JSON.</summary>
public sealed class WorldTimeApiService : OnlineTimeService
{
    public override string Url => $"{Launch.Current.Service<INetwork>().WorldTimeAddress}/api/timezone/Etc/UTC";

    protected override void ParseResponse(string response)
    {
        using var document = JsonDocument.Parse(response);
        NowUtc = document.RootElement.GetProperty("datetime").GetDateTimeOffset().UtcDateTime;
    }
}
