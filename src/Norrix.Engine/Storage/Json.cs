using System.Globalization;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Norrix.Engine.Storage;

/// <summary>Reads and writes JSON. Unknown members are ignored, and missing ones keep their defaults.</summary>
/// <remarks>Reading gives the type's default for an empty text, and throws a <see cref="JsonException"/> for a broken one.</remarks>
public static class Json
{
    private static readonly JsonMembers s_AllMembers = new(fieldsOnly: false);
    private static readonly JsonMembers s_Fields = new(fieldsOnly: true);

    /// <summary>Writes public fields and properties, and members marked with <see cref="JsonPropertyAttribute"/>.</summary>
    public static string Write(object? value, bool pretty = false, params IEnumerable<JsonConverter> converters) =>
        JsonConvert.SerializeObject(value, FormatOf(pretty), Settings(s_AllMembers, converters));

    public static T? Read<T>(string? text, params IEnumerable<JsonConverter> converters) => Read<T>(text, Settings(s_AllMembers, converters));

    /// <summary>Writes public fields, and members marked with <see cref="JsonPropertyAttribute"/>.</summary>
    public static string WriteFields(object? value, bool pretty = false) =>
        JsonConvert.SerializeObject(value, FormatOf(pretty), Settings(s_Fields, []));

    public static T? ReadFields<T>(string? text) => Read<T>(text, Settings(s_Fields, []));

    /// <summary>The same document, indented or compact.</summary>
    public static string Reformat(string text, bool pretty = true) => Write(Read<JToken>(text), pretty);

    /// <summary>Reads a made-up record of each type, with one of everything in it, and drops it. Returns the types that it could not read.</summary>
    /// <remarks>
    /// The first read of a type costs far more than its text: its members are looked up and its code is compiled.
    /// Rehearsed on another thread, that is done while start-up is busy with other work. Reading must need no launch.
    /// </remarks>
    public static IReadOnlyList<Type> Rehearse(params IEnumerable<Type> types)
    {
        var unread = new List<Type>();
        foreach (var type in types)
        {
            try
            {
                JsonConvert.DeserializeObject(new JsonSample(s_AllMembers).Of(type), type, Settings(s_AllMembers, []));
            }
            catch (Exception exception) when (exception is JsonException or ArgumentException or InvalidOperationException)
            {
                // This only leaves the first real read slower.
                unread.Add(type);
            }
        }

        return unread;
    }

    /// <summary>Appends what <see cref="Write"/> would return, compact.</summary>
    internal static void Append(StringBuilder text, object value, IEnumerable<JsonConverter> converters)
    {
        using var writer = new StringWriter(text, CultureInfo.InvariantCulture);
        JsonSerializer.Create(Settings(s_AllMembers, converters)).Serialize(writer, value);
    }

    private static T? Read<T>(string? text, JsonSerializerSettings settings) =>
        string.IsNullOrWhiteSpace(text) ? default : JsonConvert.DeserializeObject<T>(text, settings);

    private static Formatting FormatOf(bool pretty) => pretty ? Formatting.Indented : Formatting.None;

    private static JsonSerializerSettings Settings(JsonMembers members, IEnumerable<JsonConverter> converters) => new()
    {
        ContractResolver = members,
        Converters = [.. converters, WallClockConverter.Instance],
        ConstructorHandling = ConstructorHandling.AllowNonPublicDefaultConstructor,
        DateParseHandling = DateParseHandling.None,
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
    };
}
