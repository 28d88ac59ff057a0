/*
 * Picks a table of chances by the chest's index and the player's subscription, and takes the
 * number of coins from it.
 */
namespace Gridlore.Game.Meta.Journey;

/// <summary>Draws the coins in a journey's chest.</summary>
public sealed class JourneyCalculateRewardLogic
{
    public required BoolVariable HasSubscription { private get; init; }
    public required IntChances FirstAwardWithSubscriptionChances { private get; init; }
    public required IntChances FirstAwardWithoutSubscriptionChances { private get; init; }
    public required IntChances SecondAwardWithSubscriptionChances { private get; init; }
    public required IntChances SecondAwardWithoutSubscriptionChances { private get; init; }
    public required IntChances ThirdAwardWithSubscriptionChances { private get; init; }
    public required IntChances ThirdAwardWithoutSubscriptionChances { private get; init; }

    /// <summary>
    /// Takes 0 to 2, where 2 matches CurrentJourneyData.LastChest, and throws for another index.
    /// Chest 1 with a subscription uses SecondAwardWithSubscriptionChances.
    /// </summary>
    public int GetRewardForChest(int chestIndex)
    {
        // Read on each call, so a subscription that starts in the middle of a journey counts from
        // the next chest on.
        var isVip = HasSubscription.Value;
        var chances = chestIndex switch
        {
            0 => isVip ? FirstAwardWithSubscriptionChances : FirstAwardWithoutSubscriptionChances,
            1 => isVip ? SecondAwardWithSubscriptionChances : SecondAwardWithoutSubscriptionChances,
            2 => isVip ? ThirdAwardWithSubscriptionChances : ThirdAwardWithoutSubscriptionChances,
            _ => throw new InvalidOperationException("Should not happen"),
        };
        // Another call may give another amount. JourneyController therefore keeps the amount it
        // paid in WonChest and shows that one.
        return chances.GetRewardBasedOnChances();
    }
}
