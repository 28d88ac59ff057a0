/*
 * Builds the part under the grid as one box: the clue along the top, the keys, the power-up bars
 * along the bottom, and the finished board's panel, which starts inactive. The containers start
 * with no height of their own; the two layout controllers attached here receive them and set their
 * sizes when GameplayLayoutController runs them. The fields set in Build are what the other part
 * of the class fills and switches.
 */
using Gridlore.Game.Board.Arrangement;
using Gridlore.Game.Board.Keys;

namespace Gridlore.Game.Board.Bars;

public sealed partial class GameplayBottomPartView
{
    private const float StarSize = 130;

    /// <summary>
    /// The keys and the bars each get a container, so that they can be sized and hidden without
    /// touching the views inside.
    /// </summary>
    private SceneObject m_KeyboardContainer = null!;
    private SceneObject m_ButtonContainer = null!;
    private SceneObject m_FinishGameBottomPartContainer = null!;
    private PillButton m_LeftButton = null!;
    private PillButton m_RightButton = null!;
    private Label m_TimeSpentText = null!;
    private Label m_Title = null!;
    /// <summary>
    /// Only the filled stars, each lying on an empty one. Disabling a filled star leaves the empty
    /// one in view.
    /// </summary>
    private Image[] m_Stars = null!;

    public HintBoxView HintBoxView { get; } = new();
    public EngineKeyboardCharacterFeeder Keyboard { get; } = new();
    /// <summary>
    /// Both layouts are null until Build has run.
    /// </summary>
    public GameplayKeyboardLayoutController KeyboardLayout { get; private set; } = null!;
    public GameplayFinishBottomContainerLayoutController FinishedLayout { get; private set; } = null!;

    protected override SceneObject Build()
    {
        m_Stars = [Ui.Picture(Art.Star), Ui.Picture(Art.Star), Ui.Picture(Art.Star)];
        // The texts start empty, and RenderEndGameData sets them together with the colours and
        // actions.
        m_LeftButton = Ui.Button("", Palette.Orange).Grow();
        m_LeftButton.Label.WithIcons(Icon.ShareVariant);
        // The order must match the tables in GameplayFinishBottomContainerLayoutController, which
        // pairs rows with positions by index.
        SceneObject[] finishedRows =
        [
            m_Title = Ui.Label(TextStyle.Strong).Centered().OneLine(),
            Ui.Row(Space.S, [.. m_Stars.Select(star => Ui.Picture(Art.StarEmpty, StarSize).Holding(star).SceneObject)]),
            m_TimeSpentText = Ui.Label(TextStyle.Body).InWeight(FontWeight.Medium).Colored(Palette.Muted).Centered().WithIcons(Icon.ClockOutline),
            Ui.Row(Space.M, m_LeftButton, m_RightButton = Ui.Button("", Palette.Blue).Grow()),
        ];
        // The height of 0 is a placeholder, since FinishedLayout sets each row's height, offset
        // and scale.
        foreach (var row in finishedRows) row.Sized(Shape.PopupWidth, 0).At(Spot.Center);

        return Ui.Box(Palette.Well)
            .Holding(
                Ui.Box(Palette.Well).ReachingPastSafeArea(top: false).SceneObject,
                HintBoxView.AlongTop(0),
                m_KeyboardContainer = Ui.Stack(Keyboard).AlongTop(0),
                m_ButtonContainer = Ui.Stack(PhoneBar, TabletBar).AlongBottom(0),
                m_FinishGameBottomPartContainer = Ui.Box(Palette.Paper).Holding(finishedRows).AlongBottom(0).Inactive())
            .With(
                FinishedLayout = new() { Rects = finishedRows },
                KeyboardLayout = new()
                {
                    HintContainer = HintBoxView,
                    KeyCapsContainer = m_KeyboardContainer,
                    Keys = Keyboard,
                    BottomButtonsContainer = m_ButtonContainer,
                    FinishedCrosswordContainer = m_FinishGameBottomPartContainer,
                });
    }
}
