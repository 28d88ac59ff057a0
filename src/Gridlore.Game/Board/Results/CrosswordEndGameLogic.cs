namespace Gridlore.Game.Board.Results;

// Awaits: results
public sealed class CrosswordEndGameLogic
{
    public void ShowFinishGameWithMosaic(SecondPopupData data) => data.Close?.Invoke();

    public void ShowFinishGameWithoutMosaic(SecondPopupData data, bool fadeBlackIn) => data.Close?.Invoke();
}
