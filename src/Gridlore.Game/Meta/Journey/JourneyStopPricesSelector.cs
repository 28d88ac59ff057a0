namespace Gridlore.Game.Meta.Journey;

/// <summary>Prices the stops of a new journey: minis are free, and a classic costs a video or coins.</summary>
public sealed class JourneyStopPricesSelector(GridloreDatabase database)
{
    private const int CHANCE_FOR_REWARDED = 33;

    public static JourneyStopPrice GetStopPriceForNonMiniStop() =>
        Dice.Between(0, 100) < CHANCE_FOR_REWARDED ? JourneyStopPrice.REWARDED_AD : JourneyStopPrice.MONEY;

    public void PassPricesToJourneyStops(JourneyDataVariable journey)
    {
        var data = journey.CurrentJourneyData;
        data.JourneyStopPrices =
            [.. data.CrosswordIdsForThisJourney.Select(id =>
                database.GetModelById(id).IsMiniPuzzle ? JourneyStopPrice.FREE : GetStopPriceForNonMiniStop())];
    }
}
