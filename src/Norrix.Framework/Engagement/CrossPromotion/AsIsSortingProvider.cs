namespace Norrix.Framework.Engagement.CrossPromotion;

/// <summary>Leaves the apps as they come.</summary>
public sealed class AsIsSortingProvider : ISortingProvider
{
    public IEnumerable<GameEntry?> Sort(IEnumerable<GameEntry?> entries) => entries;
}
