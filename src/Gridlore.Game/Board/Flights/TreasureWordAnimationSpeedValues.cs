namespace Gridlore.Game.Board.Flights;

/// <summary>The timings, in seconds, that the cells and the animations over the board share.</summary>
public sealed class TreasureWordAnimationSpeedValues
{
    /// <summary>Each half of a cell's pulse.</summary>
    public float SpeedOfScaleUpTreasureWordFirstAnimation { get; init; } = 0.35f;

    /// <summary>The fading of a flying cell that has landed.</summary>
    public float SpeedOfScaleUpTreasureWord { get; init; } = 0.05f;

    public float DelayBetweenConsecutiveScaling { get; init; } = 1;
    public float AmountOfTimeToReachTarget { get; init; } = 1.8f;
    public Ease EaseOfMovementOfCell { get; init; } = Ease.InOutCubic;
    public Ease EaseOfMovementOfCellRevealLettersCase { get; init; } = Ease.OutCubic;
    public float TargetMaxSizeDuringMovingOfTreasureCell { get; init; } = 1.2f;
    public float IntervalBetweenCellStarting { get; init; } = 0.07f;
    public float FadeToColorSpeed { get; init; } = 0.07f;
}
