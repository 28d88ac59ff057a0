namespace Gridlore.Game.Shell.Popups;

/// <summary>Which of the popups that show only once the player has seen.</summary>
public sealed class PopupsDataInfo
{
    public bool HasShownShowLettersPopup { get; set; }
    public bool HasShownRevealWrongPopup { get; set; }
    public bool HasShownRevealWordPopup { get; set; }
    public bool HasFoundATreasurePopupBeenShown { get; set; }
    public bool HasCalendarUnlockPuzzlePopupBeenShown { get; set; }
    public bool HasReplayPuzzlePopupBeenShown { get; set; }
}
