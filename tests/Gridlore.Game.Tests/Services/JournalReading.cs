using Gridlore.Playtest;
using Newtonsoft.Json;

namespace Gridlore.Game.Tests.Services;

/// <summary>Reads reported events back from the journal.</summary>
internal static class JournalReading
{
    /// <summary>What a service was told meanwhile, each event as its name and then its parameters as JSON.</summary>
    public static string[] EventsOf(this Robot player, Action play, string service = "analytics")
    {
        var before = player.Phone.Journal.Of(service, "event").Count;
        play();
        return
        [
            .. player.Phone.Journal.Of(service, "event").Skip(before).Select(entry => entry.Details!).Select(details =>
                $"{details["name"]}{(details["parameters"] is { HasValues: true } values ? values.ToString(Formatting.None) : "{}")}".Replace('"', '\'')),
        ];
    }
}
