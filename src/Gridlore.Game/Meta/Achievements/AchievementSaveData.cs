using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Gridlore.Game.Meta.Achievements;

/// <summary>An achievement as it is saved.</summary>
public sealed record AchievementSaveData(
    int AchievementPrototypeId,
    [property: JsonConverter(typeof(AchievementSaveData.LenientBytes))] byte[]? RuntimeProgressSaveData,
    bool IsAchievementCollected)
{
    /// <summary>Reads what is not Base64 as no bytes, so that one damaged record does not cost the whole list.</summary>
    private sealed class LenientBytes : JsonConverter<byte[]>
    {
        public override void WriteJson(JsonWriter writer, byte[]? bytes, JsonSerializer serializer) => writer.WriteValue(bytes);

        public override byte[]? ReadJson(JsonReader reader, Type type, byte[]? existing, bool hasExisting, JsonSerializer serializer) =>
            JToken.Load(reader) is JValue { Value: string text } && System.Buffers.Text.Base64.IsValid(text) ? Convert.FromBase64String(text) : null;
    }
}
