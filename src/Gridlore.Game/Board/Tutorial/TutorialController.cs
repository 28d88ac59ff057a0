namespace Gridlore.Game.Board.Tutorial;

// Awaits: results (the menus call these members; wiring.Tutorial is in GameWiring.Menu.cs for now)
public sealed class TutorialController : SingletonComponent<TutorialController>
{
    public bool IsDoingATutorial { get; set; }
    public bool WillDoJourneyTutorial => false;
    public bool IsEligibleForCalendarTutorial => false;

    public void FinishCurrentlyDoingStage() => IsDoingATutorial = false;

    public void TryDoHomeScreenTutorialStage() { }

    public void TryDoHomeScreenJourneyTutorialStage() { }
}
