/*
 * Stacks the tutorial in three layers: the veil, the lit parts of the board above it, and the
 * controls above both. The stage's other half changes the callout, arrows and button actions from
 * step to step.
 */
namespace Gridlore.Game.Board.Tutorial;

public sealed partial class GameplayTutorialStage
{
    /// <summary>
    /// One above the veil and one below the controls, so a lit part is seen clearly but the unseen
    /// button still takes its taps.
    /// </summary>
    private const int SpotlightOrder = Layers.Tutorial + 1;

    private readonly Canvas m_GameplayTutorialCanvas = new() { SortOrder = Layers.Tutorial, Enabled = false };
    private readonly AlphaGroup m_ControlsGroup = new();
    /// <summary>
    /// Lets taps on the callout and arrows through to the button beneath, so "anywhere" includes
    /// them.
    /// </summary>
    private readonly AlphaGroup m_LessonGroup = new() { BlocksInput = false };
    private readonly Callout m_Callout = new();
    private readonly PointerArrow[] m_ArrowsPointingToPowerups = [new(), new(), new()];
    private Image m_BlackOverlayImage = null!;
    private Button m_BlackOverlayButton = null!;
    private Button m_SkipTutorialButton = null!;

    protected override SceneObject Build() =>
        Ui.Stack(
            m_BlackOverlayImage = Ui.Overlay(VeilOpacity).ReachingPastSafeArea(),
            Ui.Stack(
                m_BlackOverlayButton = Ui.Blocker().ReachingPastSafeArea().Named("Tutorial").SceneObject.Add(new Button()),
                Ui.Stack([.. m_ArrowsPointingToPowerups, m_Callout]).With(m_LessonGroup),
                m_SkipTutorialButton = Ui.SmallButton("Skip", Palette.Card).Wide(200).At(Spot.Left).OnClick(SkipTutorial))
            .With(new Canvas { SortOrder = SpotlightOrder + 1 }, m_ControlsGroup))
        .With(m_GameplayTutorialCanvas);
}
