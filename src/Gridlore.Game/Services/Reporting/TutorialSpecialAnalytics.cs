/*
 * Chooses which tutorial analytics event a puzzle's start or end sends, from four shared flags
 * that callers set through the properties. A start only reads the flags; an end reads them, resets
 * them all and then restores just the second-puzzle flag where that puzzle is still to come. When
 * several flags are set, the order of the tests decides which stage is reported.
 */
using Norrix.Framework.Services.Reporting;

namespace Gridlore.Game.Services.Reporting;

/// <summary>Tells from the tutorials that are under way which of their stages a puzzle's start or end is.</summary>
public static class TutorialSpecialAnalytics
{
    private static readonly LaunchLocal<Flags> s_Flags = new(() => new Flags());

    public static bool DidStartFirstTutorial { get => s_Flags.Value.First; set => s_Flags.Value.First = value; }
    public static bool StartedCalendarTutorial { get => s_Flags.Value.Calendar; set => s_Flags.Value.Calendar = value; }
    public static bool StartedJourneyTutorial { get => s_Flags.Value.Journey; set => s_Flags.Value.Journey = value; }
    public static bool SecondPuzzleAfterTutorialIsSetDirty { get => s_Flags.Value.Second; set => s_Flags.Value.Second = value; }

    public static void CheckSendEventsForTutorialPuzzlesStart()
    {
        // A calendar puzzle opened while the second puzzle is still pending does not count as that
        // second puzzle.
        if (SecondPuzzleAfterTutorialIsSetDirty && !StartedCalendarTutorial) Analytics.SendTutorialEvent("qz_tutorial_secondpuzzle_start");
        else if (StartedJourneyTutorial) Analytics.SendTutorialEvent("qz_tutorial_journeypuzzle_start");
    }

    public static void CheckSendJourneyStartedDuringTutorial()
    {
        if (StartedJourneyTutorial) Analytics.SendTutorialEvent("qz_tutorial_journey_open");
    }

    public static void CheckSendEventsForTutorialPuzzlesEnded(bool isFinished)
    {
        // The first matching arm wins: with First and Journey both set, the first-puzzle end is
        // reported and the second puzzle becomes pending.
        var (stage, isSecondPuzzlePending) = s_Flags.Value switch
        {
            { First: true } => ("qz_tutorial_firstpuzzle_end", true),
            { Calendar: true } flags => ("qz_tutorial_calendarpuzzle_end", flags.Second),
            { Second: true } => ("qz_tutorial_secondpuzzle_end", false),
            { Journey: true } => ("qz_tutorial_journeypuzzle_end", false),
            _ => (null, false),
        };
        if (isFinished && stage is not null) Analytics.SendTutorialEvent(stage);
        ClearOtherChecks();
        // This must follow the reset, which drops this flag too. It runs for unfinished puzzles as
        // well.
        SecondPuzzleAfterTutorialIsSetDirty = isSecondPuzzlePending;
    }

    public static void ClearOtherChecks() => s_Flags.Value = new Flags();

    private sealed class Flags
    {
        public bool First, Calendar, Journey, Second;
    }
}
