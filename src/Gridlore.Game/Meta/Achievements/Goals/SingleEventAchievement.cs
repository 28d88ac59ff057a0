/*
 * Completes an achievement at the first raise of one event. The prototype makes the runtime, which
 * listens from StartTrackingAchievement until the event comes; CompleteProgress then sets the
 * flag, and the base class reports it and stops the listening. The flag is all that is saved.
 */
namespace Gridlore.Game.Meta.Achievements.Goals;

/// <summary>Asks for an event to happen once.</summary>
public sealed class SingleEventAchievementPrototype(GridloreGameEvent eventThatTriggersThisProgress) : AchievementProgressPrototype
{
    public override AchievementProgressRuntime GenerateInitialProgressRuntime() => new SingleEventAchievementRuntime(eventThatTriggersThisProgress);
}

/// <summary>Whether the event has happened.</summary>
public sealed class SingleEventAchievementRuntime(GridloreGameEvent trigger) : AchievementProgressRuntime
{
    private GameEventListener? m_EventListener;
    private bool m_HasBeenCompleted;

    public override bool IsCompleted => m_HasBeenCompleted;
    public override bool HasProgress => false;
    public override bool HasProgressBegan => false;
    public override string ProgressText => "";
    public override float ProgressPercentage => 0;

    public override void StartTrackingAchievement() => m_EventListener = trigger.Listen(CompleteProgress);

    public override void StopTrackingProgress() => trigger.UnRegisterListener(m_EventListener);

    public override byte[] GetProgressSaveData() => AchievementHelperFunctions.ObjectToByteArray(m_HasBeenCompleted);

    public override void ParseSaveData(byte[] data) => m_HasBeenCompleted = AchievementHelperFunctions.ByteArrayTo<bool>(data);

    /// <summary>
    /// Nothing is taken over, so a next tier waits for the event to happen anew.
    /// </summary>
    public override void CopyProgressFrom(AchievementProgressRuntime other) { }

    private void CompleteProgress()
    {
        // Set before the check, which does nothing while IsCompleted is false.
        m_HasBeenCompleted = true;
        CheckCompleteProgress();
    }
}
