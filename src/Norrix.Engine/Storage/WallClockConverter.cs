/*
 * Converts dates and times to and from JSON while keeping the clock reading as it stands. Writing
 * drops the local kind so that no machine offset goes into the text, and reading keeps the written
 * digits.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Norrix.Engine.Storage;

/// <summary>Stores a date and time as ISO 8601 text, and never shifts it by the machine's time zone.</summary>
internal sealed class WallClockConverter : JsonConverter
{
    public static WallClockConverter Instance { get; } = new();

    public override bool CanConvert(Type objectType) => objectType == typeof(DateTime) || objectType == typeof(DateTime?);

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        writer.WriteValue(value is DateTime { Kind: DateTimeKind.Local } local ? DateTime.SpecifyKind(local, DateTimeKind.Unspecified) : value);

    /// <summary>
    /// Null passes only for the nullable type; for a plain DateTime it falls through to the
    /// exception.
    /// </summary>
    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.Null && objectType == typeof(DateTime?)) return null;
        if (reader.Value is DateTime parsed) return parsed;
        if (reader.Value is not string text
            || !DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var time))
            throw new JsonSerializationException($"Expected a date and time at '{reader.Path}'.");

        // Text ending in Z stays marked as UTC. Otherwise the offset is dropped, not applied:
        // 10:00+02:00 reads as 10:00 of unspecified kind.
        return text.EndsWith('Z') ? time.UtcDateTime : time.DateTime;
    }
}
