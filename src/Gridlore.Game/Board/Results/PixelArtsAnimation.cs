/*
 * Darkens the board and tints a grid of ready-made cells into a picture laid exactly over it.
 * Setup must name the board and its size before the mosaic plays. Playing clears the last picture,
 * measures the board, fades the overlay in and schedules each cell's tint in one sequence, which
 * ends in the caller's callback. The overlay can also be faded in alone, and it is left dark here
 * for others to clear.
 */
namespace Gridlore.Game.Board.Results;

/// <summary>Darkens a finished board and, on a classic, lights its cells into a small picture.</summary>
public sealed class PixelArtsAnimation : View
{
    public const int MAX_BOARD_SIZE = 15;
    public const int SIZE_OF_PIXEL_ART = 13;
    public const int NUMBER_OF_SPRITES_ON_GRAPHIC = 38;
    public const float OverlayFadeAmount = 0.7f;
    public const float SpeedOfFade = 0.3f;

    private const float InBetweenDelayForRowsAnimation = 0.1f;
    private const float FadeOfCellsSpeedDuringAnimation = 0.15f;
    private const float SmallDelayUntilOtherPopups = 0.1f;

    private static readonly Color s_BlacktoFadeTo = Palette.Ink;
    private static readonly Color s_Unlit = Color.White.WithAlpha(0);

    /// <summary>
    /// Made once for the largest board, 225 cells. Smaller boards activate only the first part of
    /// them.
    /// </summary>
    private readonly Image[] m_Cells = [.. Enumerable.Range(0, MAX_BOARD_SIZE * MAX_BOARD_SIZE).Select(_ => Ui.Box(s_Unlit).Inactive())];
    private readonly Grid m_GridLayout = Ui.Grid(MAX_BOARD_SIZE, Space.None).Sized(0);
    private SceneObject? m_Board;
    private int m_CurrentSizeOfCrossword;
    private Sequence? m_Sequence;

    public Image BlackOverlay { get; } = Ui.Overlay(0).ReachingPastSafeArea().Also(it => it.Enabled = false);
    public AlphaGroup MosaicFadeGroup { get; } = new();
    public Canvas PixelArtCanvas { get; } = new() { SortOrder = Layers.Results };

    /// <summary>
    /// The first cell is part of every picture, so it stands for the whole mosaic. It stays active
    /// until the fade-out has ended.
    /// </summary>
    public bool IsLit => m_Cells[0].SceneObject.Active;

    /// <summary>Names the grid to cover. It is measured only when the mosaic plays, since it may still be sliding in.</summary>
    public void Setup(SceneObject board, int size) => (m_Board, m_CurrentSizeOfCrossword) = (board, size);

    public void FadeInOverlay()
    {
        BlackOverlay.KillTweens();
        (BlackOverlay.Enabled, BlackOverlay.Alpha) = (true, 0);
        BlackOverlay.FadeTo(OverlayFadeAmount, SpeedOfFade);
    }

    public void DoPixelArtAnimation(Action onFinish)
    {
        // Stops an unfinished run, whose remaining calls would tint cells of the new picture.
        m_Sequence?.Kill();
        // A fade-out still under way would end in CleanupAnimation and switch off the new cells.
        MosaicFadeGroup.KillTweens();
        MosaicFadeGroup.Alpha = 1;
        CleanupAnimation();
        CoverBoard();
        FadeInOverlay();

        var sequence = m_Sequence = Tween.Sequence(this).Pause(SpeedOfFade).Call(Audio.Instance.PlayPixelArtAnimationSound);
        var colors = MosaicAtlas.Shipped.Fit(Dice.Between(0, NUMBER_OF_SPRITES_ON_GRAPHIC), m_CurrentSizeOfCrossword, s_BlacktoFadeTo);
        var time = SpeedOfFade;
        // Zip stops at the shorter side, so an 11 by 11 board lights 121 cells and leaves the rest
        // inactive.
        foreach (var (i, (cell, color)) in m_Cells.Zip(colors).Index())
        {
            cell.Colored(s_Unlit).Activate();
            sequence.CallAt(time, () => cell.TintTo(color, FadeOfCellsSpeedDuringAnimation));
            // The time grows by 0.1 seconds once per row, so the picture builds up from the top.
            if (i % m_CurrentSizeOfCrossword == 0) time += InBetweenDelayForRowsAnimation;
        }

        sequence.Pause(SmallDelayUntilOtherPopups).Then(onFinish);
    }

    public void FadeOutMosaic() => MosaicFadeGroup.FadeTo(0, SpeedOfFade).Then(CleanupAnimation);

    public void CleanupAnimation()
    {
        foreach (var cell in m_Cells) cell.Deactivate();
    }

    protected override SceneObject Build() =>
        Ui.Stack(BlackOverlay, m_GridLayout.Holding([.. m_Cells.Select(cell => cell.SceneObject)]).With(MosaicFadeGroup)).With(PixelArtCanvas);

    private void CoverBoard()
    {
        // Without a board or a measurable rectangle, the grid keeps its last place and size.
        if (m_Board?.WorldRect is not { } board) return;

        m_GridLayout.Columns = m_CurrentSizeOfCrossword;
        // The board's width is in world units and the grid's size in local ones, hence the
        // division by the scale.
        m_GridLayout.Sized(board.Width / SceneObject.WorldScale.X).SceneObject.WorldPosition = board.Center;
    }
}
