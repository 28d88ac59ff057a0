/*
 * Dresses one calendar cell for a day and binds its tap. The setup methods pick one of several
 * looks from the puzzle's state, the date and the price that CalendarDateOpener gives. Each look
 * calls ShowTile first, which hides the stars, caption and progress bar, and then turns on the
 * parts it needs. Cells can therefore be set up again and again without traces of an earlier look.
 */
namespace Gridlore.Game.Meta.Calendar;

/// <summary>One cell of the calendar: a day's number over what its puzzle costs, how far it has come, or how it went.</summary>
public sealed partial class MainCalendarSingleDateView : View
{
    private const string Free = "FREE";

    public required AppTime AppTime { private get; init; }
    public required UserData UserData { private get; init; }
    public required CalendarDateOpener Opener { private get; init; }

    /// <summary>The puzzle's progress must have been restored.</summary>
    public void SetupCalendarButtonIndex(Action onTap, DateTime drawn, int day, CrosswordModel puzzle, bool isFutureDate)
    {
        // Comparing the day alone would mark a cell in every month: with 14 May drawn in May, only
        // cell 14 is current, and with 14 April drawn in May, none is.
        var isCurrent = day == drawn.Day && AreWeInCurrentMonthAndYear(drawn);
        // Finished comes first, so a puzzle solved on its own day shows its time and stars instead
        // of "Today".
        if (puzzle.IsFinished) SetupCalendarBoxCompleted(day, puzzle);
        else if (isCurrent && !puzzle.HasStartboardBeenShown) SetupCalendarIndexForCurrentDate(day, puzzle);
        else SetupCalendarBoxDefault(day, puzzle, isFutureDate);
        // A future date gets no action, which also makes its button inert.
        Bind($"Day {day}", isFutureDate ? null : onTap);
    }

    public void SetupCalendarButtonIndexForTutorial(Action onTap, int day, CrosswordModel puzzle)
    {
        SetupCalendarIndexForCurrentDate(day, puzzle);
        Bind("Free day", onTap);
    }

    /// <summary>
    /// Shows a bare, pale number that cannot be tapped.
    /// </summary>
    public void SetupCalendarBoxForNextMonth(int day)
    {
        ShowTile(day, Color.Clear, Palette.Faint.Lighter(0.45f));
        Bind("", null);
    }

    /// <summary>
    /// Hides the tile but not the cell, so the days after it do not move up. The tutorial uses this
    /// for the cell whose copy it shows on top.
    /// </summary>
    public void SetEmptyCell()
    {
        m_Tile.SceneObject.Active = false;
        Bind("", null);
    }

    public bool AreWeInCurrentMonthAndYear(DateTime dateTime) => (dateTime.Year, dateTime.Month) == (AppTime.CurrentYear, AppTime.CurrentMonth);

    private void SetupCalendarBoxCompleted(int day, CrosswordModel puzzle)
    {
        ShowTile(day, TileLook.Solved, Palette.Ink);
        ShowCaption(puzzle.SecondsSpentOnThisCrossword.GetTimeSpentStringInMinutesSeconds(), TileLook.SolveTime);
        m_Stars.Count = puzzle.StarsAwardedForCrossword;
        m_Stars.Activate();
    }

    // The tutorial's gift takes this look too.
    private void SetupCalendarIndexForCurrentDate(int day, CrosswordModel puzzle)
    {
        ShowTile(day, Palette.Blue, Color.White);
        // Today's own puzzle says "Today"; a gift from a past date says "FREE".
        ShowCaption(puzzle.DateOfCrossword == AppTime.CurrentDate ? "Today" : Free, Color.White);
    }

    private void SetupCalendarBoxDefault(int day, CrosswordModel puzzle, bool isFutureDate)
    {
        var date = puzzle.DateOfCrossword;
        // A classic counts as begun once its board was shown or its date unlocked; for a mini only
        // the shown board counts.
        if (puzzle.HasStartboardBeenShown || (!puzzle.IsMiniPuzzle && UserData.CheckDateUnlocked(date)))
        {
            ShowTile(day, TileLook.Started, isFutureDate ? Palette.Faint : Palette.Ink);
            m_Progress.Fill = puzzle.CompletePercentage;
            // The bar and a price can stand together: a board begun but not unlocked shows both,
            // while an unlocked date is priced at 0 and shows the bar alone.
            m_ProgressContainer.Activate();

            // A board begun on its own day, from the home, is not bought: its date costs as any other once the day is over.
            if (!isFutureDate && Opener.PriceOf(date) is > 0 and var price) ShowCaption(Inline.Coins(price), Palette.Muted);
        }
        else if (isFutureDate)
        {
            ShowTile(day, Color.Clear, Palette.Faint);
        }
        else
        {
            // A tap pays without asking, so the cell says what it costs.
            ShowTile(day, TileLook.Unplayed, Palette.Ink);
            // Read when the cell is drawn, so the caption holds for the allowance of that moment.
            // With a price of 40 it shows 40 coins; with 0 it says "FREE".
            if (Opener.PriceOf(date) is > 0 and var price) ShowCaption(Inline.Coins(price), Palette.Muted);
            else ShowCaption(Free, Palette.Green);
        }
    }

    private void ShowTile(int day, Color ground, Color ink)
    {
        m_Tile.Activate();
        m_Tile.Color = ground;
        (m_DayDate.Text, m_DayDate.Color) = ($"{day}", ink);
        // Weight follows the ground: regular without one, medium on an unplayed tile, bold on the
        // others.
        m_DayDate.Weight = ground == Color.Clear ? FontWeight.Regular : ground == TileLook.Unplayed ? FontWeight.Medium : FontWeight.Bold;
        // Must run before a look activates its own parts, or it would hide them again.
        DisableAllContainers();
    }

    private void DisableAllContainers() => m_Caption.SceneObject.Active = m_Stars.SceneObject.Active = m_ProgressContainer.Active = false;

    private void ShowCaption(string text, Color color)
    {
        (m_Caption.Text, m_Caption.Color) = (text, color);
        m_Caption.Activate();
    }

    private void Bind(string name, Action? onTap)
    {
        m_WholeIndexButton.Named(name).SetClickAction(onTap);
        // Without an action the button is switched off as well, so that it does not react to
        // touch.
        m_WholeIndexButton.Interactable = onTap is not null;
    }
}
