namespace Gridlore.Game.Board.Play;

/// <summary>How many stars a solving time is worth on a board of a given width.</summary>
public static class StarsRewardAmountCalculationLogic
{
    public static int CalculateStarsToAwardBasedOnTimeSpentAndCrosswordSize(int timeSpentOnCrossword, int crosswordSize) =>
        timeSpentOnCrossword < CalculateThresholdForCrosswordAndStarsNumber(3, crosswordSize) ? 3
        : timeSpentOnCrossword < CalculateThresholdForCrosswordAndStarsNumber(2, crosswordSize) ? 2
        : 1;

    /// <summary>The seconds to stay below. They grow evenly with the width: for three stars, from about one minute at 5 to ten at 15.</summary>
    public static int CalculateThresholdForCrosswordAndStarsNumber(int numberOfStars, int crosswordSize) => numberOfStars switch
    {
        3 => 53 * crosswordSize - 203,
        2 => 131 * crosswordSize - 555,
        _ => throw new InvalidOperationException("Should not happen"),
    };
}
