namespace Gridlore.Game.Board.Start;

// Awaits: results
public sealed class StartBoardPopup : Component
{
    public bool CheckShowStartBoard(Action onClose)
    {
        onClose();
        return false;
    }
}
