/*
 * Plays the cell's movements: a turn that swaps its letter, a pulse that grows and shrinks it, a
 * flight to another cell and plain fades. The sequences belong to the cell itself, so one
 * KillTweens call ends them, and StopAnimations then puts back the scale, layer, colour and letter
 * that they may have left halfway. Tints write only to the image, while SetCellColor also records
 * the colour to rest at.
 */
namespace Gridlore.Game.Board.Cells;

public sealed partial class CellView
{
    private const float FlashSeconds = 0.05f;
    private const float PulseScale = 1.5f;

    /// <summary>The highlight that the cell was last given, which a pulse returns to.</summary>
    private Color m_RestColor = Color.White;

    public float RotateDurationOfCellView { get; init; } = 0.183f;

    private float PulseSeconds => AnimationSpeedValues.SpeedOfScaleUpTreasureWordFirstAnimation;

    /// <summary>Ends whatever the cell is playing, and leaves it at rest with its letter in view.</summary>
    public void StopAnimations()
    {
        this.KillTweens();
        SceneObject.Scale = m_InnerCellRect.Scale = Vector2.One;
        m_Layer.SortOrder = null;
        m_CellBackgroundImage.Color = m_RestColor;
        SetCellLetterVisibilityTo(true);
    }

    /// <summary>
    /// Needs the new letter beforehand, from SetCellLetter with its flag set. The inner cell
    /// narrows to no width in the first half of the turn and widens again in the second. At the
    /// default 0.183 s the letter changes at about 0.174 s, and the tints end later, at 0.05 +
    /// 0.183 = 0.233 s, when the button works again.
    /// </summary>
    public void DoTurnAndShowLetterAnimationForThisCell()
    {
        var turn = RotateDurationOfCellView;
        m_CellWholeButton.Interactable = false;
        Tween.Sequence(this)
            .Append(m_CellBackgroundImage.TintTo(GameplayColors.AnimationCyanDark, FlashSeconds))
            .Append(m_CellBackgroundImage.TintTo(GameplayColors.AnimationCyanLight, turn / 5))
            .Append(m_CellBackgroundImage.TintTo(Color.White, turn * 4 / 5))
            .Insert(0, m_InnerCellRect.ScaleTo(Vector2.UnitY, turn / 2))
            .Insert(turn / 2, m_InnerCellRect.ScaleTo(Vector2.One, turn / 2))
            .CallAt(turn * 0.95f, () => SetCellLetter(m_CachedLetterToChangeDuringAnimation))
            .Then(() =>
            {
                SetCellLetterColorToDefault();
                SetCellLetterVisibilityTo(true);
                m_CellWholeButton.Interactable = true;
            });
    }

    public void DoTreasureWordAnimationGrowAndTurnPinkAndBack()
    {
        // Lifted, or the cells after this one would cover it as it grows.
        m_Layer.SortOrder = Layers.LiftedCells;
        // The end colour is passed as a function, so a highlight given during the pulse is the one
        // it settles on.
        Pulse(GameplayColors.PinkTreasureWords, () => m_RestColor).Then(() => m_Layer.SortOrder = null);
    }

    public void DoRevealWordGrowAndShrink(Action? onFinish)
    {
        m_TopLeftNumberText.Text = "";
        SetCellColor(GameplayColors.CyanRevealWordsEnd);
        // The caller's onFinish runs before the copy parks itself.
        Pulse(GameplayColors.CyanRevealWords, () => GameplayColors.CyanRevealWordsEnd).Then(onFinish).Then(Park);
    }

    /// <summary>Flies this copy onto a cell of the board, whose letter shows when it lands.</summary>
    public Sequence DoCellMoveAnimationTreasureWord(Vector2 cellSize, CellView targetCell, char letter, bool revealLettersCase)
    {
        // Colours the surround and the background alike, and makes pink the rest colour as well.
        SetCellColor(m_CellSurroundingImage.Color = GameplayColors.PinkTreasureWords);
        (m_CellSurroundingImage.Enabled, m_TopLeftNumberText.Enabled, m_WholeCellFadeGroup.Alpha) = (true, false, 1);
        SetCellLetterVisibilityTo(true);
        SetCellLetterColor(Color.White);
        SetCellLetter(letter);
        SetCellSize(cellSize);

        var speeds = AnimationSpeedValues;
        var flight = speeds.AmountOfTimeToReachTarget;
        var ease = revealLettersCase ? speeds.EaseOfMovementOfCellRevealLettersCase : speeds.EaseOfMovementOfCell;

        // In the parent's terms, so that the flight stays true while the board slides.
        var goal = SceneObject.Parent!.PointFromWorld(targetCell.SceneObject.WorldPosition);
        // With the default timings the copy grows to 1.2 by 0.9 s, is back at 1 when it lands at
        // 1.8 s, and has faded by 1.85 s. The landing only makes the target's letter visible and
        // does not write it, so the target must hold its letter by then.
        return Tween.Sequence(this)
            .Append(this.SlideLocalTo(goal, flight).Eased(ease))
            .Insert(0, this.ScaleTo(speeds.TargetMaxSizeDuringMovingOfTreasureCell, flight / 2))
            .Insert(flight / 2, this.ScaleTo(1, flight / 2))
            .CallAt(flight, () => targetCell.SetCellLetterVisibilityTo(true))
            .Append(m_WholeCellFadeGroup.FadeTo(0, speeds.SpeedOfScaleUpTreasureWord))
            .Then(Park);
    }

    public void SetCellAtStartOfFadeColorAnimationForMosaic() => SetCellColor(Color.White.WithAlpha(0));

    public void FadeWholeCellToColor(Color color) => FadeWholeCellToColorWithSpeed(color, AnimationSpeedValues.FadeToColorSpeed);

    /// <summary>
    /// Leaves m_RestColor alone, so a later StopAnimations goes back to the colour from before the
    /// fade.
    /// </summary>
    public void FadeWholeCellToColorWithSpeed(Color color, float speed) => Tween.Sequence(this).Append(m_CellBackgroundImage.TintTo(color, speed));

    /// <summary>
    /// Grows and tints for PulseSeconds, then shrinks for as long. On the way back share runs from
    /// 1 to 0, so the colour is halfway at 0.5 and exactly end() at 0; end is asked again at each
    /// step.
    /// </summary>
    private Sequence Pulse(Color peak, Func<Color> end) =>
        Tween.Sequence(this)
            .Append(this.ScaleTo(PulseScale, PulseSeconds))
            .Join(m_CellBackgroundImage.TintTo(peak, PulseSeconds))
            .Append(this.ScaleTo(1, PulseSeconds))
            .Join(Tween.Value(this, 1, 0, PulseSeconds, share => m_CellBackgroundImage.Color = Color.Lerp(end(), peak, share)));
}
