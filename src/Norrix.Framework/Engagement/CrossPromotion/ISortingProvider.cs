namespace Norrix.Framework.Engagement.CrossPromotion;

/// <summary>Decides which apps are promoted, and in what order.</summary>
public interface ISortingProvider
{
    IEnumerable<GameEntry?> Sort(IEnumerable<GameEntry?> entries);
}

/// <summary>Leaves the apps as they come.</summary>
public sealed class AsIsSortingProvider : ISortingProvider
{
    public IEnumerable<GameEntry?> Sort(IEnumerable<GameEntry?> entries) => entries;
}
