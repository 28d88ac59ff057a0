namespace Norrix.Framework.Engagement.CrossPromotion;

/// <summary>Decides which apps are promoted, and in what order.</summary>
public interface ISortingProvider
{
    IEnumerable<GameEntry?> Sort(IEnumerable<GameEntry?> entries);
}
