/*
 * Turns one JSON object into a dictionary of texts, so that defaults for several keys can be given
 * in a single document. The attribute on the record makes Json.NET use the converter, which loads
 * the document and splits it by member.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Norrix.Framework.Services.Configuration;

/// <summary>Defaults for several keys in one document: each member's compact JSON under its name.</summary>
[JsonConverter(typeof(RemoteConfigDefaultsConverter))]
public sealed record RemoteConfigDefaultsJson(Dictionary<string, string> Entries)
{
    public Dictionary<string, object> AsDictionaryStringObject => Entries.ToDictionary(entry => entry.Key, object (entry) => entry.Value);
}

/// <summary>Reads a <see cref="RemoteConfigDefaultsJson"/>, which is never written.</summary>
public sealed class RemoteConfigDefaultsConverter : JsonConverter
{
    public override bool CanConvert(Type objectType) => objectType == typeof(RemoteConfigDefaultsJson);

    public override object ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        var document = JToken.Load(reader);
        // An array or a bare value has no member names to serve as keys, so it is refused.
        if (document is not JObject members) throw new JsonSerializationException($"Expected Dictionary in {document.ToString(Formatting.None)}");

        // Values stay JSON, to be parsed again by whoever reads the key: {"a": {"x": 1}, "b": "t"}
        // gives a the text {"x":1}, and b the text "t" with its quotes.
        return new RemoteConfigDefaultsJson(
            members.Properties().ToDictionary(member => member.Name, member => member.Value.ToString(Formatting.None)));
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new JsonSerializationException("Cannot serialize RemoteConfigDefaultsJSON");
}
