namespace Norrix.Framework.Engagement.CrossPromotion;

/// <summary>The apps that ship with this one.</summary>
public sealed class LocalAssetResourceProvider(NorrixConfig? config) : IResourceProvider
{
    public IEnumerable<GameEntry?> Entries =>
        config?.CrossPromo.AndroidDatabase.Entries ?? throw new CrossPromoException("There is no configuration to take the apps from.");
}
