/*
 * Checks that a label shown during one frame is drawn near the top and gone the next.
 */
namespace Norrix.Engine.Tests.Ui;

public sealed class DebugOverlayTests : StageTest
{
    [Fact]
    public void ALabelStaysOnlyForTheFrameThatAskedForIt()
    {
        Stage.Post(() => DebugOverlay.Show("60", 5, 5, new Color(1, 0, 0)));
        Host.Step();
        Assert.InRange(Ink().Top, 2140, 2155);

        Host.Step();
        Assert.True(Ink().IsEmpty);
    }
}
