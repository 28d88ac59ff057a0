using Gridlore.Game.Composition;

namespace Gridlore.Playtest.Bench;

/// <summary>The frames of the longest journey, scrolled from its start to its end.</summary>
internal static class JourneyFrames
{
    private const int HardestTier = 2;
    private const int Frames = 400;

    /// <summary>Scrolls twice, so that what is measured has been compiled.</summary>
    public static FrameTimes Measure()
    {
        using var robot = Robot.Start();
        var game = robot.Host.Launch.Service<GameWiring>();
        (game.PlayerLevel.DebugForceSetDifficulty, game.PlayerLevel.DifficultyToReturn) = (true, HardestTier);
        robot.Do(game.JourneyController.CreateNewJourneyData).OpenJourney().SkipToStop(25);
        Scroll();
        return Scroll();

        FrameTimes Scroll() => new FrameTimes("journey").Record(robot, frame =>
        {
            game.JourneyView.JourneyScrollRect.Fraction = 1 - (float)frame / Frames;
            return frame < Frames;
        });
    }
}
