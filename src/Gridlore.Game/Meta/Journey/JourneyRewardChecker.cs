/*
 * Looks up the stop completed last in the live journey and, if it holds a chest, has RewardLogic
 * draw an amount for that chest's number.
 */
namespace Gridlore.Game.Meta.Journey;

/// <summary>Tells whether the stop that was finished last holds a chest.</summary>
public sealed class JourneyRewardChecker
{
    public required JourneyDataVariable JourneyDataVariable { private get; init; }
    public required JourneyCalculateRewardLogic RewardLogic { private get; init; }

    private CurrentJourneyData Journey => JourneyDataVariable.CurrentJourneyData;

    /// <param name="rewardAmount">Drawn anew by every call. Nothing is credited here.</param>
    public bool IsJourneyRewardStop(out int rewardAmount, out int chestIndexForReward)
    {
        // Stops count from zero: after 5 completed stops, the last one is stop 4.
        var stop = Journey.JourneyStopsCompleted - 1;
        // The chest index is 0 for the first chest and also for no chest, so read the returned
        // bool first.
        var hasChest = CheckJourneyStopIsForTreasure(stop, out chestIndexForReward);
        rewardAmount = hasChest ? RewardLogic.GetRewardForChest(GetChestNumber(stop)) : 0;
        return hasChest;
    }

    public bool CheckJourneyStopIsForTreasure(int index, out int chestIndex) =>
        JourneyDataVariable.CheckJourneyStopIsForTreasure(index, out chestIndex, out _);

    /// <summary>
    /// Throws for a stop without a chest, so check the stop before calling, as IsJourneyRewardStop
    /// does.
    /// </summary>
    public int GetChestNumber(int indexOfJourneyStop) =>
        Journey.ChestAt(indexOfJourneyStop) ?? throw new InvalidOperationException("Should not happen");
}
