using Newtonsoft.Json;

namespace Norrix.Framework.Engagement.CrossPromotion;

/// <summary>The maker's other apps, in their default order. Two with one id are refused.</summary>
public sealed class CrossPromoAssetDatabase(IReadOnlyList<GameEntry> register)
{
    private readonly Dictionary<string, GameEntry> m_Map = register.ToDictionary(entry => entry.Id);

    public IReadOnlyList<GameEntry> Entries => register;

    public GameEntry this[int index] => register[index];

    public GameEntry this[string id] => m_Map[id];

    /// <summary>One app to promote.</summary>
    /// <param name="Id">Its package on Android, and the key to everything else.</param>
    /// <param name="TrackId">Its number in the store of iOS.</param>
    public sealed record GameEntry(string Id, string IconName = "", string TrackId = "", string AppName = "", string AppAction = "")
    {
        [JsonIgnore]
        public Sprite? Icon { get; init; }

        [JsonIgnore]
        public bool IsEmpty => string.IsNullOrEmpty(Id);

        public override string ToString() => $"{AppName} ({Id})\n - IconName: {IconName}\n - TrackId: {TrackId}\n - AppAction: {AppAction}";
    }
}

/// <summary>The apps to promote on each platform.</summary>
public sealed record CrossPromoConfig(CrossPromoAssetDatabase AndroidDatabase, CrossPromoAssetDatabase IosDatabase);
