namespace Gridlore.Game.Board.Tutorial;

/// <summary>Points at the journey's card the first time that it is shown.</summary>
public sealed class HomeScreenJourneyTutorialStage()
    : HomeHighlightStage(
        "Your journey begins!",
        "Solve a puzzle at every stop and open the chests on the way. A new journey starts each week.",
        "Tap Play to set off")
{
    protected override void OnFullyEntered()
    {
        base.OnFullyEntered();
        TutorialController.Instance.FinishCurrentlyDoingStage();
    }
}
