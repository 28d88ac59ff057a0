/*
 * Decides whether the player may be asked for a rating, and passes a yes on to the platform's
 * dialog. CanBeShown needs both an unset rated flag and a rest since the last showing, whose date
 * InitializePopup records. SaveData and LoadData carry the flag and the date between launches.
 */
using Norrix.Framework.Engagement.Rating;

namespace Gridlore.Game.Meta.Prompts;

/// <summary>The game's own request for a rating, which hands over to the platform's dialog.</summary>
/// <remarks>It is not among the saved systems: the rating manager keeps the same record under the same key.</remarks>
public sealed class RateUsPopup : Popup, IDataPersistable
{
    public const string RATE_US_POPUP_SAVE_KEY = "RATE_US_POPUP_SAVE_KEY";

    private static readonly TimeSpan s_Rest = TimeSpan.FromDays(3);

    private bool m_HasUserRatedTheApp;
    private CrosswordDate m_LastDatePopupAppeared;

    public required AppTime AppTime { private get; init; }

    public override bool CanBeShown => !m_HasUserRatedTheApp && ThreeDaysHavePassedSinceLastShown();

    /// <summary>
    /// Without a recorded date the answer is yes. Otherwise the time since that date must exceed
    /// the rest, so exactly three days is still too soon.
    /// </summary>
    public bool ThreeDaysHavePassedSinceLastShown() =>
        !m_LastDatePopupAppeared.IsRealDate() || AppTime.CurrentDateTime - m_LastDatePopupAppeared.CrosswordDateToDateTime() > s_Rest;

    /// <summary>
    /// Recorded on showing, whatever the player then taps, so "Later" starts the rest as well.
    /// </summary>
    public override void InitializePopup() => m_LastDatePopupAppeared = AppTime.CurrentDate;

    public void TakeUserToRateUsPage()
    {
        Close();
        new AppRatingPopupAndroid().ShowRatingPopup();
    }

    public void SaveData() => Prefs.SetJson(RATE_US_POPUP_SAVE_KEY, new RateUsPopupSaveData(m_HasUserRatedTheApp, m_LastDatePopupAppeared));

    public void LoadData()
    {
        // If no entry can be read, both fields stay as they are.
        if (SafeRead.Entry<RateUsPopupSaveData>(RATE_US_POPUP_SAVE_KEY).Value is { } saved) (m_HasUserRatedTheApp, m_LastDatePopupAppeared) = saved;
    }

    protected override SceneObject BuildContent() =>
        MessageCard.Build(
            Ui.Emblem(Art.Star, Palette.Gold, MessageCard.EmblemSize),
            MessageCard.Title("Enjoying Gridlore?"),
            MessageCard.Text("A rating helps others to find it."),
            Ui.Button("Rate Us", Palette.Blue).OnClick(TakeUserToRateUsPage),
            Ui.TextButton("Later", Palette.Muted).OnClick(Close),
            CloseCross());

    private sealed record RateUsPopupSaveData(bool HasUserRatedTheApp, CrosswordDate LastDatePopupAppeared);
}
