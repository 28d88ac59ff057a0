using Newtonsoft.Json;

namespace Gridlore.Game.Shell.Saving;

/// <summary>Writes a set as the JSON that it had last time, unless it has changed.</summary>
/// <remarks>The game saves every few seconds of play, and after years the sets of ids and dates are nearly all that there is to write.</remarks>
internal sealed class SetTextCache<T> : JsonConverter<HashSet<T>>
{
    private readonly Dictionary<string, (T[] Items, string Text)> m_WrittenAt = [];

    public override bool CanRead => false;

    public override void WriteJson(JsonWriter writer, HashSet<T>? set, JsonSerializer serializer)
    {
        set ??= [];
        if (!m_WrittenAt.TryGetValue(writer.Path, out var last) || !set.SequenceEqual(last.Items))
        {
            m_WrittenAt[writer.Path] = last = ([.. set], Json.Write(set));
        }

        writer.WriteRawValue(last.Text);
    }

    public override HashSet<T> ReadJson(JsonReader reader, Type type, HashSet<T>? existing, bool hasExisting, JsonSerializer serializer) =>
        throw new NotSupportedException();
}
