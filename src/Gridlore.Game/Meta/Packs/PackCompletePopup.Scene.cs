/*
 * Lays out the reward card for a finished pack and keeps the parts that InitializePopup fills in
 * or that are switched later. The two thumbs go to RatePack, which swaps the question for the
 * thanks. Continue goes to LeaveBoard, which drops the minimize action before it closes, while any
 * other way of closing lets OnHide run that action.
 */
namespace Gridlore.Game.Meta.Packs;

public sealed partial class PackCompletePopup
{
    private Emblem m_PackIcon = null!;
    private Label m_PackName = null!;
    private Label m_PrizeAmountText = null!;
    /// <summary>
    /// The question and the thanks lie in one stack of fixed height, so swapping them moves nothing
    /// below.
    /// </summary>
    private SceneObject m_RateTextAndButtonsContainer = null!;
    private Label m_ThankYouText = null!;
    private Button m_PopupShareButton = null!;
    private Button m_PopupNextButton = null!;
    private Button m_PopupCloseButton = null!;

    protected override SceneObject BuildContent() =>
        Ui.PopupCard(
            m_PackIcon = new Emblem(260),
            Ui.Column(Space.XS,
                Ui.Label(TextStyle.Title, "Pack complete!").InSize(76).Centered(),
                m_PackName = Ui.Label(TextStyle.Heading).Centered()),
            Ui.Chip(Palette.Paper, Ui.Label(TextStyle.Body, "You earned "), m_PrizeAmountText = Ui.Label(TextStyle.Heading).OneLine()),
            Ui.Stack(
                m_RateTextAndButtonsContainer = Ui.Row(Space.XS,
                    Ui.Label(TextStyle.Note, "Did you enjoy it?"),
                    Ui.Gap(Space.XS),
                    Ui.IconButton("Like", Icon.ThumbUp, Palette.Green).OnClick(() => RatePack(positive: true)),
                    Ui.IconButton("Dislike", Icon.ThumbDown).OnClick(() => RatePack(positive: false))),
                m_ThankYouText = Ui.Label(TextStyle.Note, "Thank you for telling us!").Centered()).Tall(112),
            Ui.Row(Space.M,
                m_PopupShareButton = Ui.Button("Share", Palette.Orange).OnClick(Share).Grow(),
                m_PopupNextButton = Ui.Button("Continue", Palette.Blue).OnClick(LeaveBoard).Grow()),
            m_PopupCloseButton = CloseCross());
}
