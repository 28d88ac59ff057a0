/*
 * Makes one look for each week that the themes list, in order of week, and loads pictures only on
 * request. GetJourneyVisualDataForCurrentWeek finds the look by the live journey's week and hands
 * it to LoadJourney, which empties the look loaded before.
 */
namespace Gridlore.Game.Meta.Journey;

/// <summary>The looks of all the year's journeys, of which one at a time has its art.</summary>
public sealed class JourneyYearlyData
{
    private JourneyVisualData? m_Loaded;

    public required JourneyDataVariable CurrentJourneyData { private get; init; }
    public required UserData UserData { private get; init; }

    public IReadOnlyList<JourneyVisualData> AllJourneysInAYear { get; } =
        [.. JourneyTheme.All.SelectMany(theme => theme.Weeks, (theme, week) => new JourneyVisualData(week, theme)).OrderBy(set => set.WeekNumber)];

    /// <summary>The year's first, until the journey is unlocked.</summary>
    public JourneyVisualData GetJourneyVisualDataForCurrentWeek()
    {
        var week = CurrentJourneyData.CurrentJourneyData.JourneyWeekIndex;
        // After sorting, index 0 is week 1. It also serves a week that no theme lists, such as 0.
        return LoadJourney(AllJourneysInAYear.FirstOrDefault(set => UserData.HasUnlockedJourney && set.WeekNumber == week) ?? AllJourneysInAYear[0]);
    }

    public JourneyVisualData LoadJourney(JourneyVisualData journey)
    {
        // The icon stands for the whole set: a look that has it is returned without opening its
        // bundle again.
        if (journey.JourneySpriteCircle is not null) return journey;

        // Passing no scenery empties that list too.
        m_Loaded?.SetImages(null, null);
        var bundle = JourneyArtBundle.Open(JourneyArtBundle.PathOf(journey.WeekNumber));
        journey.SetImages(bundle.FromAtlas("BG"), bundle.FromAtlas("icon"), bundle.FromAtlas("prop-a"), bundle.FromAtlas("prop-b"));
        return m_Loaded = journey;
    }
}
