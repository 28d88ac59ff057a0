using Gridlore.Game.Meta.Achievements;
using Gridlore.Game.Tests.Board;

namespace Gridlore.Game.Tests.Meta.Achievements;

/// <summary>A launched game whose achievements a test can ask for by name.</summary>
public abstract class AchievementTest(RobotOptions? options = null) : BoardTest(options)
{
    protected IAchievement[] All => Wiring.Achievements.AllAchievementsRuntime;
    protected AllAchievementEvents Channels => Wiring.AchievementEvents;

    /// <summary>The tab's cards, from the top.</summary>
    protected AchievementScrollItemView[] Items => [.. Robot.Find<AchievementsTabView>().SceneObject.FindAll<AchievementScrollItemView>()];

    /// <summary>The number on the tab's button, or nothing while it is hidden.</summary>
    protected string Badge => Robot.Find<AchievementsNotificationIconView>().SceneObject.Find<Label>()?.Text ?? "";

    protected IAchievement Named(string name) => All.Single(it => it.AchievementName == name);

    protected string ProgressOf(string name) => Named(name).Progress.ProgressText;

    protected AchievementScrollItemView Item(string name) => Items.Single(item => item.Achievement!.AchievementName == name);

    protected static string[] TextsOf(INode node) => [.. node.SceneObject.FindAll<Label>().Select(label => label.PlainText.Trim())];

    /// <summary>By way of another tab, since only entering draws the list.</summary>
    protected Robot EnterTab() => Robot.CloseEverything().Tap("Packs").CloseEverything().Tap("Achievements").Wait();

    protected Robot TapOn(string achievement, string button) =>
        Robot.Tap(Item(achievement).SceneObject.FindAll<PillButton>().Single(it => it.Text == button));

    protected Robot StayAway(double hours) => Robot.Relaunch(TimeSpan.FromHours(hours)).CloseEverything();

    protected Robot PassTime(double hours) => Robot.Do(() => Robot.Now += TimeSpan.FromHours(hours)).CloseEverything();

    protected Robot FinishBoard()
    {
        Robot.Solve().WaitFor("You earned", seconds: 30).Wait(2);
        if (Robot.Host.Device.Input.HasModal) Robot.Tap("Close ad");
        return Robot.Tap("Continue").Wait(2).CloseEverything();
    }
}
