/*
 * Works out the heading for the puzzle in play from shared variables at each call, so nothing here
 * is stored or has to be refreshed. Both public methods ask CollectionTitle first and fall back on
 * the puzzle's date when that is null. Unless a pack or the journey supplies the title, the puzzle
 * variable must already be set.
 */
using System.Globalization;
using Gridlore.Game.Meta.Journey;

namespace Gridlore.Game.Board.Start;

/// <summary>Names the puzzle in play: by its pack, by the week's journey, or else by its date.</summary>
public sealed class CrosswordTitleGetter
{
    public required IPackVariable CurrentPackVariable { private get; init; }
    public required CrosswordTypeVariable CurrentCrosswordType { private get; init; }
    public required CrosswordModelVariable CurrentCrosswordModel { private get; init; }
    public required AppTime AppTime { private get; init; }
    public required JourneyYearlyData JourneyYearlyData { private get; init; }

    private CrosswordModel Puzzle => CurrentCrosswordModel.Value!;
    private DateTime Date => Puzzle.DateOfCrossword.CrosswordDateToDateTime();
    private string Kind => Puzzle.IsMiniPuzzle ? "Mini" : "Classic";

    /// <summary>Null for a puzzle that goes by its date.</summary>
    private string? CollectionTitle =>
        CurrentPackVariable.Value is { } pack ? pack.PackTitle
        : CurrentCrosswordType.Value == CrosswordType.JOURNEY ? JourneyYearlyData.GetJourneyVisualDataForCurrentWeek().JourneyTitle
        : Puzzle.DateOfCrossword.IsRealDate() ? null
        : Kind;

    /// <summary>
    /// The teens fall through to the default, so 11 gives "11th" while 21 gives "21st".
    /// </summary>
    public static string GetDaySuffix(int day) => day switch
    {
        1 or 21 or 31 => "st",
        2 or 22 => "nd",
        3 or 23 => "rd",
        _ => "th",
    };

    /// <summary>
    /// A date of 3 March 2024 gives "3rd Mar 2024". The invariant culture keeps month names in
    /// English, to match the English suffix.
    /// </summary>
    public string GetCrosswordTitle() =>
        CollectionTitle ?? (Puzzle.DateOfCrossword == AppTime.CurrentDate
            ? $"Daily {Kind}"
            : string.Create(CultureInfo.InvariantCulture, $"{Date.Day}{GetDaySuffix(Date.Day)} {Date:MMM yyyy}"));

    /// <summary>
    /// Here today's puzzle goes by its date too, and the day has two digits: "Calendar | March
    /// 03rd, 2024".
    /// </summary>
    public string GetCrosswordTitleForBottomPartAfterGameplay() =>
        CollectionTitle ?? string.Create(CultureInfo.InvariantCulture, $"Calendar | {Date:MMMM} {Date.Day:D2}{GetDaySuffix(Date.Day)}, {Date.Year}");
}
