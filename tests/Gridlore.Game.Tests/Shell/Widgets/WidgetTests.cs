/*
 * Checks three small widgets on a HeadlessHost, without the rest of the game. Time passes only as
 * a test calls Run or Step, so the outcome at a given moment can be asserted exactly.
 */
namespace Gridlore.Game.Tests.Shell.Widgets;

public sealed class WidgetTests
{
    [Fact]
    public void ANoticeThatComesWhileAnotherShowsIsDropped()
    {
        using var host = new HeadlessHost();
        var notices = host.Game.Root.AddChild(new BlackNotificationSystem());
        var label = notices.SceneObject.Find<Label>()!;

        notices.ShowNotificationWithText("First");
        host.Run(1.3f);
        notices.ShowNotificationWithText("Second");
        Assert.Equal("First", label.Text);

        // The third notice comes 1.5 seconds after the first. It could not show yet if the second,
        // at 1.3 seconds, had been queued or had started the wait again.
        host.Run(0.2f);
        notices.ShowNotificationWithText("Third");
        Assert.Equal("Third", label.Text);
    }

    [Theory]
    [InlineData(false, -400, 2)]
    [InlineData(true, 0, 0)]
    public void AWindowSlidesInAndOutByItsWidthAndAnInstantSlideReportsNothing(bool instant, float start, int expectedCompletions)
    {
        using var host = new HeadlessHost();
        var window = host.Game.Root.AddChild(Ui.Stack().Sized(400));
        var completions = 0;

        // The window is 400 wide, so from the left it starts at -400, rests at 0 and leaves to
        // 400. Half a second outlasts the 0.3 second slide.
        WindowSlideAnimationHelper.MoveWindowInHorizontally(
            UIMoveWindowHorizontallyType.LEFT_TO_RIGHT, window, 0.3f, Ease.Linear, () => completions++, instant);
        Assert.Equal(start, window.X);
        host.Run(0.5f);
        Assert.Equal(0, window.X);

        WindowSlideAnimationHelper.MoveWindowOutHorizontally(
            UIMoveWindowHorizontallyType.LEFT_TO_RIGHT, window, 0.3f, Ease.Linear, () => completions++, instant);
        host.Run(0.5f);
        Assert.Equal((400, expectedCompletions), (window.X, completions));
    }

    [Fact]
    public void TheCountdownShowsTheTimeUntilMidnight()
    {
        using var host = new HeadlessHost();
        // The half second matters: 7:05:08.5 is left until midnight, and the label must say
        // 07:05:09 rather than 07:05:08.
        host.Clock.Now = new DateTime(2026, 12, 26, 16, 54, 51, 500);
        var time = new AppTime { DayChanged = new() };
        var label = Ui.Label(TextStyle.Note);
        time.Initialize();

        host.Game.Root.AddChild(new TimeUntilTomorrowTextUpdater(time, label));
        host.Step();

        Assert.Equal("<sprite index=0 tint=1>07:05:09", label.Text);
    }
}
