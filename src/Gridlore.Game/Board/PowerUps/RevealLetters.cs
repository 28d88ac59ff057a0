/*
 * Fills a board-size-dependent number of random free cells with their answers. The price-checked
 * entry uses up a free use or takes payment, then calls the shared run, which can also be called
 * directly for a board's start. The run fills cells in the model first, then updates the view from
 * those same cells, and last asks for the finish check. Which cells are spared depends on the word
 * lookup handed to Setup.
 */
using Gridlore.Game.Board.Play;
using Gridlore.Game.Services.Reporting;
using Norrix.Framework.Services.Reporting;

namespace Gridlore.Game.Board.PowerUps;

/// <summary>Fills a few random cells, leaving the last letter of a treasure word to the player where it can.</summary>
public sealed class RevealLetters : Powerup
{
    public const PowerupType POWER_UP_TYPE = PowerupType.REVEAL_LETTERS;
    public const int NUMBER_TO_REVEAL_FOR_SMALL_BOARDS = 5;
    public const int NUMBER_TO_REVEAL_FOR_MEDIUM_BOARDS = 7;
    public const int NUMBER_TO_REVEAL_FOR_BIG_BOARDS = 10;
    public const int MEDIUM_BOARD_SIZE = 11;

    private WordsInCells m_WordInfoInCell = WordsInCells.None;

    public required GridloreGameEvent CheckFinishCrossword { private get; init; }
    public required UserData UserData { private get; init; }

    public void Setup(WordsInCells wordInfoInCell) => m_WordInfoInCell = wordInfoInCell;

    /// <summary>
    /// Only the board's width counts: 9 gives 5 cells, 11 gives 7 and 13 gives 10.
    /// </summary>
    public int GetNumberOfCellsToRevealBasedOnCrosswordSize() => Model.CrossWordXDimension switch
    {
        < MEDIUM_BOARD_SIZE => NUMBER_TO_REVEAL_FOR_SMALL_BOARDS,
        MEDIUM_BOARD_SIZE => NUMBER_TO_REVEAL_FOR_MEDIUM_BOARDS,
        _ => NUMBER_TO_REVEAL_FOR_BIG_BOARDS,
    };

    public void RunRevealLettersWithPriceCheck()
    {
        // A free use is taken before any payment, and the short circuit below then keeps TryPay
        // from running.
        var isFree = UserData.FreeShowLettersUsesRemaining > 0;
        if (isFree) UserData.FreeShowLettersUsesRemaining--;
        if (isFree || TryPay()) RevealLettersLogicRun(isFromStartboard: false, wasGivenFree: isFree);
    }

    public void RevealLettersLogicRun(bool isFromStartboard, bool wasGivenFree)
    {
        // Only a paid use counts as a purchase. A start-of-board run is also left out of the use
        // report below, yet it still raises the achievement event.
        if (!isFromStartboard && !wasGivenFree) Analytics.SendPowerUpPurchased(Model, POWER_UP_TYPE);
        SkipActionsCounter.Value = 0;
        Audio.Instance.PlayShowLettersPowerup();

        var count = GetNumberOfCellsToRevealBasedOnCrosswordSize();
        var cells = GetRewardCells(count);
        TriggerAchievementEvent(count);
        if (!isFromStartboard) ReportUse(POWER_UP_TYPE);
        PowerUpHelpers.UpdateCrosswordViewWithNewlyFoundCells(Model, Board, cells);
        CheckFinishCrossword.Raise();
    }

    private LetterPosition[] GetRewardCells(int count)
    {
        // The first pass skips cells that would complete a treasure word. The second makes up the
        // shortfall from what is left: with 5 wanted and 3 filled, it is asked for 2.
        var candidates = PowerUpHelpers.GetAllFreeBoardCellsRandomized(Model);
        var filled = PowerUpHelpers.FillCells(Model, candidates, count, isSpared: CheckCandidateCellFinishesTreasureWord);
        return [.. filled, .. UseRemainingIneligibleCellsForReward(candidates.Except(filled), count - filled.Length)];
    }

    private LetterPosition[] UseRemainingIneligibleCellsForReward(IEnumerable<LetterPosition> spared, int count) =>
        PowerUpHelpers.FillCells(Model, spared, count, isSpared: _ => false);

    private bool CheckCandidateCellFinishesTreasureWord(LetterPosition cell) =>
        !Model.IsMiniPuzzle && m_WordInfoInCell.WordsLackingOnly(cell, Model).Any(word => Model.CheckWordWithIdIsTreasureWord(word.WordID, out _));

    /// <summary>
    /// The count must match one of the three constants. A new board size needs its own arm here, or
    /// the run throws after the model is filled but before the view is updated.
    /// </summary>
    private void TriggerAchievementEvent(int count) => (count switch
    {
        NUMBER_TO_REVEAL_FOR_SMALL_BOARDS => AchievementEvents.PayToUsePlus5Letters,
        NUMBER_TO_REVEAL_FOR_MEDIUM_BOARDS => AchievementEvents.PayToUsePlus7Letters,
        NUMBER_TO_REVEAL_FOR_BIG_BOARDS => AchievementEvents.PayToUsePlus10Letters,
        _ => throw new InvalidOperationException("Should not happen"),
    }).Raise(1);
}
