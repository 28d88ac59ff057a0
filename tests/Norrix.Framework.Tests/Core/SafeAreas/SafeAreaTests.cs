/*
 * Checks that SafeAreaRectResizer fits a child named "SafeArea" into the part of the screen that
 * is free of notches. Each test sets the screen through settings, the running launch or a device
 * file, then reads the child's anchors or the resulting rectangle. Rectangles are in pixels with y
 * counted from the bottom.
 */
using Norrix.Framework.Core.SafeAreas;
using Norrix.VirtualDevice;

namespace Norrix.Framework.Tests.Core.SafeAreas;

public sealed class SafeAreaTests
{
    [Fact]
    public void ASafeAreaChildKeepsClearOfTheNotch()
    {
        var safe = new Rect(0, 60, 1080, 2000);
        using var test = new TestPhone(adjust: settings => settings with { Screen = VirtualScreen.Phone with { SafeArea = safe } });
        var child = new SceneObject("SafeArea");
        test.Host.Game.Add(Ui.Canvas("Canvas", 0, child).With(new SafeAreaRectResizer()));

        // The area ends at 60 + 2000 = 2060 on a screen 2160 high, which leaves 100 above and 60
        // below.
        Assert.Equal((100, 60), (DeviceNotchUtility.TopNotchHeight, DeviceNotchUtility.BottomNotchHeight));
        Assert.Equal(safe.Y, child.WorldRect.Y, 0.01f);
        Assert.Equal(safe.Top, child.WorldRect.Top, 0.01f);
    }

    [Fact]
    public void ACanvasSmallerThanTheScreenIsAnchoredByItsOwnPixels()
    {
        var safe = new Rect(30, 60, 1020, 2000);
        using var test = new TestPhone(adjust: settings => settings with { Screen = VirtualScreen.Phone with { SafeArea = safe } });
        var child = new SceneObject("SafeArea");
        test.Host.Game.Add(new SceneObject("Half a screen", child).Sized(540, 1080).At(Spot.BottomLeft).With(new SafeAreaRectResizer()));

        Assert.Equal(safe.Min / new Vector2(540, 1080), child.AnchorMin);
        // The anchors are fractions of the canvas and not of the screen, so they may pass 1: 1050
        // / 540 is about 1.94.
        Assert.Equal(safe.Max / new Vector2(540, 1080), child.AnchorMax);
    }

    [Fact]
    public void TurningTheDeviceIsToldOnceAndEveryCanvasFollowsTheNewSafeArea()
    {
        using var test = new TestPhone();
        SceneObject[] children = [new("SafeArea"), new("SafeArea")];
        foreach (var child in children) test.Host.Game.Add(Ui.Canvas("Canvas", 0, child).With(new SafeAreaRectResizer()));
        var told = 0;
        SafeAreaRectResizer.OnResolutionOrOrientationChanged += () => told++;
        // Lets the resizers settle on the first screen, so that the turn is the one change to be
        // told.
        test.Host.Step();

        var turned = new VirtualScreen(2160, 1080, 3);
        test.Host.Launch.Screen = turned.WithInsets(new Edges(Left: 132, Right: 0, Top: 0, Bottom: 63));
        test.Host.Step(3);

        // Two resizers are alive, yet the shared event is raised once for the turn.
        Assert.Equal(1, told);
        Assert.All(children, child => Assert.Equal(new Vector2(132, 63) / child.Parent!.WorldRect.Size, child.AnchorMin));
    }

    /// <summary>
    /// Insets are taken off 1080 by 2160: 2160 - 132 - 63 = 1965. Insets of 1500 and 700 exceed the
    /// height, and a negative one is refused too; both then leave the whole screen.
    /// </summary>
    [Theory]
    [InlineData("""{"safeArea": {"top": 132, "bottom": 63}}""", 0, 63, 1080, 1965, false)]
    [InlineData("""{"safeArea": {"top": 48, "left": 36, "right": 36, "bottom": 40}}""", 36, 40, 1008, 2072, false)]
    [InlineData("""{"safeArea": {"top": 1500, "bottom": 700}}""", 0, 0, 1080, 2160, true)]
    [InlineData("""{"safeArea": {"left": -10}}""", 0, 0, 1080, 2160, true)]
    public void TheDeviceFileCoversTheScreenWhereItLeavesRoom(string file, float x, float y, float width, float height, bool isRefused)
    {
        using var test = new TestPhone();
        File.WriteAllText(Path.Combine(test.Host.DataFolder, DeviceFile.Name), file);
        // The file is written after the first launch, so a new one is needed to pick it up.
        test.Relaunch();

        Assert.Equal(new Rect(x, y, width, height), Screen.SafeArea);
        Assert.Equal(isRefused, test.Errors.Any(error => error.Contains("leaves no room")));
    }
}
