using Gridlore.Game.Composition;
using Gridlore.Game.Meta.Journey;

namespace Gridlore.Playtest;

/// <summary>What the robot does on the journey's map.</summary>
public static class JourneyMoves
{
    extension(Robot robot)
    {
        public CurrentJourneyData Journey => WiringOf(robot).JourneyData.CurrentJourneyData;

        /// <summary>Unlocks the journey and opens its map, from the home.</summary>
        public Robot OpenJourney() => robot.CloseEverything().Do(() =>
        {
            var game = WiringOf(robot);
            game.UserData.HasUnlockedJourney = true;
            game.Events.JourneyUnlocked.Raise();
            game.Events.GoToJourney.Raise();
        }).Wait(1);

        /// <summary>Makes a stop the current one, as if all before it had been solved.</summary>
        public Robot SkipToStop(int index, JourneyStopPrice price = JourneyStopPrice.FREE) => robot.Do(() =>
        {
            var (game, journey) = (WiringOf(robot), robot.Journey);
            (journey.JourneyStopsCompleted, journey.JourneyStopsStarted, journey.JourneyStopPrices[index]) = (index, Math.Max(0, index - 1), price);
            game.JourneyController.RenderJourneyMapWithCurrentData();
            game.JourneyView.MoveJourneyScrollerToCurrentStop(animated: false);
        });

        public Robot TapCurrentStop() => robot.Tap($"{robot.Journey.JourneyStopsCompleted + 1}");
    }

    private static GameWiring WiringOf(Robot robot) => robot.Host.Launch.Service<GameWiring>();
}
