using Gridlore.Game.Meta.Achievements.Goals;

namespace Gridlore.Game.Meta.Achievements;

/// <summary>One of the player's achievements, as the screens see it.</summary>
public interface IAchievement
{
    string AchievementName { get; }
    string AchievementDescription { get; }
    AchievementArt Art { get; }
    bool IsCollected { get; }

    /// <summary>The lowest is listed first.</summary>
    int Priority { get; }

    bool IsCompleted { get; }
    bool HasProgress { get; }
    AchievementProgressRuntime Progress { get; }
    AchievementButtonType AchievementButtonType { get; }

    /// <summary>The fresh achievement that has taken the place of this one, if it is one that recurs.</summary>
    IAchievement? Replacement { get; }

    string GetAchievementRewardText();

    /// <summary>Pays the reward, unless it was paid before. It is for the caller to see that the achievement is completed.</summary>
    bool TryAccomplishAchievement();
}
