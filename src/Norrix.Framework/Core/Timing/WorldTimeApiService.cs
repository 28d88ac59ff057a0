using System.Text.Json;
using Norrix.Platform.Basics;

namespace Norrix.Framework.Core.Timing;

/// <summary>The world-time service, which answers in JSON.</summary>
public sealed class WorldTimeApiService : OnlineTimeService
{
    public override string Url => $"{Launch.Current.Service<INetwork>().WorldTimeAddress}/api/timezone/Etc/UTC";

    /// <summary>The time in an answer, or an exception.</summary>
    public static DateTime ReadTime(string response)
    {
        using var document = JsonDocument.Parse(response);
        return document.RootElement.GetProperty("datetime").GetDateTimeOffset().UtcDateTime;
    }

    protected override void ParseResponse(string response) => NowUtc = ReadTime(response);
}
