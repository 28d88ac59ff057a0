/*
 * Shows a clue as a pooled row that listens to two shared events while it is out of the pool. A
 * click runs the caller's action and then raises OnHintClicked, which darkens the listening rows
 * before the clicked one lights up. A raised WordInfo lights the row whose stored id matches and
 * scrolls the list to it. Unpark registers the listeners, SetupTabletHintView then fills the row,
 * and Park takes the listeners off again.
 */
namespace Gridlore.Game.Board.Bars;

/// <summary>One row of a tablet's clue list. While its word is in focus it is lit, and scrolls itself to the top.</summary>
public sealed class TabletHintView : View, IPoolable
{
    /// <summary>Of a clue on one line; a longer clue wraps, and its row grows.</summary>
    public const float HEIGHT_OF_TABLET_HINT = 53;

    public const float ACROSS_TITLE_HEIGHT = 64;
    public const float Margin = 24;

    private const float TextSize = 30;
    private const float ScrollSeconds = 0.7f;

    private readonly Label m_HintText = Ui.Label(TextStyle.Body).InSize(TextSize).Also(it => (it.IsRich, it.Hangs) = (false, true));
    private readonly Image m_BackgroundHighlight = Ui.Box(Palette.Word).Fill();
    private readonly Button m_HintButtonTarget = new();
    private GameEventListener? m_ClickListener;
    private GameEventListener<WordInfo>? m_WordListener;
    private int m_CachedWordIdOnView;

    public required ScrollView List { private get; init; }
    public required GridloreGameEvent OnHintClicked { private get; init; }
    public required WordInfoGameEvent WordHighlightedChangedEvent { private get; init; }

    /// <summary>
    /// Negating Y and taking off half the height gives the row's top edge: a row 53 high at Y =
    /// -79.5 gives 79.5 - 26.5 = 53.
    /// </summary>
    private float ScrollTarget => CheckLimitHeightTarget(-SceneObject.Y - SceneObject.Height / 2);

    public void SetupTabletHintView(WordInfo wordOnHint, string hintText, Action actionForHintBox)
    {
        (m_CachedWordIdOnView, m_HintText.Text) = (wordOnHint.WordID, hintText);
        m_HintButtonTarget.SetAction(actionForHintBox + SetHintHighlight);
    }

    public void HighlightThisWord()
    {
        SetHighlightOnThisHint();
        List.Offset = ScrollTarget;
    }

    public void SetHighlightIfWordInfo(WordInfo word)
    {
        m_BackgroundHighlight.Enabled = word.WordID == m_CachedWordIdOnView;
        if (!m_BackgroundHighlight.Enabled) return;

        // An older tween, or a scroll still under way, would go on moving the list against the new
        // tween.
        List.KillTweens();
        List.Stop();
        Tween.Value(List, List.Offset, ScrollTarget, ScrollSeconds, offset => List.Offset = offset);
    }

    public void SetHintHighlight()
    {
        // Must come before the lighting: this row's own ResetHighlight listens too, and would
        // leave it dark.
        OnHintClicked.Raise();
        SetHighlightOnThisHint();
    }

    public void SetHighlightOnThisHint() => m_BackgroundHighlight.Enabled = true;

    public void ResetHighlight() => m_BackgroundHighlight.Enabled = false;

    /// <summary>Keeps the list from scrolling past its last screenful.</summary>
    public float CheckLimitHeightTarget(float target)
    {
        // A parent 1071 high in a list of 600 gives 1071 - 64 - 600 + 53 = 460. A negative limit
        // means that the rows fit, so the list stays at 0.
        var limit = SceneObject.Parent!.Height - ACROSS_TITLE_HEIGHT - List.SceneObject.Height + HEIGHT_OF_TABLET_HINT;
        return limit < 0 ? 0 : Math.Min(target, limit);
    }

    public void Unpark()
    {
        ResetHighlight();
        m_ClickListener = OnHintClicked.Listen(ResetHighlight);
        m_WordListener = WordHighlightedChangedEvent.Listen(SetHighlightIfWordInfo);
        SceneObject.Active = true;
        SceneObject.BringToFront();
    }

    public void Park()
    {
        OnHintClicked.UnRegisterListener(m_ClickListener);
        WordHighlightedChangedEvent.UnRegisterListener(m_WordListener);
        SceneObject.Active = false;
    }

    /// <summary>
    /// The padding fills one line of text up to the fixed height: at a line spacing of 1.2 it is
    /// (53 - 36) / 2 = 8.5 above and below.
    /// </summary>
    protected override SceneObject Build() =>
        Ui.Column(Space.None, m_BackgroundHighlight, m_HintText)
            .Padded(Margin, (HEIGHT_OF_TABLET_HINT - TextSize * m_HintText.LineSpacing) / 2).On(Color.Clear).With(m_HintButtonTarget);
}
