using Gridlore.Game.Meta.Journey.Map;

namespace Gridlore.Game.Meta.Journey;

/// <summary>Runs the weekly journey. This file makes, saves and renews it; its siblings open the stops and pay the chests.</summary>
public sealed partial class JourneyController : IDataPersistable
{
    public const string SAVE_ID = "JOURNEY_CONTROLLER_SAVE_DATA";

    public required JourneyDataVariable JourneyDataVariable { private get; init; }
    public required PlayerLevel PlayerLevel { private get; init; }
    public required AppTime AppTime { private get; init; }
    public required GridloreDatabase CrosswordDatabase { private get; init; }
    public required JourneyPuzzlesSelector PuzzleSelector { private get; init; }
    public required JourneyStopPricesSelector PricesSelector { private get; init; }
    public required GridloreGameEvent OnJourneyCreated { private get; init; }
    public required GridloreGameEvent OnUnlockJourney { private get; init; }
    public required GridloreGameEvent OnCrosswordCompleted { private get; init; }
    public required GridloreGameEvent OnLeaveGameEvent { private get; init; }
    public required GridloreGameEvent OnReturnFromGameToJourneyAnimationComplete { private get; init; }
    public required GridloreGameEvent OnFullyEnterJourney { private get; init; }
    public required GridloreGameEvent DayChangedEvent { private get; init; }

    private CurrentJourneyData Journey { get => JourneyDataVariable.CurrentJourneyData; set => JourneyDataVariable.CurrentJourneyData = value; }

    public void Initialize()
    {
        OnUnlockJourney.Listen(RenderJourneyMapWithCurrentData);
        OnJourneyCreated.Listen(JourneyView.ShowNewJourney);
        OnJourneyCreated.Listen(RenderJourneyMapWithCurrentData);
        OnCrosswordCompleted.Listen(UpdateJourneyProgressAndView);
        OnLeaveGameEvent.Listen(UpdateJourneyTextsIfReturningToJourney);
        OnReturnFromGameToJourneyAnimationComplete.Listen(CheckDoAnimationForChest);
        OnReturnFromGameToJourneyAnimationComplete.Listen(ShowFooterBannerOnBottom);
        OnFullyEnterJourney.Listen(OpenWaitingChest);
        DayChangedEvent.Listen(CheckResetJourney);
    }

    public void SaveData() => Prefs.SetJson(SAVE_ID, Journey);

    public void LoadData()
    {
        var saved = SafeRead.Entry<CurrentJourneyData>(SAVE_ID, IsSound);
        if (saved.IsFound) Journey = saved.Value;
        if (!saved.IsFound || !CatchUpWithTheClock()) CreateNewJourneyData();
        else RenderJourneyMapWithCurrentData();
    }

    public bool CheckWeekPassedFromLastJourneySaturday() => JourneyDataVariable.RemainingTimeSpanForJourney <= TimeSpan.Zero;

    public void CheckResetJourney()
    {
        var before = Journey;
        if (!CatchUpWithTheClock()) CreateNewJourneyData();
        else if (!ReferenceEquals(Journey, before)) RenderJourneyMapWithCurrentData();
    }

    /// <summary>A week has passed, or the journey was made by a clock set wrong and this week's takes its place.</summary>
    public bool IsDueForANewJourney() => CheckWeekPassedFromLastJourneySaturday() || JourneyDataVariable.IsFromAClockSetWrong;

    /// <summary>
    /// Whether the journey still stands. One that a clock far from its week would replace is kept aside, if begun, and one kept so
    /// comes back in its place once the clock is near its week again, or before the week of an unbegun journey that replaced it.
    /// </summary>
    private bool CatchUpWithTheClock()
    {
        Func<CurrentJourneyData, CrosswordDate> saturday = journey => journey.SaturdayOfLatestJourney;
        if (AppTime.TakeBackOrKeepAside(SAVE_ID, Journey, saturday, saturday, Journey.IsBegun, IsSound) is { } kept)
        {
            Journey = kept;
        }

        return !IsDueForANewJourney();
    }

    private bool IsSound(CurrentJourneyData journey) => journey.IsPlayableWith(CrosswordDatabase);

    /// <summary>A begun journey that a new week replaces waits aside, in case the clock was set ahead and comes back.</summary>
    public void CreateNewJourneyData()
    {
        if (Journey.IsBegun) AppTime.KeepAside(SAVE_ID, Journey, IsSound);
        var (now, skill) = (AppTime.CurrentDateTime, PlayerLevel.CurrentPlayerSkillInfo);
        var saturday = now.StartOfWeek(DayOfWeek.Saturday);
        Journey = new CurrentJourneyData
        {
            SaturdayOfLatestJourney = new CrosswordDate(saturday),
            JourneyStopsNumber = skill.NumberOfJourneyPuzzles,
            JourneyStopsWithTreasure = [.. skill.JourneyStops],
            JourneyWeekIndex = now.GetIso8601WeekNumber(),
            JourneySize = skill.JourneySize,
        };
        PuzzleSelector.SetGridloreForJourney(Journey, skill);

        // Once the calendar is used up, a stop may be given a puzzle of a journey kept aside, whose board waits for it as it was.
        var keptAside = AppTime.KeptAside<CurrentJourneyData>(SAVE_ID, IsSound).SelectMany(journey => journey.CrosswordIdsForThisJourney);
        foreach (var id in Journey.CrosswordIdsForThisJourney.Except(keptAside))
        {
            CrosswordDatabase.GetModelById(id).DeleteProgress(CrosswordType.JOURNEY);
        }

        PricesSelector.PassPricesToJourneyStops(JourneyDataVariable);
        OnJourneyCreated.Raise();
    }
}
