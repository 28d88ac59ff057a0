namespace Gridlore.Game.Board.Results;

/// <summary>How a board ended, and what the buttons of its result do.</summary>
/// <param name="TimeSpentOnCrossword">In seconds.</param>
/// <param name="AmountOfMoneyEarned">Already in the wallet, but not yet on its labels.</param>
public sealed record SecondPopupData(
    int NumberOfStarsToAward,
    int TimeSpentOnCrossword,
    int AmountOfMoneyEarned,
    bool IsJourneyRewardStop,
    Action NextButtonAction,
    Action ShareButtonAction,
    Action? CloseButtonAction);
