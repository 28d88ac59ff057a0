using Gridlore.Game.Meta.Journey;

namespace Gridlore.Playtest;

/// <summary>What the robot does on the journey's map.</summary>
public static class JourneyMoves
{
    extension(Robot robot)
    {
        public CurrentJourneyData Journey => robot.Wiring.JourneyData.CurrentJourneyData;

        /// <summary>Unlocks the journey and opens its map, from the home.</summary>
        public Robot OpenJourney() => robot.CloseEverything().Do(() =>
        {
            Wiring.UserData.HasUnlockedJourney = true;
            Wiring.Events.JourneyUnlocked.Raise();
            Wiring.Events.GoToJourney.Raise();
        }).Wait(1);

        /// <summary>Makes a stop the current one, as if all before it had been solved.</summary>
        public Robot SkipToStop(int index, JourneyStopPrice price = JourneyStopPrice.FREE) => robot.Do(() =>
        {
            var journey = robot.Journey;
            (journey.JourneyStopsCompleted, journey.JourneyStopsStarted, journey.JourneyStopPrices[index]) = (index, Math.Max(0, index - 1), price);
            Wiring.JourneyController.RenderJourneyMapWithCurrentData();
            Wiring.JourneyView.MoveJourneyScrollerToCurrentStop(animated: false);
        });

        public Robot TapCurrentStop() => robot.Tap($"{robot.Journey.JourneyStopsCompleted + 1}");
    }
}
