using Gridlore.Game.Meta.Navigation;

namespace Gridlore.Game.Meta.Achievements;

/// <summary>The number on the tab's button: how many achievements wait to be collected.</summary>
public sealed class AchievementsNotificationIconView(IntGameEvent waitingCountChanged) : View
{
    private readonly CountBadge m_Badge = new();

    public void SetTextForUnfinishedAchievements(int count) => m_Badge.Show(count);

    protected override SceneObject Build() => m_Badge;

    protected override void OnCreate() => waitingCountChanged.Listen(SetTextForUnfinishedAchievements);
}
