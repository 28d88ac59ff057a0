namespace Gridlore.Playtest.Gallery;

/// <summary>A new player's first minutes: the welcome, the first board, the pointer at a power-up and the journey's card.</summary>
public sealed class TutorialTour : Tour
{
    protected override void Walk()
    {
        var player = Start(new RobotOptions { IsNewPlayer = true });
        Shot("1-welcome");
        player.Tap("Mini");
        Shot("2-clue");
        player.Tap("Tutorial");
        Shot("3-arrows");
        player.Tap("Tutorial");
        Shot("4-power-ups");
        player.Tap("Tutorial").Wait().Do(Wiring.GameplayTutorial.T);
        Shot("5-pointer");
        player.Solve().Tap("Continue").Wait(5).CloseEverything().OpenClassic().Solve().Tap("Continue");
        Shot("6-journey", afterSeconds: 2);
    }
}
