using Norrix.Framework.Services.Configuration;

namespace Norrix.Framework.Engagement.CrossPromotion;

/// <summary>The apps that the remote configuration lists, with icons that ship with this one.</summary>
public sealed class RemoteConfigResourceProvider : IResourceProvider
{
    public const string RemoteConfigKey = "CPv2";

    public RemoteConfigResourceProvider(IRemoteConfigSystem remoteConfig)
    {
        try
        {
            var data = remoteConfig.GetValue<ResourceData>(RemoteConfigKey) ?? throw new KeyNotFoundException(RemoteConfigKey);
            Entries = [.. data.Entries.Select(entry => entry with { Icon = LoadIcon($"{data.ResourcesPath}/{entry.IconName}") })];
        }
        catch (Exception exception)
        {
            throw new CrossPromoException($"Error initializing {nameof(RemoteConfigResourceProvider)}", exception);
        }
    }

    public IEnumerable<GameEntry?> Entries { get; }

    /// <summary>The path comes from outside, so it may not lead out of the shipped files.</summary>
    private static Sprite? LoadIcon(string path) =>
        !Path.IsPathRooted(path) && !path.Contains("..") && Sprite.HasDrawing(path) ? Sprite.Drawing(path) : null;

    /// <summary>The apps, and the folder of their icons.</summary>
    public sealed record ResourceData(string ResourcesPath, List<GameEntry> Entries);
}
