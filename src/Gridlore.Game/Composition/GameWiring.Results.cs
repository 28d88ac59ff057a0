/*
 * Builds the logic that runs after a board, with its two popups and the journey progress inside
 * the second. Mosaic is the same object that stands among the pages, and JourneyData goes to both
 * the progress and its stops so that they agree.
 */
using Gridlore.Game.Board.Results;

namespace Gridlore.Game.Composition;

// What follows a board: the mosaic, the badge and the result.
public sealed partial class GameWiring
{
    public PixelArtsAnimation Mosaic { get; } = new();

    public CrosswordEndGameLogic EndGame => field ??= new(Mosaic, new()
    {
        FirstPopup = new(),
        SecondPopup = new()
        {
            CurrentCrosswordType = Variables.CurrentCrosswordType,
            Coins = Coins,
            HasBoughtRemoveAds = Variables.HasBoughtRemoveAds,
            JourneyProgress = new()
            {
                CurrentJourneyData = JourneyData,
                JourneyStopsView = new() { CurrentJourneyData = JourneyData, JourneyYearlyData = JourneyYearlyData, IsOnEndGamePopup = true },
            },
        },
        OnLayoutChanged = Events.LayoutChanged,
    });
}
