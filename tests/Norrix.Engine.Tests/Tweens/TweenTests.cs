/*
 * Checks single tweens and sequences by stepping the host in frames of a quarter second and
 * comparing positions and callbacks. Callbacks made by Say write to Heard when they run, so
 * AssertHeard checks both which ran and in what order. Node is the usual target and joins the
 * stage when a test first uses it.
 */
namespace Norrix.Engine.Tests.Tweens;

public sealed class TweenTests : StageTest
{
    private SceneObject Node => field ??= Stage.Add(new SceneObject());

    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // Neighbouring samples lie a thousandth apart and must differ by less than 0.01. The
            // absolute value lets an ease overshoot and run back.
            for (var i = 0; i < 1000; i++) Assert.True(Math.Abs(ease.At((i + 1) / 1000f) - ease.At(i / 1000f)) < 0.01f, $"{ease} at {i}");
        }
    }

    [Fact]
    public void ATweenReadsItsStartAfterItsDelayEasesOutAndCompletesOnce()
    {
        Node.SlideXTo(200, 1).Delayed(0.5f).Then(Say("done"));
        Quarters(1);
        // Set during the delay, so the tween must start from 100 and not from 0. After one second
        // it is halfway, where the default ease has covered 0.75: 100 + 0.75 * 100 = 175.
        Node.X = 100;
        Quarters(3);
        Assert.Equal(175, Node.X);

        Quarters(4);
        Assert.Equal(200, Node.X);
        AssertHeard("done");
        Assert.Equal(0, Stage.Tweens.Count);
    }

    /// <summary>
    /// Two laps of half a second each. At the lap's end a plain loop already shows the start of the
    /// next lap, 0, while a yoyo shows the far end, 100.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 50f, 0, 50, 100, 100 })]
    [InlineData(true, new[] { 50f, 100, 50, 0, 0 })]
    public void LoopsStartOverOrRunBack(bool yoyo, float[] expected)
    {
        var other = Stage.Add(new SceneObject());
        Node.SlideXTo(100, 0.5f).Eased(Ease.Linear).Looped(2, yoyo);
        // Two steps over the same path must loop just like the single tween above.
        Tween.Sequence().Append(other.SlideXTo(50, 0.25f)).Append(other.SlideXTo(100, 0.25f)).Looped(2, yoyo);
        foreach (var x in expected)
        {
            Quarters(1);
            Assert.Equal((x, x), (Node.X, other.X));
        }
    }

    [Fact]
    public void ASequencePlaysItsStepsInOrderOfTimeEvenWithinOneFrame()
    {
        var inner = Tween.Sequence().Append(Node.SlideXTo(10, 0.01f)).Call(() => Heard.Add($"x {Node.X}")).Then(Say("inner"));
        // Join starts together with the inner sequence, so the steps end at 0.07 and the pause
        // brings the length to 0.1. One frame of 0.25 covers it all, and the callbacks must still
        // run by time: the one at 0.05 falls between "inner" at 0.01 and "y 5" at 0.1.
        var sequence = Tween.Sequence().Call(Say("first")).Append(inner).Join(Node.SlideYTo(5, 0.07f)).Pause(0.03f)
            .Call(() => Heard.Add($"y {Node.Y}")).CallAt(0.05f, Say("inserted")).Then(Say("done"));
        Assert.Equal(0.1f, sequence.Length, 0.0001);
        Assert.Equal(1, Stage.Tweens.Count);

        Quarters(1);
        AssertHeard("first, x 10, inner, inserted, y 5, done");
    }

    [Fact]
    public void KillingStopsWhereItIsOrJumpsToTheEnd()
    {
        Node.SlideXTo(100, 1).Eased(Ease.Linear).Then(Say("killed"));
        Quarters(1);
        // A plain kill leaves X at 25, where one quarter of the second took it, and skips the
        // completion callback.
        Node.KillTweens();
        // Naming Node as the sequence's target lets KillTweens find it. Completing it then runs
        // its remaining step and callbacks.
        Tween.Sequence(Node).Append(Node.SlideYTo(100, 1)).Call(Say("step")).Then(Say("completed"));
        Node.TurnTo(360, 1).Looped();
        Node.KillTweens(complete: true);
        Quarters(8);

        Assert.Equal(new Vector2(25, 100), Node.Position);
        AssertHeard("step, completed");
        Assert.Equal(0, Stage.Tweens.Count);
    }

    [Fact]
    public void ACallbackMayKillOrRestartItsOwnSequence()
    {
        var killed = Tween.Sequence();
        killed.Call(() => killed.Kill()).Call(Say("too late")).Then(Say("too late"));
        var again = Tween.Sequence().Append(Node.SlideXTo(100, 0.5f).Eased(Ease.Linear)).Call(Say("lap"));
        // Each lap takes two quarters, so five of them hear two laps and end halfway through the
        // third, at 50.
        again.Then(again.Restart);
        Quarters(5);

        AssertHeard("lap, lap");
        Assert.Equal(50, Node.X);
    }

    [Fact]
    public void ADestroyedTargetEndsQuietlyAndAFailingCallbackStopsNothing()
    {
        ExpectedExceptions = 1;
        Node.SlideXTo(1, 0.5f).Then(Say("destroyed"));
        // The step's target is gone by the time it plays, yet the sequence goes on, and "done" is
        // heard even though the callback before it throws.
        Tween.Sequence().Append(Node.ScaleTo(2, 0.5f)).Call(() => throw new InvalidOperationException()).Then(Say("done"));
        Node.Destroy();
        Quarters(3);

        AssertHeard("done");
    }

    [Fact]
    public void APunchSpringsBackToWhereItBegan()
    {
        Node.PunchScale(0.5f, 0.5f);
        Quarters(1);
        Assert.Equal(new Vector2(1.5f), Node.Scale);
        Quarters(1);
        Assert.Equal(Vector2.One, Node.Scale);
    }

    [Fact]
    public void TweensFollowTheClockOfTheirTargetsStageUnlessUnscaled()
    {
        Stage.Time.Scale = 0;
        var dialog = new SceneObject();
        // Started before the dialog is on any stage, so the clock must be taken from the stage it
        // joins later. The device's clock runs on while the game's stands still.
        dialog.SlideXTo(1, 0.25f).Then(Say("device"));
        Host.Device.Add(dialog);
        Node.SlideXTo(1, 0.25f).Then(Say("game"));
        Node.SlideYTo(1, 0.75f).Unscaled().Then(Say("unscaled"));
        Quarters(4);

        AssertHeard("device, unscaled");
    }

    [Fact]
    public void PlayingAllocatesNothing()
    {
        Tween.Sequence().Append(Node.FlyTo(Vector2.One, 0.1f)).Join(Node.Add(new Image()).TintTo(Color.Black, 0.2f)).Call(() => { }).Looped();
        var stage = Stage;
        // A second of play first lets one-time allocations happen before the count begins. The
        // loop then passes several lap ends while counting.
        Host.Run(1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++) stage.Step(HeadlessHost.FrameSeconds);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private void Quarters(int count) => Host.Step(count, 0.25f);

    private Action Say(string word) => () => Heard.Add(word);
}
