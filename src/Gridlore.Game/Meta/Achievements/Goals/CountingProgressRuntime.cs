/*
 * Derives completion, the counter and the bar from Count alone, so that they cannot disagree.
 */
namespace Gridlore.Game.Meta.Achievements.Goals;

/// <summary>Progress that counts up to a target.</summary>
public abstract class CountingProgressRuntime(int target) : AchievementProgressRuntime
{
    public sealed override bool IsCompleted => Count >= target;
    public sealed override bool HasProgress => true;
    public sealed override bool HasProgressBegan => Count > 0;
    public sealed override string ProgressText => $"{Count}/{target}";
    /// <summary>
    /// 3 of 4 gives 0.75; a count past the target goes above 1.
    /// </summary>
    public sealed override float ProgressPercentage => (float)Count / target;

    protected abstract int Count { get; }
}
