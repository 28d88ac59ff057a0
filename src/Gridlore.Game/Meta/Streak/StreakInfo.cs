namespace Gridlore.Game.Meta.Streak;

/// <summary>The daily streak, as it is saved.</summary>
public sealed class StreakInfo
{
    /// <summary>Oldest first.</summary>
    public List<Solved> Streak { get; init; } = [];

    public bool IsFinished { get; set; }
    public CrosswordDate FinishedDate { get; set; }
    public bool DoAnimationOnHomeViewClassic { get; set; }
    public bool DoAnimationOnHomeViewMini { get; set; }

    /// <summary>The normal reward, which has nothing to do with mini boards.</summary>
    public bool IsMiniRewardCollected { get; set; }

    public bool IsBigRewardCollected { get; set; }

    /// <summary>The day of the last entry.</summary>
    public CrosswordDate CurrentStreakDate { get; set; }
}
