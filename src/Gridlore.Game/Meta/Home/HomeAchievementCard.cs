using Gridlore.Game.Meta.Achievements;

namespace Gridlore.Game.Meta.Home;

/// <summary>Stands in the journey's place, with the first achievement still to collect.</summary>
public sealed class HomeAchievementCard(AchievementsDatabase database, AchievementScrollItemView item) : View
{
    private const float CaptionHeight = 84;

    /// <summary>By priority. With everything collected, the first of all.</summary>
    public IAchievement GetFirstNotCompletedAchievement() =>
        database.AllAchievementsRuntime.OrderBy(achievement => achievement.IsCollected).ThenBy(achievement => achievement.Priority).First();

    public void Refresh() => item.RenderAchievement(GetFirstNotCompletedAchievement());

    protected override SceneObject Build() =>
        Ui.Box(Gradient.Across(Palette.Violet, Palette.Sky), Shape.CardRadius).Raised().Holding(
            Ui.Label(TextStyle.Tag, "<sprite index=0> YOUR NEXT GOAL").Colored(Color.White).WithIcons(Icon.Trophy).AlongTop(CaptionHeight, Space.L),
            item.Fill(new Edges(Space.S, CaptionHeight, Space.S, Space.S)));
}
