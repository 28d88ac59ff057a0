/*
 * Draws the journey's stops as completed, current or locked, and leads a tap on the current one
 * past its price into its board. JourneyStopsCompleted decides the states, being both the number
 * of finished stops and the index of the current one. Opening a stop records it in
 * JourneyStopsStarted, which makes a second visit free and lets IsPlayingCurrentStop recognise the
 * board. When a finished board has been counted, the map is rendered again and the next stop takes
 * its turn.
 */
using Gridlore.Game.Meta.Journey.Map;
using Gridlore.Game.Monetisation.Advertising;

namespace Gridlore.Game.Meta.Journey;

// The state of each stop on the map, and the way from a stop into its board.
public sealed partial class JourneyController
{
    public required JourneyView JourneyView { private get; init; }
    public required Coins Coins { private get; init; }
    public required IntVariable PriceForUnlockClassicJourneyStop { private get; init; }
    public required CrosswordSetGameEvent SetCrosswordEvent { private get; init; }
    public required GridloreGameEvent GoToGameEvent { private get; init; }
    public required GridloreGameEvent GoToStoreEvent { private get; init; }

    public void RenderJourneyMapWithCurrentData() => SetJourneyStopViews(RenderJourneyMap());

    private JourneyStopView[] RenderJourneyMap() => JourneyView.RenderJourney(Journey.JourneyStopsNumber);

    private void SetJourneyStopViews(JourneyStopView[] journeyStops)
    {
        var journey = Journey;
        // With 3 stops completed, indices 0 to 2 are drawn as completed, 3 is current and labelled
        // 4, and the later ones are locked. In a finished journey no index equals the count, so no
        // stop is clickable.
        foreach (var (index, stop) in journeyStops.Index())
        {
            var price = journey.JourneyStopPrices[index];
            stop.SetButtonClickable(index == journey.JourneyStopsCompleted);
            if (index < journey.JourneyStopsCompleted) stop.SetJourneyStopViewPreviousCompleted();
            else if (index > journey.JourneyStopsCompleted) stop.SetJourneyStopViewLocked(price);
            else
            {
                stop.SetJourneyStopViewCurrent(index + 1, price);
                stop.SetJourneyStopViewButtonMethod(() =>
                    JourneyClickAction(CrosswordDatabase.GetModelById(journey.CrosswordIdsForThisJourney[index]), index));
            }

            // Stands outside the branches above, so a chest is drawn whatever the state of its
            // stop.
            if (JourneyDataVariable.CheckJourneyStopIsForTreasure(index, out var chest, out var locked)) stop.ShowRewardUIAtStop(chest, locked);
        }
    }

    private void JourneyClickAction(CrosswordModel modelForThisStop, int stopIndex)
    {
        // Kept for Open, which may run much later, when a video has ended.
        var journey = Journey;
        // A stop that was opened before costs nothing again. JourneyStopsStarted begins at 0, so
        // the first stop is free whatever its listed price. Once stop 4 is completed it still
        // reads 4, so stop 5 is charged at its own price.
        switch (stopIndex == journey.JourneyStopsStarted ? JourneyStopPrice.FREE : journey.JourneyStopPrices[stopIndex])
        {
            case JourneyStopPrice.FREE:
                Open();
                break;
            // This guarded case must stay above the plain MONEY case, which catches the player who
            // has too few coins and leads to the store.
            case JourneyStopPrice.MONEY when Coins.HasEnoughCoins(PriceForUnlockClassicJourneyStop.Value):
                Coins.ChangeBalanceBy(-PriceForUnlockClassicJourneyStop.Value);
                Open();
                break;
            case JourneyStopPrice.MONEY:
                GoToStoreEvent.Raise();
                break;
            case JourneyStopPrice.REWARDED_AD:
                // Only a successful video opens the stop; a failed one leaves the player on the
                // map with nothing changed.
                GridloreRewardedVideoIntermediate.Instance.ShowRewardedVideoWithSuccessAndFailActions(Open, () => { }, "journey");
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(stopIndex), journey.JourneyStopPrices[stopIndex], "The stop has no such price.");
        }

        // The week may end during a video, and the stop then belongs to no journey.
        void Open()
        {
            // Asks for the same object, because == on records would compare their contents.
            if (ReferenceEquals(journey, Journey)) GoToCrosswordStop(modelForThisStop, stopIndex);
        }
    }

    /// <summary>
    /// Clears finished progress only, so a board that was left half done goes on where it stopped.
    /// </summary>
    private void GoToCrosswordStop(CrosswordModel modelForThisStop, int stopIndex)
    {
        // A puzzle that comes twice in one journey was solved at its first stop.
        if (modelForThisStop.Restore(CrosswordType.JOURNEY).IsFinished) modelForThisStop.DeleteProgress(CrosswordType.JOURNEY);

        // Recorded before the game starts, since IsPlayingCurrentStop needs it to equal
        // JourneyStopsCompleted for the finished board to count.
        Journey.JourneyStopsStarted = stopIndex;
        SetCrosswordEvent.Raise(modelForThisStop, CrosswordType.JOURNEY);
        GoToGameEvent.Raise();
    }
}
