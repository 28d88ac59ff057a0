using Gridlore.Game.Engagement.Rating;
using Gridlore.Game.Engagement.Sharing;

namespace Gridlore.Game.Composition;

// Reminders, rating, sharing and the sibling apps.
public sealed partial class GameWiring
{
    /// <summary>It has no picture of its own: a screenshot shows friends the very board, pack or award that the player is proud of.</summary>
    public GridloreSharingManager Sharing => field ??= new();

    public GridloreRateUsManager RateUs => field ??= new() { AppTime = AppTime };
}
