namespace Gridlore.Game.Board.Start;

// Awaits: results
public sealed class CrosswordTitleGetter
{
    public string GetCrosswordTitleForBottomPartAfterGameplay() => "";
}
