namespace Gridlore.Game.Board.Tutorial;

/// <summary>Darkens the menu around one pulsing card of the home screen, until the player has gone where that card leads.</summary>
public abstract class HomeHighlightStage(string heading, string text, string prompt) : TutorialStage
{
    // Above the menu's bars, below the pages that slide over the menu.
    private const int VeilOrder = Layers.MenuBars + 5;

    private readonly Canvas m_Canvas = new() { SortOrder = VeilOrder, Enabled = false };
    private readonly Callout m_Callout = new();
    private Spotlight? m_Spotlight;
    private ScrollView? m_Page;
    private GameEventListener? m_Listener;

    public required SceneObject Card { private get; init; }

    public required GridloreGameEvent FullyEnteredEvent { private get; init; }
    public GenericGrowAndShrinkAnimation Pulse { private get; init; } = new(TargetBigScale: 1.05f, ScaleUpDownEasing: Ease.InOutSine);
    public SceneObject TextsRect { get; } = Ui.Stack();

    public override void DoStage()
    {
        Dismiss();

        // The card is the only way on, so it must be in view and stay there.
        m_Page = Card.FindAbove<ScrollView>();
        m_Page?.Stop();
        m_Page?.ScrollIntoView(Card, Space.L);
        m_Page?.Disable();

        m_Canvas.Enable();
        m_Callout.Say(heading, text, prompt);
        m_Callout.PointAt(Card);
        m_Spotlight = new Spotlight(Card, VeilOrder + 1);
        m_Spotlight.Pulse(Pulse);
        m_Listener = FullyEnteredEvent.Listen(OnFullyEntered);
    }

    protected override SceneObject Build() => Ui.Stack(Ui.Overlay(VeilOpacity).ReachingPastSafeArea(), TextsRect.Holding(m_Callout)).With(m_Canvas);

    protected virtual void OnFullyEntered() => Dismiss();

    private void Dismiss()
    {
        FullyEnteredEvent.UnRegisterListener(m_Listener);
        m_Spotlight?.Dispose();
        m_Page?.Enable();
        m_Canvas.Disable();
        (m_Listener, m_Spotlight, m_Page) = (null, null, null);
    }
}
