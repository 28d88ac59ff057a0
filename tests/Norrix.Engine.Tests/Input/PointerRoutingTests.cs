/*
 * Checks which object a pointer hits and which events follow from it. The hit tests ask
 * Stage.Input directly, while the others send pointer actions through the host and let PointerSpy
 * write what it receives to the Heard list of the base class. AssertHeard compares that list in
 * order and empties it, but the pointer stays where it was, so a later expectation depends on the
 * earlier moves.
 */
namespace Norrix.Engine.Tests.Input;

public sealed class PointerRoutingTests : StageTest
{
    private static readonly Vector2 s_Inside = new(50, 50);
    private static readonly Vector2 s_Outside = new(500, 500);

    [Fact]
    public void TheTopmostGraphicIsHitUnlessSomethingAboveItSaysOtherwise()
    {
        // Neither a group alpha of 0 nor a clear colour keeps a graphic from being hit, as the
        // first assertion shows.
        var (canvas, group) = (new Canvas(), new AlphaGroup { Alpha = 0 });
        var below = Put(new Image(), 0, 0, 100, 100).SceneObject;
        var above = new Image { Color = Color.Clear }.SceneObject;
        Put(new SceneObject("Layer", above).With(canvas, group), 0, 0, 100, 100);
        Assert.Same(above, Stage.Input.ObjectAt(s_Inside));

        // With false, each switch lets the hit fall through to the image below; the last does it
        // by sorting the canvas under it with -1. True restores the start, so the switches don't
        // affect one another.
        Action<bool>[] switches =
            [on => canvas.Enabled = on, on => group.BlocksInput = on, on => above.Active = on, on => canvas.SortOrder = on ? null : -1];
        foreach (var flip in switches)
        {
            flip(false);
            Assert.Same(below, Stage.Input.ObjectAt(s_Inside));
            flip(true);
            Assert.Same(above, Stage.Input.ObjectAt(s_Inside));
        }
    }

    [Fact]
    public void HitsFollowRotationAndStopAtAClip()
    {
        var bar = new Image().Sized(400, 20).CenteredAt(Spot.Center).SceneObject;
        Put(new Clip().Holding(bar), 400, 400, 200, 200);
        bar.Rotation = 45;

        // The bar's centre is (500, 500) and the clip spans 400 to 600. This point lies about 113
        // along the turned bar, within its half length of 200. The next would hit an unturned bar
        // but is about 57 off the axis, and the last is on the bar but beyond the clip.
        Assert.Same(bar, Stage.Input.ObjectAt(new Vector2(580, 580)));
        Assert.Null(Stage.Input.ObjectAt(new Vector2(580, 500)));
        Assert.Null(Stage.Input.ObjectAt(new Vector2(620, 620)));
    }

    [Fact]
    public void UpGoesToWhatWasPressedButOnlyAReleaseOverItClicks()
    {
        Put(Spy("a").Holding(new Image()), 0, 0, 100, 100);
        Host.Click(s_Inside);
        AssertHeard("a enter, a down, a up, a click");

        Host.Send(PointerAction.Down, s_Inside);
        Host.Send(PointerAction.Move, s_Outside);
        Host.Send(PointerAction.Up, s_Outside);
        // There is no second enter, because the click above left the pointer inside, and no click,
        // because the release was outside.
        AssertHeard("a down, a exit, a up");
    }

    [Fact]
    public void ADragThatAnAncestorTakesCancelsTheClick()
    {
        Put(Spy("list", takesDrags: true).Holding(Spy("row").With(new Image())), 0, 0, 1000, 1000);
        Drag(s_Inside, new Vector2(0, 10));
        AssertHeard("row enter, row down, row up, row click");

        Drag(s_Inside, new Vector2(0, 100));
        // The row gets its up before the list's drag starts, and no click. It is entered again
        // after the drop, since the pointer is still over it.
        AssertHeard("row down, row up, list drag, row exit, list drop, row enter");
    }

    [Fact]
    public void ALockedControlBlocksWithoutAnswering()
    {
        Put(Spy("below").With(new Image()), 0, 0, 100, 100);
        Put(new AlphaGroup { Interactable = false }.Holding(Spy("locked").With(new Image())), 0, 0, 100, 100);
        Host.Click(s_Inside);

        // The locked spy is put last and so lies on top: it hears the enter but no press, and the
        // spy below hears nothing.
        AssertHeard("locked enter");
    }

    private PointerSpy Spy(string name, bool takesDrags = false) => new(what => Heard.Add($"{name} {what}"), takesDrags);

    private sealed class PointerSpy(Action<string> tell, bool takesDrags) : PointerTarget
    {
        protected internal override bool TakesDrag(Vector2 direction) => takesDrags;
        protected internal override void OnPointerEnter() => tell("enter");
        protected internal override void OnPointerExit() => tell("exit");
        protected internal override void OnPointerDown(Vector2 point) => tell("down");
        protected internal override void OnPointerUp(Vector2 point) => tell("up");
        protected internal override void OnClick(Vector2 point) => tell("click");
        protected internal override void OnDragStart(Vector2 point) => tell("drag");
        protected internal override void OnDragEnd(Vector2 point) => tell("drop");
    }
}
