using Gridlore.Game.Meta.Achievements.Goals;

namespace Gridlore.Game.Meta.Achievements;

/// <summary>The definition of an achievement: what it is called, what it asks for and what it pays.</summary>
public class AchievementPrototype
{
    /// <summary>Its index among all prototypes. Saves hold it, so it never changes.</summary>
    public required int PrototypeId { get; init; }

    public required string AchievementName { get; init; }
    public required string AchievementDescription { get; init; }
    public required AchievementArt Art { get; init; }
    public required int AchievementOrderPriority { get; init; }
    public required AchievementReward AchievementReward { get; init; }
    public required AchievementProgressPrototype AchievementProgressPrototype { get; init; }
    public required AchievementAvailableCheck AchievementAvailableCheck { get; init; }
    public AchievementButtonType AchievementButtonType { get; init; }

    /// <summary>Runs when the achievement is collected.</summary>
    public virtual void ActionsToDoWhenFinishingAchievementOfThisPrototype() { }

    public Achievement GenerateRuntimeAchievementForThisPrototype() =>
        new(this, AchievementProgressPrototype.GenerateInitialProgressRuntime(), isCollected: false);
}
