using Gridlore.Game.Meta.Achievements;

namespace Gridlore.Game.Meta.Home;

/// <summary>Stands in the journey's place, with the first achievement still to collect.</summary>
public sealed class HomeAchievementCard(AchievementsDatabase database, AchievementScrollItemView item) : View
{
    /// <summary>By priority. With everything collected, the first of all.</summary>
    public IAchievement GetFirstNotCompletedAchievement() =>
        database.AllAchievementsRuntime.OrderBy(achievement => achievement.IsCollected).ThenBy(achievement => achievement.Priority).First();

    public void Refresh() => item.RenderAchievement(GetFirstNotCompletedAchievement());

    protected override SceneObject Build() =>
        Ui.Box(HomeTopCard.Sky(Palette.Violet, Palette.Sky), Shape.CardRadius).Raised().Holding(
            HomeTopCard.Hills(),
            HomeTopCard.Caption("YOUR NEXT GOAL").At(Spot.TopLeft, 44, -Space.L),
            item.Fill(new Edges(Space.S, Space.XL, Space.S, Space.None)));
}
