using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Gridlore.Game.Tests;

/// <summary>Reads reported events back from the journal.</summary>
internal static class JournalReading
{
    /// <summary>The names of the events that analytics has been told of, as far as they begin like this.</summary>
    public static string[] Reported(this Robot player, string prefix) =>
        [.. player.Phone.Journal.Of("analytics", "event").Select(entry => $"{entry.Details!["name"]}").Where(name => name.StartsWith(prefix))];

    /// <summary>What a service was told meanwhile, each event as its name and then its parameters as JSON.</summary>
    public static string[] EventsOf(this Robot player, Action play, string service = "analytics")
    {
        var before = player.Phone.Journal.Of(service, "event").Count;
        play();
        return [.. player.Phone.Journal.Of(service, "event").Skip(before).Select(entry => Describe(entry.Details!))];
    }

    private static string Describe(JToken details)
    {
        var parameters = details["parameters"] is { HasValues: true } values ? values.ToString(Formatting.None) : "{}";
        return $"{details["name"]}{parameters}".Replace('"', '\'');
    }
}
