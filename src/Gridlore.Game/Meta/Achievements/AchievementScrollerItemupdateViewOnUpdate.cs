namespace Gridlore.Game.Meta.Achievements;

/// <summary>While enabled, refreshes an item whose achievement runs against the clock.</summary>
public sealed class AchievementScrollerItemupdateViewOnUpdate : Component
{
    private Action? m_Refresh;

    public void Setup(IAchievement achievement, Action<IAchievement> refresh) => m_Refresh = () => refresh(achievement);

    protected override void OnFrame()
    {
        if (SceneObject.IsShown) m_Refresh?.Invoke();
    }
}
