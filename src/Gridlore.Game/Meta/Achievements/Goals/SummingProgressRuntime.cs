/*
 * Adds the values of an event to a running sum, which the base class compares with the target. The
 * sum is what is saved and handed to a next tier. Subclasses extend the tracking or AddToProgress
 * to tie it to days or a timer.
 */
namespace Gridlore.Game.Meta.Achievements.Goals;

/// <summary>Progress that adds up the values of an event.</summary>
public abstract class SummingProgressRuntime(IntGameEvent progressEvent, int target) : CountingProgressRuntime(target)
{
    private GameEventListener<int>? m_ProgressListener;

    protected sealed override int Count => CurrentProgress;
    protected int CurrentProgress { get; set; }
    protected bool IsBeingTracked => m_ProgressListener is not null;

    /// <summary>
    /// A second start keeps the present listener, as two would add each value twice.
    /// </summary>
    public override void StartTrackingAchievement() => m_ProgressListener ??= progressEvent.Listen(AddToProgress);

    public override void StopTrackingProgress()
    {
        progressEvent.UnRegisterListener(m_ProgressListener);
        m_ProgressListener = null;
    }

    public sealed override byte[] GetProgressSaveData() => AchievementHelperFunctions.ObjectToByteArray(CurrentProgress);

    public override void ParseSaveData(byte[] data) => CurrentProgress = AchievementHelperFunctions.ByteArrayTo<int>(data);

    public sealed override void CopyProgressFrom(AchievementProgressRuntime other) =>
        CurrentProgress = other is SummingProgressRuntime sum && other.GetType() == GetType()
            ? sum.CurrentProgress
            : throw new InvalidCastException($"A {GetType().Name} cannot take over from a {other.GetType().Name}.");

    protected virtual void AddToProgress(int amount)
    {
        // A surplus stays: 4 plus 3 with a target of 5 makes 7, and CopyProgressFrom hands on all
        // 7.
        CurrentProgress += amount;
        CheckCompleteProgress();
    }
}
