/*
 * Builds the card's scene and sets its looks. Build nests the medal, the texts and the right-hand
 * column in a row and fills the element fields as it goes, so it has to run before OnColor or a
 * render touches them. Elements for all states are made at once, and a render switches them on and
 * off later. ShowArt is called on each render to apply the achievement's drawing, colour and tier.
 */
namespace Gridlore.Game.Meta.Achievements;

public sealed partial class AchievementScrollItemView
{
    private const float EmblemSize = 156;
    private const float RightWidth = 220;
    private const int Tiers = 3;

    /// <summary>
    /// Off until a render gives it an achievement to watch and finds that its progress needs it.
    /// </summary>
    private readonly AchievementScrollerItemupdateViewOnUpdate m_UpdateViewOnUpdate = new() { Enabled = false };
    private readonly Image[] m_TierStars = [.. Enumerable.Range(0, Tiers).Select(_ => Ui.Picture(null, 40))];

    private bool m_IsOnColor;
    private Emblem m_Emblem = null!;
    private SceneObject m_BadgeIcon = null!;
    private Label m_AchievementTitle = null!;
    private Label m_AchievementDescription = null!;
    private SceneObject m_AchievementViewDoneContainer = null!;
    private ProgressBar m_PercentageFillImage = null!;
    private Label m_PercentageOfAchievementDoneText = null!;
    private Label m_TimerText = null!;
    private SceneObject m_RightSide = null!;
    private SceneObject m_RightButtonAndCoinsContainer = null!;
    private Label m_CoinRewardAmountText = null!;
    private PillButton m_AchievementGatherRewardButton = null!;
    private PillButton m_ShowRewardedAdButton = null!;
    private PillButton m_GenericButtonRightContainer = null!;
    private SceneObject m_CollectedMarks = null!;

    /// <summary>Gives up the white card, to stand in large white letters on a coloured one.</summary>
    public AchievementScrollItemView OnColor()
    {
        // ShowArt reads this on each later render; without it the bar would go back to the
        // achievement's own colour.
        m_IsOnColor = true;
        SceneObject.Get<Image>()!.Enabled = false;
        // Hidden labels are included, since a later render may switch them on, such as the timer
        // or the collected mark.
        foreach (var label in SceneObject.FindAll<Label>(includeInactive: true)) label.Color = Color.White;
        m_AchievementTitle.InSize(TextStyle.Title.Size).InWeight(TextStyle.Title.Weight);
        m_AchievementDescription.InSize(TextStyle.Note.Size);
        m_CoinRewardAmountText.InSize(TextStyle.Title.Size);
        m_PercentageFillImage.OnColor();
        m_GenericButtonRightContainer.Color = Palette.Orange;
        return this;
    }

    /// <summary>
    /// Only the middle grows; the right column keeps its width of 220 whether it holds buttons or
    /// the collected mark.
    /// </summary>
    protected override SceneObject Build() =>
        Ui.Row(Space.M, Medal(), Middle().Grow(), m_RightSide = Ui.Column(Space.None, Reward(), CollectedMarks()).Wide(RightWidth))
            .Padded(Space.M, Space.S)
            .On(Palette.Card, Shape.CardRadius)
            .Raised()
            .With(m_UpdateViewOnUpdate);

    private SceneObject Medal() =>
        Ui.Stack(
            m_Emblem = new Emblem(EmblemSize),
            Ui.Row(Space.None, [.. m_TierStars.Select(star => star.SceneObject)]).CenteredAt(Spot.Bottom, y: 4),
            m_BadgeIcon = Ui.Picture(Art.Named("achievements/rosette"), 72).CenteredAt(Spot.TopRight, -16, -24)).Sized(EmblemSize);

    private SceneObject Middle() =>
        Ui.Column(6,
            m_AchievementTitle = Ui.Label(TextStyle.Strong).OneLine(),
            m_AchievementDescription = Ui.Label(TextStyle.Caption).InWeight(FontWeight.Regular),
            m_AchievementViewDoneContainer = Ui.Row(Space.S,
                m_PercentageFillImage = Ui.ProgressBar(Palette.Blue).Grow(),
                m_PercentageOfAchievementDoneText = Ui.Label(TextStyle.Tag).OneLine(),
                m_TimerText = Ui.Label(TextStyle.Caption).WithIcons(Icon.ClockOutline).OneLine().Wide(170)));

    /// <summary>
    /// Shares the right column with CollectedMarks, and a render shows one of the two. It also
    /// leaves at most one of the three buttons active, below the amount.
    /// </summary>
    private SceneObject Reward() =>
        m_RightButtonAndCoinsContainer = Ui.Column(12,
            m_CoinRewardAmountText = Ui.Label(TextStyle.Strong).Centered().OneLine(),
            m_AchievementGatherRewardButton = Ui.SmallButton("Collect", Palette.Green),
            m_ShowRewardedAdButton = Ui.SmallButton("Watch", Palette.Orange).WithIcon(Icon.PlayBox),
            m_GenericButtonRightContainer = Ui.SmallButton("Invite", Palette.Blue));

    private SceneObject CollectedMarks() =>
        m_CollectedMarks = Ui.Column(Space.XS,
            Ui.Glyph(Icon.CheckCircle, 76, Palette.Green),
            Ui.Label(TextStyle.Tag, "Collected").Colored(Palette.Green).Centered());

    private void ShowArt(AchievementArt art)
    {
        m_Emblem.Show(art.Sprite, art.Color);
        m_PercentageFillImage.Bar.Color = m_IsOnColor ? Palette.Gold : art.Color;
        foreach (var (index, star) in m_TierStars.Index())
        {
            // Tier 0 hides the whole row. Tier 2 of 3 fills the stars at index 0 and 1 and leaves
            // index 2 empty.
            star.SceneObject.Active = art.Tier > 0;
            star.Sprite = index < art.Tier ? Art.Star : Art.StarEmpty;
        }
    }
}
