/*
 * Switches the marking of wrong letters on and off for the current board. The model holds both the
 * purchase and the switch, so the board's start can restore the state from it. A press pays if
 * needed, flips the switch and recolours the board, while single letters typed afterwards are
 * coloured one at a time.
 */
using Gridlore.Game.Board.Cells;
using Gridlore.Game.Services.Reporting;
using Norrix.Framework.Services.Reporting;

namespace Gridlore.Game.Board.PowerUps;

/// <summary>See Wrong: paid once for a board, and from then on a switch that colours the wrong letters.</summary>
public sealed class RevealWrongPowerup : Powerup
{
    public const PowerupType POWER_UP_TYPE = PowerupType.SHOW_WRONG;

    public required BoolGameEvent RevealWrongSetToEvent { private get; init; }
    public required GameplayColors GameplayColors { private get; init; }

    public bool IsRevealWrongOn { get; private set; }

    public void SetStateOfPowerUpOnBoardStart()
    {
        IsRevealWrongOn = Model.IsRevealWordsEnabled;
        SetLetterColorsDependingOnValueOfPowerup(showMessageIfAllCorrect: false);
    }

    public void TriggerRevealWrongPowerup()
    {
        // Only the first press on a board has to pay. A failed payment returns before the switch,
        // the reports or the colours are touched.
        if (!Model.HasBoughtRevealWrongForThisCrossword)
        {
            if (!TryPay()) return;

            Analytics.SendPowerUpPurchased(Model, POWER_UP_TYPE);
            Model.HasBoughtRevealWrongForThisCrossword = true;
            Board.SeeWrongView.HidePrice();
        }

        AchievementEvents.PayForSeeWrong.Raise(1);
        ReportUse(POWER_UP_TYPE);
        // Property and model are flipped together. If they drifted apart, the next board start
        // would restore a different state from the one last shown.
        Model.IsRevealWordsEnabled = IsRevealWrongOn = !IsRevealWrongOn;
        RevealWrongSetToEvent.Raise(IsRevealWrongOn);
        SetLetterColorsDependingOnValueOfPowerup(showMessageIfAllCorrect: true);
    }

    public void ParseColorOfCellThroughPowerUp(bool userDidInputCorrectLetter)
    {
        // While the switch is off, typed letters keep their colour, so typing gives nothing away.
        if (!IsRevealWrongOn) return;

        Board[Model.CurrentlyHoveringLetterPosition].SetCellLetterColor(
            userDidInputCorrectLetter ? GameplayColors.DefaultLetterColor : GameplayColors.WrongLetterColor);
    }

    public void SetLetterColorsDependingOnValueOfPowerup(bool showMessageIfAllCorrect)
    {
        if (IsRevealWrongOn) TurnToRedAllLettersThatAreWrong(showMessageIfAllCorrect);
        else TurnAllCellsToBlack();
    }

    public void TurnToRedAllLettersThatAreWrong(bool showMessageIfAllCorrect)
    {
        SkipActionsCounter.Value = 0;
        var wrongCells = Model.AllWrongCellsInCrossword;
        foreach (var cell in wrongCells) Board[cell].SetCellLetterColor(GameplayColors.WrongLetterColor);
        // The message appears only after a press. The board's start passes false, so a board
        // without mistakes opens without a popup.
        if (wrongCells.Length == 0 && showMessageIfAllCorrect) MainPopupController.Instance.TryShowPopupOfType(PopupType.NO_WRONG_LETTERS_FOUND);
    }

    public void TurnAllCellsToBlack()
    {
        foreach (var cell in Board.CellViewsInCurrentCrossword) cell.SetCellLetterColor(GameplayColors.DefaultLetterColor);
    }
}
