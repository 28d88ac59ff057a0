namespace Gridlore.Game.Meta.Journey;

/// <summary>This week's journey, as it is saved. Stops are counted from 0.</summary>
public sealed record CurrentJourneyData
{
    public const int LastChest = 2;

    /// <summary>The stops of a small, a medium and a large journey.</summary>
    private static readonly int[] s_Lengths = [30, 40, 50];

    public string[] CrosswordIdsForThisJourney { get; set; } = [];
    public CrosswordDate SaturdayOfLatestJourney { get; init; }
    public bool ShowedNewJourneyPopupForThisJourney { get; set; }
    public bool HasUserVisitedThisJourney { get; set; }
    public int JourneyStopsNumber { get; init; }

    /// <summary>Also the index of the current stop.</summary>
    public int JourneyStopsCompleted { get; set; }

    /// <summary>The stops of the first and the second chest. The last chest is on the last stop.</summary>
    public int[] JourneyStopsWithTreasure { get; init; } = [];

    /// <summary>The stop that was opened last, which is paid for.</summary>
    public int JourneyStopsStarted { get; set; }

    public int JourneyWeekIndex { get; init; }
    public JourneyStopPrice[] JourneyStopPrices { get; set; } = [];
    public bool HasSendAnalyticEventForFirstStopFinished { get; set; }
    public string JourneySize { get; init; } = "";

    public bool IsJourneyFinished => JourneyStopsNumber == JourneyStopsCompleted;

    /// <summary>A stop has been finished, or paid for.</summary>
    public bool IsBegun => JourneyStopsCompleted > 0 || JourneyStopsStarted > 0;

    /// <summary>The index of the chest on a stop, if there is one.</summary>
    public int? ChestAt(int stop) =>
        stop + 1 == JourneyStopsNumber ? LastChest : Array.IndexOf(JourneyStopsWithTreasure, stop) is >= 0 and var chest ? chest : null;

    /// <summary>Whether a record that was read back can be drawn and played.</summary>
    public bool IsPlayableWith(GridloreDatabase database) =>
        s_Lengths.Contains(JourneyStopsNumber)
        && SaturdayOfLatestJourney.IsRealDate()
        && (IsJourneyFinished || IsStop(JourneyStopsCompleted))
        && JourneyStopsWithTreasure is [var first, var second] && IsStop(first) && IsStop(second)
        && JourneyStopPrices?.Length == JourneyStopsNumber && JourneyStopPrices.All(Enum.IsDefined)
        && CrosswordIdsForThisJourney?.Length == JourneyStopsNumber && CrosswordIdsForThisJourney.All(id => database.FindModelById(id) is not null);

    private bool IsStop(int index) => index >= 0 && index < JourneyStopsNumber;
}
