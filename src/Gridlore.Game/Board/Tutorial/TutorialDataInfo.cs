namespace Gridlore.Game.Board.Tutorial;

/// <summary>Which stages of the tutorial the player has been through.</summary>
public sealed class TutorialDataInfo
{
    public bool HasDoneHomeViewTutorial { get; set; }
    public bool HasDoneFirstCrosswordTutorial { get; set; }
    public bool HasDoneJourneyTutorial { get; set; }
    public bool HasDoneCalendarTutorial { get; set; }
}
