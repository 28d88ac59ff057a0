/*
 * Holds the player's state for one prototype: the progress, whether the reward was collected, and
 * the achievement that took its place. A new one comes from the prototype with initial progress, a
 * loaded one from save data. Texts, art and reward are read through to the prototype, so a save
 * needs only its id.
 */
using Gridlore.Game.Meta.Achievements.Goals;

namespace Gridlore.Game.Meta.Achievements;

/// <summary>A prototype together with how far the player has come with it.</summary>
public sealed class Achievement(AchievementPrototype prototype, AchievementProgressRuntime progress, bool isCollected) : IAchievement
{
    /// <summary>Damaged progress starts again from nothing, but what was collected stays collected.</summary>
    public Achievement(AchievementSaveData saved, AchievementPrototype prototype)
        : this(prototype, prototype.AchievementProgressPrototype.GenerateInitialProgressRuntime(), saved.IsAchievementCollected)
    {
        // The chained constructor has already made initial progress, and the saved bytes are read
        // into it. Missing bytes are passed as an empty array. Only InvalidDataException is
        // caught; other failures leave the constructor.
        try
        {
            Progress.ParseSaveData(saved.RuntimeProgressSaveData ?? []);
        }
        catch (InvalidDataException exception)
        {
            Log.Error($"The saved progress of the achievement \"{AchievementName}\" cannot be read and is reset: {exception.Message}");
        }
    }

    public AchievementPrototype Prototype => prototype;
    public AchievementProgressRuntime Progress => progress;
    public bool IsCollected { get; private set; } = isCollected;
    public IAchievement? Replacement { get; private set; }

    public string AchievementName => prototype.AchievementName;
    public string AchievementDescription => prototype.AchievementDescription;
    public AchievementArt Art => prototype.Art;
    public int Priority => prototype.AchievementOrderPriority;
    public AchievementButtonType AchievementButtonType => prototype.AchievementButtonType;
    public bool IsCompleted => progress.IsCompleted;
    public bool HasProgress => progress.HasProgress;

    public string GetAchievementRewardText() => prototype.AchievementReward.AchievementRewardText;

    public void StartTrackingAchievement() => progress.StartTrackingAchievement();

    public void StopTrackingAchievement() => progress.StopTrackingProgress();

    /// <summary>
    /// Pays once at most. It does not ask whether the goal is met, so that is up to the caller: the
    /// card offers its button only when IsCompleted is true.
    /// </summary>
    public bool TryAccomplishAchievement()
    {
        if (IsCollected) return false;

        // Set before the rest, because a tier prototype's action looks this achievement up in the
        // database as a collected one.
        IsCollected = true;
        prototype.AchievementReward.GiveReward();
        prototype.ActionsToDoWhenFinishingAchievementOfThisPrototype();
        return true;
    }

    /// <summary>Retires this achievement and returns the fresh one that follows it.</summary>
    public Achievement Renew()
    {
        progress.Retire();
        var fresh = prototype.GenerateRuntimeAchievementForThisPrototype();
        Replacement = fresh;
        return fresh;
    }

    public AchievementSaveData GetAchievementSaveData() => new(prototype.PrototypeId, progress.GetProgressSaveData(), IsCollected);
}
