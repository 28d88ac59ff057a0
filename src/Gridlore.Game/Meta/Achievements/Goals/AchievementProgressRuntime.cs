namespace Gridlore.Game.Meta.Achievements.Goals;

/// <summary>The player's progress with one achievement. It listens to the game for as long as it is tracked.</summary>
public abstract class AchievementProgressRuntime
{
    public abstract bool IsCompleted { get; }

    /// <summary>Whether there is a bar and a counter to show.</summary>
    public abstract bool HasProgress { get; }

    public abstract bool HasProgressBegan { get; }

    /// <summary>For an achievement that recurs: whether it was ever completed.</summary>
    public virtual bool IsCompletedTakingIntoAccountReccuring => IsCompleted;

    /// <summary>Whether its item must be refreshed every frame.</summary>
    public virtual bool ShouldProgressBeTrackedOnUpdate => false;

    public virtual string AchievementTimeRemaining => "";
    public abstract string ProgressText { get; }

    /// <summary>1 at the target.</summary>
    public abstract float ProgressPercentage { get; }

    public abstract void StartTrackingAchievement();

    public abstract byte[] GetProgressSaveData();

    /// <exception cref="InvalidDataException">The bytes do not hold what this kind saves.</exception>
    public abstract void ParseSaveData(byte[] data);

    public abstract void StopTrackingProgress();

    /// <summary>Takes over from the tier before, which must be of the same kind.</summary>
    public abstract void CopyProgressFrom(AchievementProgressRuntime other);

    /// <summary>Stops listening to anything, for good.</summary>
    public virtual void Retire() => StopTrackingProgress();

    protected void CheckCompleteProgress()
    {
        if (!IsCompleted) return;

        UnfinishedAchievementTrackingSystem.Instance.SomeAchievementProgressFinished();
        StopTrackingProgress();
    }
}
