namespace Gridlore.Game.Meta.Achievements;

/// <summary>A hub for the news that an achievement was finished. It is idle: the counter is told directly.</summary>
public sealed class AchievementsEventSystem : SingletonComponent<AchievementsEventSystem>
{
    public event Action? OnAchievementFinished { add { } remove { } }

    public static void CallAchievementFinishedEvent() { }
}
