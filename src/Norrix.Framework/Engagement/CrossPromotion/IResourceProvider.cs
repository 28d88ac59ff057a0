namespace Norrix.Framework.Engagement.CrossPromotion;

/// <summary>Where the apps to promote come from.</summary>
public interface IResourceProvider
{
    IEnumerable<GameEntry?> Entries { get; }
}
