namespace Gridlore.Game.Meta.Calendar;

// Awaits: calendar (and PlayAgainPopup in GameWiring.Board.cs)
public sealed class PlayAgainPopup
{
    public void SetPopupReplayFunctionality(Action replay) { }
}
