/*
 * Checks when routines advance, what their waits measure and what ends them. Routines run on
 * Owner, a component that is added to the stage on first use, and write to Heard as they go.
 * Host.Step advances one frame and Host.Run a span of seconds, after which AssertHeard tells which
 * routines have finished.
 */
namespace Norrix.Engine.Tests.Scenes;

public sealed class RoutineTests : StageTest
{
    private Component Owner => field ??= Stage.Add(new AlphaGroup());

    [Fact]
    public void TheFirstStepRunsAtOnceAndNestedStepsCostNoFrame()
    {
        Owner.Run(Steps("outer", Wait.For(Steps("inner", Wait.Frame))));
        AssertHeard("outer begins, inner begins");

        Host.Step();
        AssertHeard("inner ends, outer ends");
        Assert.Equal(0, Stage.RoutineCount);
    }

    [Fact]
    public void TheEndOfAFrameComesAfterItsTweensAndBeforeTheNextFrame()
    {
        // Posting starts all three inside a frame, so the end of frame means that same frame and
        // Wait.Frame the one after.
        Stage.Post(() =>
        {
            Owner.When(Wait.Frame, () => Heard.Add("next"));
            Owner.When(Wait.EndOfFrame, () => Heard.Add("end"));
            Tween.After(0, () => Heard.Add("tween"));
        });
        Host.Step();
        AssertHeard("tween, end");
        Host.Step();
        AssertHeard("next");
    }

    [Fact]
    public void OnlyGameSecondsFollowTheTimeScale()
    {
        Stage.Time.Scale = 0.5f;
        Owner.After(1, () => Heard.Add("game"));
        Owner.When(Wait.RealSeconds(1), () => Heard.Add("real"));
        // At half speed, 1.9 real seconds are 0.95 game seconds; the further 0.2 bring them to
        // 1.05, past the wait.
        Host.Run(1.9f);
        AssertHeard("real");
        Host.Run(0.2f);
        AssertHeard("game");
    }

    [Fact]
    public void RoutinesThatShareAWaitKeepTheirOwnTime()
    {
        var second = Wait.Seconds(1);
        Owner.When(second, () => Heard.Add("early"));
        Host.Run(0.5f);
        Owner.When(second, () => Heard.Add("late"));
        Host.Run(0.6f);

        // At 1.1 seconds the first wait is over, but the second began at 0.5 and lasts until 1.5.
        AssertHeard("early");
    }

    [Fact]
    public void ARoutineEndsWhenStoppedOrDeactivatedButNotWhenItsComponentIsDisabled()
    {
        Owner.After(0.1f, () => Heard.Add("deactivated"));
        Owner.SceneObject.Active = false;
        // Reactivating doesn't revive the routine that deactivation ended.
        Owner.SceneObject.Active = true;
        Owner.After(0.1f, () => Heard.Add("stopped")).Stop();
        Owner.After(0.1f, () => Heard.Add("disabled"));
        Owner.Enabled = false;
        Host.Run(0.2f);

        AssertHeard("disabled");
    }

    [Fact]
    public void AFailingRoutineIsLoggedOnceAndReleasesWhoeverWaitsForIt()
    {
        ExpectedExceptions = 1;
        var failing = Owner.After(0.1f, () => throw new InvalidOperationException());
        Owner.When(failing, () => Heard.Add("released"));
        // The waiting routine must not be released before the failure, which comes after 0.1
        // seconds.
        AssertHeard("");
        Host.Run(0.3f);
        AssertHeard("released");
    }

    private IEnumerable<Wait> Steps(string name, Wait wait)
    {
        Heard.Add($"{name} begins");
        yield return wait;
        Heard.Add($"{name} ends");
    }
}
