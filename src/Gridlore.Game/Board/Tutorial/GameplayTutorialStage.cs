namespace Gridlore.Game.Board.Tutorial;

// Awaits: results
public sealed class GameplayTutorialStage
{
    public void ShowStateForRevealWrongPoint(int index) { }
}
