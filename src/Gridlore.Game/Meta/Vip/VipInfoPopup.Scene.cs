/*
 * Builds the VIP popup's card and keeps hold of the four parts that change: the count, the
 * countdown, the progress bar and the play button. InitializePopup and OnFrame write to them
 * later.
 */
using Gridlore.Game.Meta.Offers;

namespace Gridlore.Game.Meta.Vip;

public sealed partial class VipInfoPopup
{
    /// <summary>
    /// These four fields are null until BuildContent has run.
    /// </summary>
    private Label m_DailiesDoneText = null!;
    private Label m_NextFreeInText = null!;
    private ProgressBar m_Progress = null!;
    private PillButton m_PlayButton = null!;

    protected override SceneObject BuildContent() =>
        OfferCard.Card(VipLook.Header("You are a VIP", $"{NUMBER_OF_VIP_UNLOCKED_PUZZLES_DAILY} free archive puzzles, every day"),
            CloseCross(Color.White),
            Ui.Row(Space.M,
                Ui.Label(TextStyle.Body, "Opened today").Grow(),
                m_DailiesDoneText = Ui.Label(TextStyle.Heading).Colored(Palette.Violet).OneLine()),
            m_Progress = Ui.ProgressBar(Palette.Violet, 32),
            m_NextFreeInText = Ui.Label(TextStyle.Note).Centered().OneLine().Tall(50),
            m_PlayButton = Ui.Button("Play", Palette.Blue).Dimming().OnClick(GoToNextUnplayedFreeDaily));
}
