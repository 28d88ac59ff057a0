/*
 * Checks how screens are classed by size and density, and that an object lent to another parent
 * comes back between its siblings.
 */
namespace Norrix.Framework.Tests.Core.Screens;

public sealed class ScreenTests
{
    /// <summary>
    /// 1200 pixels at density 2 are 600 dp and still a phone, while 1201 are not. A ratio of 2 is
    /// long, 1.9 is not.
    /// </summary>
    [Theory]
    [InlineData(1080, 2160, 3, true, true, false)]
    [InlineData(1000, 1900, 3, true, false, false)]
    [InlineData(1200, 1608, 2, true, false, false)]
    [InlineData(1201, 2400, 2, false, false, false)]
    [InlineData(1536, 2048, 2, false, false, true)]
    public void ScreensAreClassified(int width, int height, float density, bool isPhone, bool isLong, bool isFat)
    {
        using var test = new TestPhone(adjust: settings => settings with { Screen = new VirtualScreen(width, height, density) });

        Assert.Equal((isPhone, isLong, isFat), (LayoutUtils.IsPhone, LayoutUtils.IsLongPhone, LayoutUtils.IsFatTablet));
        // At density 3, 50 dp make 150 pixels.
        Assert.Equal(50 * density, Native.ConvertDPToPixels(50), 0.01f);
    }

    [Fact]
    public void AnObjectLentToAnotherParentReturnsToItsPlace()
    {
        var lent = new SceneObject("lent");
        var home = new SceneObject("home", new SceneObject(), lent, new SceneObject());

        lent.RepositionElementOnHirierarchy(lent.SaveHirierarchyPositionAndParentTo(new SceneObject("away")));

        Assert.Same(lent, home.Children[1]);
    }
}
