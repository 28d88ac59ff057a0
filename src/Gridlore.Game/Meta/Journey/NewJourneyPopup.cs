/*
 * Decides whether the new journey is announced, fills the card with the week's look and passes the
 * player on to the map. CanBeShown reads the flag that InitializePopup sets, which is what limits
 * the popup to one showing per journey.
 */
namespace Gridlore.Game.Meta.Journey;

/// <summary>Announces the week's journey, once, to a player who has not been there yet.</summary>
public sealed partial class NewJourneyPopup : Popup
{
    public required JourneyDataVariable CurrentJourneyData { private get; init; }
    public required UserData UserData { private get; init; }
    public required JourneyYearlyData JourneyYearlyData { private get; init; }
    public required GridloreGameEvent GoToJourney { private get; init; }

    public override bool CanBeShown =>
        UserData.HasUnlockedJourney
            && CurrentJourneyData.CurrentJourneyData is { ShowedNewJourneyPopupForThisJourney: false, HasUserVisitedThisJourney: false };

    public override void InitializePopup()
    {
        // Set on showing, not on closing, so dismissing the card by its cross counts too.
        CurrentJourneyData.CurrentJourneyData.ShowedNewJourneyPopupForThisJourney = true;
        var look = JourneyYearlyData.GetJourneyVisualDataForCurrentWeek();
        (m_JourneyImage.Sprite, m_JourneyTitle.Text) = (look.JourneySpriteCircle, look.JourneyTitle);
        m_Halo.Color = look.GradientColor2.Lighter(0.82f);

        // Whole days only: 1 day and 23 hours reads "1 day left", and under 24 hours reads "0 days
        // left".
        var days = CurrentJourneyData.RemainingTimeSpanForJourney.Days;
        m_DaysLeftText.Text = $"{days} {(days == 1 ? "day" : "days")} left";
    }

    private void ClosePopupAndGoToJourney()
    {
        Close();
        GoToJourney.Raise();
    }
}
