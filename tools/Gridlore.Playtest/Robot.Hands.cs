namespace Gridlore.Playtest;

// What the robot does with the mouse and the keys.
public sealed partial class Robot
{
    /// <summary>A control that moves more screen pixels than this in a frame is still on its way.</summary>
    private const float RestingDrift = 2;

    private const float WheelPause = 0.1f;
    private const int DragFrames = 12;

    /// <summary>Taps the control with exactly this text or object name, once it can be reached, scrolling to it if need be.</summary>
    public Robot Tap(string textOrName) => Tap(() => Named(textOrName), $"\"{textOrName}\"");

    /// <summary>Taps a control that the test has found itself, under the same rules.</summary>
    public Robot Tap(INode control) => Tap(() => [control.SceneObject], control.SceneObject.ToString());

    /// <summary>Taps a point of the screen, whatever is there.</summary>
    public Robot TapAt(Vector2 point) => Act(() => Host.Click(point));

    /// <summary>All the taps reach the game in one frame, as they do after a hitch.</summary>
    public Robot TapAtOnce(params INode[] controls) => Act(() =>
    {
        foreach (var point in controls.Select(control => control.SceneObject.WorldRect.Center))
        {
            Host.Input.Send(new PointerEvent(PointerAction.Down, point));
            Host.Input.Send(new PointerEvent(PointerAction.Up, point));
        }

        Host.Step();
    });

    /// <summary>Scrolls until the text or object of this name is in view.</summary>
    public Robot ScrollTo(string textOrName) =>
        WaitFor(() => BringCloser([.. Named(textOrName)]), Patience, $"\"{textOrName}\" to come into view").Wait();

    /// <summary>Types a character a frame.</summary>
    public Robot Type(string text) => Act(() =>
    {
        foreach (var character in text) Host.Send(KeyPress.Of(character));
    });

    public Robot Press(Key key, KeyModifiers modifiers = KeyModifiers.None) => Act(() => Host.Send(new KeyPress(key, Modifiers: modifiers)));

    /// <summary>Turns the wheel, by default over the middle of the screen. Positive notches go down the page.</summary>
    public Robot Scroll(float notches, INode? over = null) =>
        Act(() => Host.Send(PointerAction.Wheel, over?.SceneObject.WorldRect.Center ?? Screen.Size / 2, new Vector2(0, -notches))).Wait();

    public Robot Drag(Vector2 from, Vector2 to) => Act(() =>
    {
        Host.Send(PointerAction.Down, from);
        for (var frame = 1; frame <= DragFrames; frame++) Host.Send(PointerAction.Move, Vector2.Lerp(from, to, (float)frame / DragFrames));
        Host.Send(PointerAction.Up, to);
    });

    /// <summary>The scroll view to move next, if one has the middle of an object outside its window.</summary>
    private static ScrollView? HidingView(SceneObject node)
    {
        ScrollView? hiding = null;
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            if (above.Get<ScrollView>() is not { } view || above.WorldRect.Contains(node.WorldRect.Center)) continue;
            if (hiding is null || !above.WorldRect.Contains(hiding.SceneObject.WorldRect.Center)) hiding = view;
        }

        return hiding;
    }

    private Robot Tap(Func<IEnumerable<SceneObject>> candidates, string what) => Act(() =>
    {
        for (var framesLeft = Patience / HeadlessHost.FrameSeconds; framesLeft > 0; framesLeft--)
        {
            SceneObject[] nodes = [.. candidates()];
            var node = nodes.FirstOrDefault(Reaches);
            var point = node?.WorldRect.Center ?? default;
            if (node is null && nodes.Any(NudgeTowards)) continue;

            Host.Step();
            if (node is null || !Reaches(node) || Vector2.Distance(point, node.WorldRect.Center) > RestingDrift) continue;

            Host.Click(node.WorldRect.Center);
            return;
        }

        throw Failure($"Cannot tap {what}: {(candidates().Any() ? "it is covered, disabled, off screen or no control" : "there is no such thing")}.");
    });

    /// <summary>Returns whether one of the objects is in view already; if none is, scrolls a little.</summary>
    private bool BringCloser(SceneObject[] nodes)
    {
        if (nodes.Any(node => HidingView(node) is null)) return true;

        _ = nodes.Any(NudgeTowards);
        return false;
    }

    /// <summary>Gives the wheel a notch towards an object, if a scroll view that the mouse can reach hides it.</summary>
    private bool NudgeTowards(SceneObject node)
    {
        if (HidingView(node) is not { } view) return false;

        var window = view.SceneObject.WorldRect;
        if (Host.Input.StageAt(window.Center).ObjectAt(window.Center)?.IsWithin(view.SceneObject) != true) return false;

        var beyond = node.WorldRect.Center - Vector2.Clamp(node.WorldRect.Center, window.Min, window.Max);
        Host.Send(PointerAction.Wheel, window.Center, beyond.Y != 0 ? new Vector2(0, Math.Sign(beyond.Y)) : new Vector2(Math.Sign(beyond.X), 0));
        Host.Run(WheelPause);
        return true;
    }
}
