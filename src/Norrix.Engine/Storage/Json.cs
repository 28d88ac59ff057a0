using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Norrix.Engine.Storage;

/// <summary>Reads and writes JSON. Unknown members are ignored, and missing ones keep their defaults.</summary>
/// <remarks>Reading gives the type's default for an empty text, and throws a <see cref="JsonException"/> for a broken one.</remarks>
public static class Json
{
    private static readonly JsonMembers s_AllMembers = new(fieldsOnly: false);
    private static readonly JsonMembers s_Fields = new(fieldsOnly: true);

    /// <summary>The types whose writing another thread has rehearsed, or is rehearsing, since they were first read.</summary>
    private static readonly ConcurrentDictionary<(JsonMembers Members, Type Type), byte> s_Rehearsed = new();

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

    /// <summary>Reads a made-up record of each type, with one of everything in it, writes it, and drops it. Returns the types that it could not read.</summary>
    /// <remarks>
    /// The first read of a type costs far more than its text: its members are looked up and its code is compiled; and so does the
    /// first write, which held the first checkpoint for 15 to 40 ms. Rehearsed on another thread, that is done while start-up is busy
    /// with other work. Reading and writing must need no launch.
    /// </remarks>
    public static IReadOnlyList<Type> Rehearse(params IEnumerable<Type> types) => Rehearse(s_AllMembers, types);

    /// <summary>As <see cref="Rehearse(IEnumerable{Type})"/>, for records that are read and written by their fields.</summary>
    public static IReadOnlyList<Type> RehearseFields(params IEnumerable<Type> types) => Rehearse(s_Fields, types);

    private static IReadOnlyList<Type> Rehearse(JsonMembers members, IEnumerable<Type> types)
    {
        var unread = new List<Type>();
        foreach (var type in types)
        {
            try
            {
                var settings = Settings(members, []);
                JsonConvert.SerializeObject(JsonConvert.DeserializeObject(new JsonSample(members).Of(type), type, settings), settings);
            }
            catch (Exception exception) when (exception is JsonException or ArgumentException or InvalidOperationException)
            {
                // This only leaves the first real read slower.
                unread.Add(type);
            }
        }

        return unread;
    }

    /// <summary>Reads what <see cref="Write"/> wrote, and throws a <see cref="JsonException"/> for JSON of another kind than the type's.</summary>
    /// <remarks>
    /// The reader would turn <c>true</c> or <c>"7"</c> into a number, and an object with none of a record's members into a record
    /// of defaults, which is how a new player starts. So the first token must suit the type, and an object must hold one of its members.
    /// A member that the type does not know, at any depth, is damage too: <see cref="Write"/> writes none, and a disk that garbled a
    /// member's name would otherwise leave the member at its default, read as sound, and saved so, over the backup's good copy.
    /// </remarks>
    internal static T? ReadOfKind<T>(string text)
    {
        using (var reader = new JsonTextReader(new StringReader(text)))
        {
            if (reader.Read() && KindOf(s_AllMembers.ResolveContract(typeof(T)), reader) is { } expected)
                throw new JsonSerializationException($"It holds {Describe(reader.TokenType)} where {expected} belongs.");
        }

        var settings = Settings(s_AllMembers, []);
        settings.MissingMemberHandling = MissingMemberHandling.Error;
        return Read<T>(text, settings);
    }

    /// <summary>Appends what <see cref="Write"/> would return, compact.</summary>
    internal static void Append(StringBuilder text, object value, IEnumerable<JsonConverter> converters)
    {
        using var writer = new StringWriter(text, CultureInfo.InvariantCulture);
        JsonSerializer.Create(Settings(s_AllMembers, converters)).Serialize(writer, value);
    }

    private static T? Read<T>(string? text, JsonSerializerSettings settings)
    {
        if (string.IsNullOrWhiteSpace(text)) return default;

        var value = JsonConvert.DeserializeObject<T>(text, settings);
        RehearseWritingOf((JsonMembers)settings.ContractResolver!, typeof(T));
        return value;
    }

    /// <summary>Has another thread write a record of a type that is about to be read and saved, unless one did already.</summary>
    internal static void RehearseWritingOf<T>() => RehearseWritingOf(s_AllMembers, typeof(T));

    /// <summary>Has another thread write a record of a type that was just read for the first time, unless one did already.</summary>
    /// <remarks>
    /// A read makes the members' setters, and only the first write makes their getters: compiled code of their own, a tenth of a
    /// millisecond each, which would otherwise hold up the first checkpoint, or the module that saves what it has just read.
    /// </remarks>
    private static void RehearseWritingOf(JsonMembers members, Type type)
    {
        if (s_Rehearsed.TryAdd((members, type), 0)) WarmUp.OutsideTheLaunch(() => Rehearse(members, [type]));
    }

    /// <summary>Null when the value at the reader suits the contract; otherwise what would.</summary>
    private static string? KindOf(JsonContract contract, JsonTextReader reader)
    {
        var token = reader.TokenType;
        if (token == JsonToken.Null || contract.Converter is not null) return null;

        return contract switch
        {
            JsonArrayContract => token == JsonToken.StartArray ? null : "an array",
            JsonDictionaryContract => token == JsonToken.StartObject ? null : "an object",
            JsonObjectContract record => token != JsonToken.StartObject ? "an object"
                : HoldsAMemberOf(record, reader) ? null
                : $"an object with one of the members of {record.UnderlyingType.Name}",
            JsonPrimitiveContract primitive => PrimitiveKindOf(Nullable.GetUnderlyingType(primitive.UnderlyingType) ?? primitive.UnderlyingType, token),
            _ => null,
        };
    }

    private static string? PrimitiveKindOf(Type type, JsonToken token) => type switch
    {
        _ when type.IsEnum => token is JsonToken.Integer or JsonToken.String ? null : "a name or a number",
        _ when type == typeof(bool) => token == JsonToken.Boolean ? null : "true or false",
        _ when type == typeof(string) => token == JsonToken.String ? null : "a text",
        _ when type == typeof(float) || type == typeof(double) || type == typeof(decimal) =>
            token is JsonToken.Integer or JsonToken.Float ? null : "a number",
        _ when type.IsPrimitive && type != typeof(char) => token == JsonToken.Integer ? null : "a whole number",
        _ => null,
    };

    /// <summary>An empty object, or one of only unknown members, is no record: nothing would be read from it.</summary>
    private static bool HoldsAMemberOf(JsonObjectContract record, JsonTextReader reader)
    {
        if (record.Properties.Count == 0) return true;

        while (reader.Read() && reader.TokenType == JsonToken.PropertyName)
        {
            if (record.Properties.GetClosestMatchProperty((string)reader.Value!) is { Ignored: false }) return true;

            reader.Skip();
        }

        return false;
    }

    private static string Describe(JsonToken token) => token switch
    {
        JsonToken.StartObject => "an object",
        JsonToken.StartArray => "an array",
        JsonToken.Integer => "a whole number",
        JsonToken.Float => "a number",
        JsonToken.String => "a text",
        JsonToken.Boolean => "true or false",
        _ => $"{token}",
    };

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
