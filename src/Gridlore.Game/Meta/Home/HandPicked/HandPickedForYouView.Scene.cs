/*
 * Builds the box's fixed parts: an emblem inside a progress ring, two centered lines of text and
 * three pills, all on one tappable card. The other half of the class fills in the texts, picks the
 * pill to show and gives the card its action.
 */
namespace Gridlore.Game.Meta.Home.HandPicked;

public sealed partial class HandPickedForYouView
{
    public const float Height = 410;

    private const float EmblemSize = 144;
    private const float PillHeight = 78;

    private readonly Emblem m_MainIcon = new(EmblemSize);
    private readonly Image m_ProgressRing = Ui.Ring(Palette.Blue, EmblemSize, 9);
    private readonly Label m_Title = Ui.Label(TextStyle.Tag).InSize(30).Centered().Also(it => it.LineSpacing = 1.1f);
    private readonly Label m_Detail = Ui.Label(TextStyle.Small).InSize(29).Centered();
    private readonly PillButton m_FreeWithRewarded = Ui.VideoButton("FREE", PillHeight).Inactive();
    private readonly PillButton m_UnlockWithMoney = Ui.Button("", Palette.Blue, PillHeight).Inactive();
    private readonly PillButton m_Play = Ui.Button("Play", Palette.Blue, PillHeight);
    /// <summary>
    /// Null until Build has run, so the setup methods, which set its action, need a built view.
    /// </summary>
    private Button m_WholeViewButton = null!;

    // The pills only say what a click does: the whole box is the button.
    protected override SceneObject Build()
    {
        m_WholeViewButton = Ui.Tappable(
            Ui.Card(
                m_MainIcon.Holding(m_ProgressRing),
                Ui.Column(2, m_Title, m_Detail).Packed(Spot.Center).Grow(),
                Ui.Column(Space.None, m_FreeWithRewarded, m_UnlockWithMoney, m_Play).Padded(Space.S, 0))
            .Padded(new Edges(Space.S, Space.M, Space.S, 26))
            .Also(it => it.Get<Column>()!.Spacing = Space.XS));
        // The pills pass their click to the card, which must exist by now. They follow whatever
        // action the card is given later.
        foreach (var pill in (PillButton[])[m_FreeWithRewarded, m_UnlockWithMoney, m_Play]) pill.Clicked += m_WholeViewButton.Click;
        return Ui.Stack(m_WholeViewButton).Tall(Height);
    }
}
