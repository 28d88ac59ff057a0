/*
 * Lays out the streak popup and switches it between its states. BuildContent stacks the ladder of
 * days, the chests and the texts of the reward in one area, where fading and activation decide
 * what is seen. ResetScene puts back what the reward's animation changed, ShowClaimLayout arranges
 * the buttons and ShowChests places the chests. The animation relies on that starting state,
 * because it only gives the values to move towards.
 */
namespace Gridlore.Game.Meta.Streak;

public sealed partial class DailyStreakPopup
{
    private const int Days = DailyStreakTrackerSystem.MAX_STREAK;
    private const float ChestSize = 250;
    private const float ChestSpread = 160;
    private const float ChestY = 30;
    private const float CoinTargetY = -275;
    private const float MiddleButtonY = 100;
    private const float TimeLabelY = 256;
    private const float TimeLabelDrop = 66;

    /// <summary>
    /// The chests meet here, and the glow and the coin amount start from here, so all of them move
    /// together if it changes.
    /// </summary>
    private static readonly Vector2 s_GatheringPlace = new(0, 0);

    private readonly Label m_RibbonText = Ui.Label(TextStyle.Title).InSize(56).Colored(Color.White).OneLine();
    private readonly Label m_MainText = Ui.Label(TextStyle.Body).Centered().AlongTop(120);
    private readonly Label m_CongratulationsText = MessageCard.Title("Congratulations!").AlongTop(100);
    private readonly Label m_CoinsAmountText = Ui.Label(TextStyle.Display).OneLine().At(Spot.Center);
    private readonly Label m_TimeUntilTomorrowRemaining = Ui.Label(TextStyle.Note).Centered().OneLine().AlongBottom(50);
    private readonly PillButton m_MiddleButton = Ui.Button("", Palette.Blue).AlongBottom(Shape.ButtonHeight);
    private readonly Button m_MoreInfoButton = Ui.TextButton("How do streaks work?").At(Spot.Bottom, y: -Space.S).OnClick(ShowMoreInfo);
    private readonly AlphaGroup m_StepsContainerCanvasGroup = new();
    private readonly SceneObject m_GlowEffectRect =
        Ui.Glyph(Art.Rays, 420, Palette.Gold.Lighter(0.6f)).At(Spot.Center, y: s_GatheringPlace.Y).With(new RotateImageForEver(20));
    /// <summary>
    /// One view for each day, counted from 1; the last has no link, as no day follows it.
    /// </summary>
    private readonly StreakHomeTabLadderView[] m_StreakHomeTabLadderViews =
        [.. Enumerable.Range(1, Days).Select(day => new StreakHomeTabLadderView(day) { HasLink = day < Days })];

    /// <summary>The normal reward's, then the larger one's.</summary>
    private readonly Image[] m_ChestImages = [Ui.Picture(Art.ChestClosed, ChestSize), Ui.Picture(Art.Chest(2, open: false), ChestSize)];

    /// <summary>
    /// Assigned in BuildContent, so the layout methods below must not run before it.
    /// </summary>
    private Button m_TopRightCloseButton = null!;

    protected override SceneObject BuildContent()
    {
        var ladder = Ui.Row(Space.None, [.. m_StreakHomeTabLadderViews.Select(slot => slot.Grow().SceneObject)]).Stretched();
        return Ui.PopupCard(
            Ui.Chip(Palette.Green, Ui.Glyph(Icon.Fire, 64, Palette.Gold), m_RibbonText),
            Ui.Stack(
                m_MainText,
                ladder.AlongBottom(170).With(m_StepsContainerCanvasGroup),
                m_GlowEffectRect,
                m_CongratulationsText,
                m_CoinsAmountText,
                m_ChestImages[1],
                m_ChestImages[0]).Tall(640),
            Ui.Stack(m_TimeUntilTomorrowRemaining, m_MiddleButton, m_MoreInfoButton).Tall(280),
            m_TopRightCloseButton = CloseCross());
    }

    /// <summary>Undoes the reward's animation.</summary>
    private void ResetScene()
    {
        // Has to come first: finishing the sequence runs its remaining steps, which may bring back
        // the cross or fade texts in, and the lines below then override them.
        m_AnimationSequence?.Kill(complete: true);
        ShowClaimLayout(false);
        m_MainText.Alpha = m_StepsContainerCanvasGroup.Alpha = 1;
        // These belong to the reward alone and stay invisible until its animation fades them in.
        m_CoinsAmountText.Alpha = m_CongratulationsText.Alpha = m_TimeUntilTomorrowRemaining.Alpha = 0;
        (m_GlowEffectRect.Active, m_GlowEffectRect.Scale) = (false, Vector2.Zero);
        (m_CoinsAmountText.SceneObject.Position, m_CoinsAmountText.SceneObject.Scale) = (s_GatheringPlace, Vector2.Zero);
        // Only the picture of the first chest is restored here. The animation also moves both
        // chests and hides the second, and it is ShowChests that puts that right.
        m_ChestImages[0].Sprite = Art.ChestClosed;
    }

    /// <summary>A reward has to be claimed: there is no cross, and the button moves down into the place of the link.</summary>
    private void ShowClaimLayout(bool isClaim)
    {
        m_TopRightCloseButton.SceneObject.Active = m_MoreInfoButton.SceneObject.Active = !isClaim;
        // The offset is 0 for a claim and 100 otherwise, which leaves room for the link below.
        m_MiddleButton.SceneObject.Y = isClaim ? 0 : MiddleButtonY;
        // The label follows the button down, but by 66 rather than 100: it sits at 190 for a claim
        // and at 256 otherwise.
        m_TimeUntilTomorrowRemaining.SceneObject.Y = isClaim ? TimeLabelY - TimeLabelDrop : TimeLabelY;
    }

    private void ShowChests(bool withLargerOne)
    {
        // With two chests the centres lie at -160 and 160, which leaves a gap of 70 between
        // pictures of 250. A single chest takes the middle.
        m_ChestImages[0].At(Spot.Center, withLargerOne ? -ChestSpread : 0, ChestY);
        // The second chest is placed even when it is hidden.
        m_ChestImages[1].At(Spot.Center, ChestSpread, ChestY).SceneObject.Active = withLargerOne;
    }
}
