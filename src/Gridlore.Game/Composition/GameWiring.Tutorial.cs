/*
 * Builds the tutorial controller and its three stages: home, journey and board. The stages are
 * cached, so the controller steers the same objects that the scene and the layout use.
 */
using Gridlore.Game.Board.Arrangement;
using Gridlore.Game.Board.Tutorial;

namespace Gridlore.Game.Composition;

// The tutorial and its stages.
public sealed partial class GameWiring
{
    public TutorialController Tutorial => field ??= new()
    {
        TutorialData = TutorialData,
        AppTime = AppTime,
        GridloreDatabase = Database,
        HomeScreenTutorialStage = HomeTutorial,
        HomeScreenJourneyStage = JourneyTutorial,
        GameplayTutorialStage = GameplayTutorial,
    };

    public GameplayTutorialStage GameplayTutorial => field ??= new()
    {
        CrosswordView = Variables.CurrentView,
        FullyEnterGameplayEvent = Events.GameMovedIn,
        TutorialData = TutorialData,
    };

    /// <summary>
    /// Reads TextsRect straight away, which creates the journey stage if nothing has asked for it
    /// yet.
    /// </summary>
    private TutorialLayoutController TutorialLayout => field ??= new() { JourneyTextsRect = JourneyTutorial.TextsRect };

    private HomeScreenTutorial HomeTutorial => field ??= new() { Card = Home.Today.MiniContainer, FullyEnteredEvent = Events.GameMovedIn };

    /// <summary>
    /// Waits on FullyEnterJourney, whereas the other two stages get GameMovedIn. The pulse grows
    /// the card by three percent.
    /// </summary>
    private HomeScreenJourneyTutorialStage JourneyTutorial => field ??= new()
    {
        Card = Home.Journey,
        FullyEnteredEvent = Events.FullyEnterJourney,
        Pulse = new(TargetBigScale: 1.03f, ScaleUpDownEasing: Ease.InOutSine),
    };
}
