/*
 * Checks that the tutorial's arrows point at the right power-up buttons on different screens, with
 * and without insets. Show brings up a lesson and returns the places of the buttons it should
 * point at. The test then samples the moving arrows, turns each into the point it draws with
 * PointOf, and compares that with the buttons' rectangles. Anything else that can be pressed must
 * not lie under the point.
 */
using Gridlore.Game.Board.Bars;
using Gridlore.Game.Board.Tutorial;

namespace Gridlore.Game.Tests.Board.Tutorial;

public sealed class PointerArrowTests
{
    /// <summary>Where the bold arrow's point lies in its drawn square, as a fraction of the square from the bottom.</summary>
    private const float PointHeight = 4.16f / 24;

    /// <summary>
    /// 60 samples, 0.05 seconds apart, cover about three seconds of movement.
    /// </summary>
    private const float SampleSeconds = 0.05f;
    private const int Samples = 60;

    // In pixels: a phone's notch and gesture bar, and a tablet's rounded corners, as the gallery gives them.
    private static readonly Edges s_PhoneInsets = new(Left: 0, Top: 132, Right: 0, Bottom: 63);
    private static readonly Edges s_TabletInsets = new(Left: 36, Top: 48, Right: 36, Bottom: 40);

    public enum Lesson { FirstBoard, PointerAtSeeWrong, PointerAtRevealWord }

    /// <summary>
    /// Three screens, two inset settings and three lessons make 18 cases.
    /// </summary>
    public static TheoryData<string, bool, Lesson> Cases => new(
        from screen in new[] { "phone", "small-phone", "tablet" }
        from insets in new[] { false, true }
        from lesson in Enum.GetValues<Lesson>()
        select (screen, insets, lesson));

    /// <summary>Over two whole bobs, each arrow's point stays in its button's column, on or just above the button, and never over a key
    /// or another button.</summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void EveryArrowStandsOnItsPowerUpThroughoutItsBob(string screen, bool insets, Lesson lesson)
    {
        using var robot = Robot.Start(new RobotOptions { IsNewPlayer = true, Screen = ScreenNamed(screen, insets) }).Tap("Mini");
        var pointed = Show(robot, lesson);
        var buttons = robot.Board.BottomBarView.RectsOfTutorialPointedButtons;
        var stage = robot.Wiring.GameplayTutorial.SceneObject;

        for (var sample = 0; sample < Samples; sample++, robot.Wait(SampleSeconds))
        {
            var points = robot.FindAll<PointerArrow>().Select(arrow => arrow.SceneObject).Where(arrow => arrow.IsShown).Select(PointOf).ToArray();
            // Targets inside the tutorial itself are left out, since they belong to the overlay
            // and not to the board beneath it.
            var others = robot.FindAll<PointerTarget>().Select(target => target.SceneObject)
                .Where(target => target.IsShown && !target.IsWithin(stage)).ToArray();
            Assert.Equal(pointed.Length, points.Length);
            foreach (var point in points)
            {
                // Single fails both when the point is in no button's column and when it is in two.
                var button = Assert.Single(pointed, index => buttons[index].WorldRect.X <= point.X && point.X <= buttons[index].WorldRect.Right);
                var rect = buttons[button].WorldRect;
                var moment = $"At {sample * SampleSeconds:0.00} s the arrow at button {button}";
                // The point may be a quarter of the button's height above or below its top edge.
                Assert.True(Math.Abs(point.Y - rect.Top) <= rect.Height / 4, $"{moment} points {point.Y - rect.Top:0} px from its top edge");
                var under = others.Where(other => !other.IsWithin(buttons[button]) && other.WorldRect.Contains(point));
                Assert.True(!under.Any(), $"{moment} points at {string.Join(", ", under)}");
            }
        }
    }

    /// <summary>
    /// The first board's lesson is reached by tapping through its earlier notes, and it points at
    /// three buttons at once. The other lessons skip the tutorial and raise their state directly,
    /// with one button each.
    /// </summary>
    private static int[] Show(Robot robot, Lesson lesson)
    {
        if (lesson == Lesson.FirstBoard)
        {
            robot.WaitFor("This is the clue.").Wait().Tap("Tutorial").WaitFor("Use arrows").Wait().Tap("Tutorial").WaitFor("If you get stuck").Wait();
            return [0, GameplayBottomBarView.SeeWrongPlace, GameplayBottomBarView.RevealWordPlace];
        }

        var index = lesson == Lesson.PointerAtSeeWrong ? GameplayBottomBarView.SeeWrongPlace : GameplayBottomBarView.RevealWordPlace;
        robot.Wait().Tap("Skip").Wait().Do(() => robot.Wiring.GameplayTutorial.ShowStateForRevealWrongPoint(index)).WaitFor("Don't be stuck").Wait();
        return [index];
    }

    // The drawn point, not the arrow's square: the shape leaves a margin below its point.
    private static Vector2 PointOf(SceneObject arrow)
    {
        var square = arrow.Find<Image>()!.SceneObject.WorldRect;
        // Heights count upwards from the bottom edge: in a square 240 pixels high the point lies
        // 240 x 4.16 / 24 = 41.6 pixels up.
        return new Vector2(square.Center.X, square.Y + square.Height * PointHeight);
    }

    /// <summary>
    /// A name other than tablet or phone gives the small phone, which shares the phone's insets.
    /// </summary>
    private static VirtualScreen ScreenNamed(string screen, bool insets) => screen switch
    {
        "tablet" => insets ? VirtualScreen.Tablet.WithInsets(s_TabletInsets) : VirtualScreen.Tablet,
        "phone" => insets ? VirtualScreen.Phone.WithInsets(s_PhoneInsets) : VirtualScreen.Phone,
        _ => insets ? VirtualScreen.SmallPhone.WithInsets(s_PhoneInsets) : VirtualScreen.SmallPhone,
    };
}
