/*
 * Moves along the journey map by skipping stops instead of playing them, and solves a board only
 * to reach the chest. It ends with one picture for each theme.
 */
using Gridlore.Game.Meta.Journey;

namespace Gridlore.Playtest.Gallery;

/// <summary>The map from its start to its end, a chest, the popups and every landscape.</summary>
public sealed class JourneyTour : Tour
{
    protected override void Walk()
    {
        var robot = Start().OpenJourney();
        Shot("start");
        robot.SkipToStop(8, JourneyStopPrice.MONEY);
        Shot("map");
        robot.SkipToStop(29, JourneyStopPrice.REWARDED_AD);
        Shot("end");
        // Data changed directly does not redraw the map, so it is rendered by hand.
        robot.Do(() => robot.Journey.JourneyStopsCompleted = robot.Journey.JourneyStopsNumber)
            .Do(Wiring.JourneyController.RenderJourneyMapWithCurrentData);
        Shot("finished");

        robot.SkipToStop(9).TapCurrentStop().StartBoard().Solve().Tap("Continue");
        Shot("chest", afterSeconds: 3.4f);
        robot.Wait(3).Tap("Journey info").Tap("Next page").Tap("Next page");
        Shot("info");
        robot.Tap("Skip info").ShowPopup(PopupType.NEW_JOURNEY);
        Shot("new");

        robot.Tap("Close");
        foreach (var theme in JourneyTheme.All)
        {
            // Copies the journey with only its week changed, taking the theme's first week; week 3
            // gives the picture week-03.
            robot.Do(() => Wiring.JourneyData.CurrentJourneyData = robot.Journey with { JourneyWeekIndex = theme.Weeks[0] }).SkipToStop(7);
            Shot($"week-{theme.Weeks[0]:00}", afterSeconds: 0.4f);
        }
    }
}
