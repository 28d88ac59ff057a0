namespace Gridlore.Game.Board.Play;

/// <summary>The coins that a finished board earns.</summary>
public static class RewardEndOfGameCalculator
{
    private const int CoinsForAMini = 5;
    private const int CoinsPerStar = 5;

    /// <summary>A replay earns nothing, and a mini only on its own day.</summary>
    public static bool CheckIsEligibleForReward(CrosswordModel currentCrosswordModel, AppTime appTime) =>
        !currentCrosswordModel.IsReplayBoard && (!currentCrosswordModel.IsMiniPuzzle || currentCrosswordModel.DateOfCrossword == appTime.CurrentDate);

    public static int GetRewardForCurrentBoardWin(int numberOfStars, bool isMini) =>
        isMini ? CoinsForAMini
        : numberOfStars is >= 1 and <= CrosswordModel.MostStars ? CoinsPerStar * numberOfStars
        : throw new InvalidOperationException("Should not happen");
}
