/*
 * Converts a hook entry between JSON and an object whose Data stays text, which
 * InventoryHookNotExist parses later into its own type.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Norrix.Framework.Monetisation.Items.Hooks;

/// <summary>Reads a hook's nested settings as text, since only its handler knows their shape.</summary>
public sealed class HookConfigConverter : JsonConverter<HookConfig>
{
    public override HookConfig ReadJson(
        JsonReader reader, Type objectType, HookConfig? existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        var entry = JObject.Load(reader);
        // ItemId and Hook must be JSON strings, so a number there fails the read; Data may be JSON
        // of any kind but must be present.
        if (entry[nameof(HookConfig.ItemId)] is not JValue { Value: string itemId }
            || entry[nameof(HookConfig.Hook)] is not JValue { Value: string hook }
            || entry[nameof(HookConfig.Data)] is not { } data)
        {
            throw new JsonSerializationException("A hook needs the texts ItemId and Hook, and its Data.");
        }

        // Writes the settings back out as compact JSON, so an object with spaces and line breaks
        // becomes one line.
        return new HookConfig { ItemId = itemId, Hook = hook, Data = data.ToString(Formatting.None) };
    }

    public override void WriteJson(JsonWriter writer, HookConfig? value, JsonSerializer serializer) =>
        serializer.Serialize(writer, value is null ? null : new { value.ItemId, value.Hook, Data = value.Data ?? "{}" });
}
