using Newtonsoft.Json;

namespace Norrix.Look;

/// <summary>One of the maker's other apps, as the house ads and the cross-promotion show it.</summary>
public sealed record SiblingApp(
    string Id,
    string TrackId,
    string Name,
    string Pitch,
    [JsonProperty("color")] string ColorCode,
    [JsonProperty("icon")] string IconName)
{
    public static IReadOnlyList<SiblingApp> All { get; } = Json.Read<SiblingApp[]>(Resources.Text("texts/sibling-apps.json")) ?? [];

    [JsonIgnore]
    public Color Color => Color.TryParse(ColorCode, out var color) ? color : Palette.Blue;

    [JsonIgnore]
    public Sprite Icon => Art.Named(IconName);
}
