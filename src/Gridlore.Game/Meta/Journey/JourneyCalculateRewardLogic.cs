namespace Gridlore.Game.Meta.Journey;

/// <summary>Draws the coins in a journey's chest.</summary>
public sealed class JourneyCalculateRewardLogic
{
    public required BoolVariable HasSubscription { private get; init; }

    /// <summary>By chest index.</summary>
    public required IReadOnlyList<(IntChances WithSubscription, IntChances WithoutSubscription)> AwardChances { private get; init; }

    public int GetRewardForChest(int chestIndex)
    {
        if (chestIndex < 0 || chestIndex >= AwardChances.Count) throw new InvalidOperationException("Should not happen");

        var (with, without) = AwardChances[chestIndex];
        return (HasSubscription.Value ? with : without).GetRewardBasedOnChances();
    }
}
