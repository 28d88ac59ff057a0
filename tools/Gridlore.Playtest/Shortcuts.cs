namespace Gridlore.Playtest;

/// <summary>Quick ways to a state that a test or a tour is not about.</summary>
public static class Shortcuts
{
    /// <summary>Saves a puzzle as opened, with a share of its letters right.</summary>
    public static CrosswordModel Prefill(this CrosswordModel puzzle, float share, CrosswordType type = CrosswordType.DEFAULT)
    {
        var cells = puzzle.Restore(type).GetAllNonBlackLetterPositionsOfCrosswordHorizontally().ToList();
        foreach (var cell in cells.Take((int)(cells.Count * share)))
        {
            puzzle.Letters.SetAtLetterPosition(cell, puzzle.CellAnswers.GetAtLetterPosition(cell));
        }

        puzzle.HasStartboardBeenShown = true;
        puzzle.SaveCrosswordProgress(type);
        return puzzle;
    }

    /// <summary>Saves a puzzle as solved, with its result.</summary>
    public static void SaveAsSolved(this CrosswordModel puzzle, int stars = 3, int seconds = 100)
    {
        puzzle.Prefill(1);
        (puzzle.StarsAwardedForCrossword, puzzle.SecondsSpentOnThisCrossword) = (stars, seconds);
        puzzle.SaveCrosswordProgress(CrosswordType.DEFAULT);
    }

    public static Robot SetCoins(this Robot robot, int coins) => robot.Do(() => Wiring.Coins.ChangeBalanceBy(coins - Wiring.Coins.CoinsBalance));

    /// <summary>Shows a popup, whether it is due or not.</summary>
    public static Robot ShowPopup(this Robot robot, PopupType type) => robot.Do(() => MainPopupController.Instance.ForceShowPopupOfType(type));

    /// <summary>Backs out of the popups and the device's dialogs with which a screen greets the player.</summary>
    public static Robot CloseEverything(this Robot robot)
    {
        // The home greets the player only after a finished board has flown into the streak.
        const float SecondsToGreet = 1.25f;
        const int MostAtOnce = 5;

        robot.Wait(SecondsToGreet);
        for (var i = 0; i < MostAtOnce && IsSomethingOpen(); i++) robot.Press(Key.Back).Wait();
        return robot;

        bool IsSomethingOpen() => robot.Host.Device.Input.HasModal || MainPopupController.Instance.IsShowingPopupRightNow;
    }
}
