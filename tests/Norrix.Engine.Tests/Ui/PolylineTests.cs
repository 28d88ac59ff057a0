namespace Norrix.Engine.Tests.Ui;

public sealed class PolylineTests : StageTest
{
    [Fact]
    public void TheStretchInSightIsDrawnFarFromTheLinesOwnObject()
    {
        Vector2[] points = [.. Enumerable.Range(0, 2500).Select(i => new Vector2(0, i * 10))];
        Put(new Polyline { Points = points, Thickness = 20, Color = new Color(1, 0, 0) }, 300, -24_000, 50, 50);

        Assert.Equal(new Rect(290, 0, 20, 1000), Ink());
    }
}
