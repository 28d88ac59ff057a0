/*
 * Checks scrolling by drag, fling, wheel and code, for single, nested and paged views. List puts
 * the content into a view of 1000 by 1000, and the gestures go to points inside it. An offset
 * grows from 0 at the content's top or left, and a wheel notch is worth 180.
 */
namespace Norrix.Engine.Tests.Ui;

public sealed class ScrollViewTests : StageTest
{
    private static readonly Vector2 s_Middle = new(500, 500);

    [Fact]
    public void ContentFollowsADragAndCoastsAfterAFlingUntilTouched()
    {
        var view = List(new SceneObject().AlongTop(9000));
        Drag(s_Middle, new Vector2(0, 300));
        Host.Run(1);
        Assert.Equal(300, view.Offset, 0.1);

        Drag(s_Middle, new Vector2(0, 300), flings: true);
        Host.Run(0.2f);
        // Two drags of 300 account for 600, so an offset over 700 must come from coasting.
        Assert.True(view.IsMoving && view.Offset > 700);
        Host.Click(s_Middle);
        Assert.False(view.IsMoving);
    }

    [Fact]
    public void TheWheelStopsAtTheEndsAndTheBarHidesAgain()
    {
        // The content is held at its bottom, so the view starts at the far end of its 500 of
        // hidden height. Ten notches up would go well past 0 and must stop there.
        var view = List(new SceneObject().AlongBottom(1500));
        Assert.Equal(1, view.Fraction);

        Wheel(s_Middle, 10);
        Assert.Equal(0, view.Offset, 0.1);
        Assert.Equal(1000, view.Content!.WorldRect.Top, 0.1);
        Host.Render().Dispose();
        Host.Run(1);
        Assert.False(Stage.NeedsDrawing);
        Assert.Null(view.SceneObject.Find<ScrollBar>());
    }

    [Fact]
    public void NestedViewsEachTakeTheirOwnDirection()
    {
        var shelf = new ScrollView { IsHorizontal = true, Content = new SceneObject().Sized(3000, 800).At(Spot.Left) }.AlongTop(800);
        var view = List(new SceneObject("Page", shelf).AlongTop(3000));
        // Each drag moves only the view of its main direction: the 20 sideways to it is dropped.
        // The wheel then adds 180 to the page's 100, since the page can still move.
        Drag(s_Middle, new Vector2(-200, 20));
        Drag(s_Middle, new Vector2(-20, 100));
        Wheel(s_Middle, -1);

        AssertNear(new Vector2(200, 280), new Vector2(shelf.Offset, view.Offset));
    }

    [Fact]
    public void OneWheelRunsDownThePageThenAlongItsRowAndBack()
    {
        var shelf = new ScrollView { IsHorizontal = true, Content = new SceneObject().Sized(3000, 800).At(Spot.Left) }.AlongTop(800);
        var view = List(new SceneObject("Page", shelf).AlongTop(1100));
        // The page has only 100 to scroll, and the 80 left over from the first notch does not
        // reach the row. The second notch moves the row, and on the way back the row returns
        // before the page does.
        foreach (var (notches, along, down) in new[] { (-1, 0, 100), (-1, 180, 100), (1, 0, 100), (1, 0, 0) })
        {
            Wheel(s_Middle, notches);
            AssertNear(new Vector2(along, down), new Vector2(shelf.Offset, view.Offset));
        }
    }

    [Fact]
    public void CodeMayPutTheContentAnywhereButShrunkContentComesBackIntoView()
    {
        var content = new SceneObject().AlongTop(3000);
        var view = List(content);
        // Sent directly, since Wheel would let the movement finish. Setting Y must stop it, and
        // 2500 stays although scrolling would end at 2000.
        Host.Send(PointerAction.Wheel, s_Middle, new Vector2(0, -3));
        content.Y = 2500;
        Host.Run(1);
        Assert.Equal(2500, content.Y);

        content.SizeAdjustment = new Vector2(0, 400);
        Host.Step();
        Assert.Equal(0, view.Offset, 0.1);
    }

    [Fact]
    public void ScrollingIntoViewMovesNoFurtherThanNeeded()
    {
        var row = new SceneObject().AlongTop(100, y: -1500);
        var view = List(new SceneObject("Rows", row).AlongTop(5000));
        // The row spans 1500 to 1600 from the top. From 0 its lower edge is brought in, at 1600 -
        // 1000 = 600, from 1000 it is already in sight, and from 3000 its upper edge is, at 1500.
        foreach (var (from, to) in new[] { (0, 600), (1000, 1000), (3000, 1500) })
        {
            view.Offset = from;
            view.ScrollIntoView(row);
            Assert.Equal(to, view.Offset, 0.1);
        }
    }

    /// <summary>
    /// A slow swipe turns the page only past half its width, a fling turns it sooner, and the first
    /// page has none before it.
    /// </summary>
    [Theory]
    [InlineData(-200, false, 0)]
    [InlineData(-200, true, 1)]
    [InlineData(-600, false, 1)]
    [InlineData(200, true, 0)]
    public void APagedViewSettlesOnAWholePage(float swipe, bool flings, int page)
    {
        var view = Put(new PagedView(), 0, 0, 1000, 1000);
        SceneObject[] pages = [.. Enumerable.Range(0, 3).Select(_ => view.AddPage(new SceneObject()))];
        Drag(new Vector2(700, 500), new Vector2(swipe, 0), flings);
        Host.Run(0.5f);

        Assert.Equal(page, view.Page);
        AssertRect(new Rect(0, 0, 1000, 1000), pages[page]);
    }

    private ScrollView List(SceneObject content) => Put(new ScrollView { Content = content }, 0, 0, 1000, 1000);

    /// <summary>
    /// Two seconds let the movement come to rest before the offsets are read.
    /// </summary>
    private void Wheel(Vector2 point, float notches)
    {
        Host.Send(PointerAction.Wheel, point, new Vector2(0, notches));
        Host.Run(2);
    }
}
