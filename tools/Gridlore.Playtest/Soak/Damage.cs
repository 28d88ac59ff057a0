using System.Buffers.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Gridlore.Playtest.Soak;

/// <summary>A way in which a stored or fetched text can go bad.</summary>
internal sealed record Damage(string Name, Func<string, string> Spoil)
{
    public static IReadOnlyList<Damage> All { get; } =
    [
        new("cut", text => text[..(text.Length / 2)]),
        new("garbage", _ => "\u0001%}{ no\"t \\data\uFFFD"),
        new("null", Inside(_ => JValue.CreateNull())),
        new("shape", Inside(json => json is JArray ? new JObject { ["a"] = 1 } : new JArray(1, "a"))),
        new("hollow", Inside(json => Hollow(json, depth: 0))),
        new("hollow-inside", Inside(json => Hollow(json, depth: 1))),
    ];

    /// <summary>Changes the JSON in a text, also where it is wrapped in Base64.</summary>
    private static Func<string, string> Inside(Func<JToken?, JToken> change) => text =>
        Parse(text) is null && Base64.IsValid(text) && Parse(DataCache.DecodeBase64(text)) is { } wrapped
            ? DataCache.EncodeBase64(Json.Write(change(wrapped)))
            : Json.Write(change(Parse(text)));

    /// <summary>Keeps the shape, but the lists, records and texts at some depth become null.</summary>
    private static JToken Hollow(JToken? json, int depth) => json switch
    {
        JObject or JArray or { Type: JTokenType.String } when depth < 0 => JValue.CreateNull(),
        JObject record => new JObject(record.Properties().Select(member => new JProperty(member.Name, Hollow(member.Value, depth - 1)))),
        JArray list => new JArray(list.Select(item => Hollow(item, depth - 1))),
        _ => json ?? JValue.CreateNull(),
    };

    private static JToken? Parse(string text)
    {
        try
        {
            return Json.Read<JToken>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
