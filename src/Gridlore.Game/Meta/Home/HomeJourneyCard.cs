/*
 * Shows the running week's journey. UpdateJourneyContainerView fills in everything that changes
 * with the theme or with progress and has to be called after either changes, while the time left
 * looks after itself in OnFrame.
 */
using Gridlore.Game.Meta.Journey;

namespace Gridlore.Game.Meta.Home;

/// <summary>The home's card of the weekly journey: its theme, the time left and the way to the next chest.</summary>
public sealed partial class HomeJourneyCard : View
{
    /// <summary>
    /// Null before the first frame, so the first comparison fails and the text gets written.
    /// </summary>
    private long? m_ShownMinutesLeft;

    public required JourneyDataVariable JourneyData { private get; init; }
    public required JourneyYearlyData JourneyYearlyData { private get; init; }
    public required UserData UserData { private get; init; }
    public required GridloreGameEvent GoToJourney { private get; init; }

    public bool IsJourneyRunning => UserData.HasUnlockedJourney && !Journey.IsJourneyFinished;

    private CurrentJourneyData Journey => JourneyData.CurrentJourneyData;

    public void UpdateJourneyContainerView()
    {
        var theme = JourneyYearlyData.GetJourneyVisualDataForCurrentWeek();
        (m_Title.Text, m_Symbol.Sprite) = (theme.JourneyTitle, theme.JourneySpriteCircle);
        m_Ground.Gradient = HomeTopCard.Sky(theme.GradientColor1, theme.GradientColor2);

        // With 3 of 12 stops the bar is filled to 0.25; without the cast to float, the
        // whole-number division would give 0.
        var (done, count) = (Journey.JourneyStopsCompleted, Journey.JourneyStopsNumber);
        m_StopsText.Text = $"{done}/{count}";
        (m_Progress.Fill, m_Progress.Track.Color) = ((float)done / count, theme.ProgressColor);
        m_Chest.Sprite = JourneyChestSprites.GetChestSprite(JourneyData.GetSpriteIndexOfNextChest(fromHomeView: true), closed: true);
        Stops.SetStateOfStopImagesDependingOnJourneyData();
    }

    public void MarkJourneyVisited() => Journey.HasUserVisitedThisJourney = true;

    protected override void OnFrame()
    {
        var left = JourneyData.RemainingTimeSpanForJourney;
        // The text shows nothing finer than minutes, so it is rebuilt only when the whole minute
        // changes and not on every frame.
        if (m_ShownMinutesLeft == (long)left.TotalMinutes) return;

        m_ShownMinutesLeft = (long)left.TotalMinutes;
        // Two days, 5 hours and 10 minutes read "2d 5h"; on the last day the same time reads "5h
        // 10m".
        m_TimeLeftText.Text = left.Days != 0 ? $"{Inline.Icon} {left.Days}d {left.Hours}h" : $"{Inline.Icon} {left.Hours}h {left.Minutes}m";
    }
}
