/*
 * Checks the rectangles and positions that layout gives to scene objects, in screen units with the
 * origin at the bottom left. The tests build a small tree, mostly through Put, and read the world
 * rectangle back straight after a write. No test steps a frame, so a layout that waited for one
 * would fail here.
 */
namespace Norrix.Engine.Tests.Layout;

public sealed class LayoutTests : StageTest
{
    [Fact]
    public void AnchorsFollowTheParentStraightAfterAWriteEvenWhileHidden()
    {
        var (filling, pinned) = (new SceneObject().Fill(new Edges(10, 20, 30, 40)), Box(50, 20).At(Spot.TopRight, -5, -5));
        var parent = Put(new SceneObject("Parent", filling, pinned).Inactive(), 100, 100, 400, 300);
        // The edges run left, top, right, bottom: x is 100 + 10, y is 100 + 40, and the size is
        // 400 - 40 by 300 - 60.
        AssertRect(new Rect(110, 140, 360, 240), filling);

        parent.SizeAdjustment = new Vector2(200, 100);
        AssertRect(new Rect(110, 140, 160, 40), filling);
        // Measured from the parent's top right corner at (300, 200): 300 - 5 - 50 = 245 and 200 -
        // 5 - 20 = 175.
        AssertRect(new Rect(245, 175, 50, 20), pinned);
    }

    [Fact]
    public void WorldPositionsPassThroughScaleAndRotationBothWays()
    {
        var child = Box(10, 10).At(Spot.BottomLeft, 10);
        var parent = Put(new SceneObject("Parent", child), 100, 100, 50, 50);
        (parent.Scale, parent.Rotation) = (new Vector2(2), 90);
        // The local offset (10, 0) is doubled to (20, 0), then turned to (0, 20) and added to
        // (100, 100).
        AssertNear(new Vector2(100, 120), child.WorldPosition);

        child.WorldPosition = new Vector2(60, 100);
        // Backwards, the offset (-40, 0) is turned back to (0, 40) and halved.
        AssertNear(new Vector2(0, 20), child.Position);
    }

    [Fact]
    public void MovingToAnotherParentKeepsThePlaceOnScreen()
    {
        var child = Put(new SceneObject(), 100, 100, 400, 300).AddChild(new SceneObject().Fill(50));
        child.MoveTo(Put(new SceneObject { Scale = new Vector2(2) }, 7, 9, 100, 100));

        AssertRect(new Rect(150, 150, 300, 200), child);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.5f, 1.06066f)]
    [InlineData(1, 1.125f)]
    public void AScaledCanvasCoversTheScreen(float match, float scale)
    {
        var canvas = Stage.Add(new CanvasScaler { Match = match }).SceneObject;

        // The match blends geometrically: halfway between 1 and 1.125 is the square root of 1.125,
        // 1.06066, and not the mean 1.0625.
        Assert.Equal(scale, canvas.Scale.X, 0.0001);
        AssertRect(new Rect(0, 0, 1080, 2160), canvas);
    }

    [Fact]
    public void ARowSharesItsSpareRoomByWeight()
    {
        var (rigid, one, three) = (Box(100, 40), new SceneObject().Grow(), new SceneObject().Grow(3));
        Put(new Row { Spacing = 10, Padding = 20 }.Holding(rigid, one, three, Box(5, 5).Floating()), 0, 0, 560, 140);

        // Padding, two gaps and the rigid box leave 560 - 40 - 20 - 100 = 400, shared 1 to 3 as
        // 100 and 300. The floating box takes neither room nor a gap.
        AssertRect(new Rect(20, 50, 100, 40), rigid);
        AssertRect(new Rect(130, 20, 100, 100), one);
        AssertRect(new Rect(240, 20, 300, 100), three);

        rigid.Pivot = Spot.BottomLeft;
        AssertRect(new Rect(20, 50, 100, 40), rigid);
    }

    [Fact]
    public void NestedColumnsRefitAtOnceWhenAChildLeaves()
    {
        var (hidden, destroyed, last) = (Box(100, 30), Box(100, 50), Box(100, 20));
        var outer = Stage.Add(new Column { Spacing = 10 }.Holding(new Column().Holding(hidden, destroyed), last).At(Spot.TopLeft));
        AssertRect(new Rect(0, 2050, 100, 110), outer);

        hidden.Active = false;
        AssertRect(new Rect(0, 2080, 100, 20), last);
        destroyed.Destroy();
        // The emptied inner column still counts as a child, so the gap of 10 stays: 2160 - 10 - 20
        // = 2130.
        AssertRect(new Rect(0, 2130, 100, 20), last);
    }

    [Fact]
    public void AGridKeepsItsColumnsWhenCellsFillTheRowExactly()
    {
        SceneObject[] cells = [.. Enumerable.Range(0, 14).Select(_ => new SceneObject())];
        // Thirteen such cells fill the width exactly but for float rounding, which must not push
        // the thirteenth into the next row.
        const float Side = 1000f / 13;
        Put(new Grid { CellSize = new Vector2(Side) }.Holding(cells), 0, 0, 1000, 1000);

        AssertRect(new Rect(12 * Side, 1000 - Side, Side, Side), cells[12]);
        AssertRect(new Rect(0, 1000 - 2 * Side, Side, Side), cells[13]);
    }

    private static SceneObject Box(float width, float height) => new SceneObject().Sized(width, height);
}
