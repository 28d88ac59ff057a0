/*
 * Writes the answers of the hovered word into the model and the board view, then plays the reveal
 * animation and passes the word to the treasure logic. The finish check, achievement, use report
 * and success event follow. Cells can also be turned over one by one for a given set of positions,
 * which changes the view only.
 */
using Gridlore.Game.Board.Flights;
using Gridlore.Game.Board.Treasure;
using Gridlore.Game.Services.Reporting;
using Norrix.Framework.Services.Reporting;

namespace Gridlore.Game.Board.PowerUps;

/// <summary>Fills the word under the cursor.</summary>
public sealed class RevealWord : Powerup
{
    public const PowerupType POWER_UP_TYPE = PowerupType.SHOW_WORD;

    public required TreasureWordsLogic TreasureWordsLogic { private get; init; }
    public required GridloreGameEvent WordRevealPowerUpSuccessfulyUsed { private get; init; }
    public required GridloreGameEvent CheckFinishCrossword { private get; init; }
    public required UserData UserData { private get; init; }

    public void RunRevealWordPowerup()
    {
        // A free use goes first and sends no purchase report. When payment fails, the method
        // leaves before anything on the board changes.
        if (UserData.FreeShowWordsUsesRemaining > 0) UserData.FreeShowWordsUsesRemaining--;
        else if (TryPay()) Analytics.SendPowerUpPurchased(Model, POWER_UP_TYPE);
        else return;

        var word = Model.CurrentWordInfoHovering;
        var cells = word.GetLetterPositionsOfWord();
        var letters = PowerUpHelpers.AnswersAt(Model, cells);
        SkipActionsCounter.Value = 0;
        foreach (var (cell, letter) in cells.Zip(letters))
        {
            // Model and view are set in the same step, so the finish check raised later finds the
            // whole word filled in.
            PowerUpHelpers.SetCellToCorrectAndBindIt(Model, cell);
            Board[cell].SetCellLetter(letter, specialSetCellForBeforeAnimation: true);
        }

        RevealWordAnimation.Instance.DoAnimationForWord(word, letters);
        TreasureWordsLogic.RunTreasureWordFunctionality([word]);
        CheckFinishCrossword.Raise();
        AchievementEvents.PayForRevealWord.Raise(1);
        ReportUse(POWER_UP_TYPE);
        Audio.Instance.PlayUseShowWordPowerup();
        WordRevealPowerUpSuccessfulyUsed.Raise();
    }

    public void Debug_RevealAllWordsInCrosswordAndSolve()
    {
        Model.SetAllLettersToCorrectOnes();
        Board.SetCorrectAnswers(Model.CellAnswers);
        CheckFinishCrossword.Raise();
    }

    /// <summary>Flips cells over to their answers, one after another.</summary>
    public void ShowLettersInCrossword(LetterPosition[] cells)
    {
        // Each cell starts half a turn after the one before it, so the third cell (i = 2) starts
        // one full turn duration after the first.
        foreach (var (i, letter) in PowerUpHelpers.AnswersAt(Model, cells).Index())
        {
            var cell = Board[cells[i]];
            cell.SetCellLetter(letter, specialSetCellForBeforeAnimation: true);
            Tween.After(i * cell.RotateDurationOfCellView / 2, cell.DoTurnAndShowLetterAnimationForThisCell, cell);
        }
    }
}
