/*
 * Plays a classic, a mini and a journey board to their results in one game. Short animations are
 * caught by waiting for a text or state and then a set time.
 */
namespace Gridlore.Playtest.Gallery;

/// <summary>A classic board from its boosters to its mosaic and result, then the results of a mini and of a journey's stop.</summary>
public sealed class ResultsTour : Tour
{
    protected override void Walk()
    {
        var player = Start().CloseEverything();
        player.Do(() => Wiring.Events.SetCrossword.Raise(Wiring.Database.FirstLaunchClassicPuzzle, CrosswordType.DEFAULT));
        Shot("boosters");
        player.Tap("Play").WaitFor("You WON");
        Shot("letters-won", afterSeconds: 0.6f);
        player.Wait(4).Solve().WaitFor(() => Wiring.Mosaic.IsLit);
        Shot("mosaic", afterSeconds: 0.9f);
        player.WaitFor("Puzzle Solved!");
        Shot("badge", afterSeconds: 1.05f);
        Shot("three-stars", afterSeconds: 3);

        // Ads count as bought off for the mini's result, and are switched back on before the
        // journey's board.
        player.Tap("Continue").CloseEverything().Do(() => Wiring.Variables.HasBoughtRemoveAds.Value = true);
        player.OpenMini().Idle(TimeSpan.FromSeconds(90)).Solve().WaitFor("Puzzle Solved!");
        Shot("mini-badge", afterSeconds: 1.05f);
        Shot("two-stars", afterSeconds: 3);

        player.Tap("Continue").CloseEverything().Do(() => Wiring.Variables.HasBoughtRemoveAds.Value = false);
        var journey = Wiring.JourneyData.CurrentJourneyData;
        journey.JourneyStopsCompleted = 13;
        // With 13 stops completed, index 13 is the next one, the fourteenth.
        player.OpenBoard(puzzles => puzzles.GetModelById(journey.CrosswordIdsForThisJourney[13]), CrosswordType.JOURNEY).Solve();
        player.Wait(8);
        // An ad may or may not be up by now, so it is closed only if its button can be tapped.
        if (player.CanTap("Close ad")) player.Tap("Close ad");
        Shot("journey");
    }
}
