using Norrix.Framework.Core.SafeAreas;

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

        Assert.Equal((100, 60), (DeviceNotchUtility.TopNotchHeight, DeviceNotchUtility.BottomNotchHeight));
        Assert.Equal(safe.Y, child.WorldRect.Y, 0.01f);
        Assert.Equal(safe.Top, child.WorldRect.Top, 0.01f);
    }
}
