/*
 * Checks the order in which components get their lifecycle hooks, and which hooks they get when
 * objects are loaded, switched, added or destroyed. HookSpy reports its hooks to Heard under the
 * name given to Spy, and can run an action inside one of them. Stage calls such as Load and Add
 * create and enable active objects at once, while start and frame hooks wait for Host.Step. A test
 * therefore alternates changes with steps and compares the list, which AssertHeard empties.
 */
namespace Norrix.Engine.Tests.Scenes;

public sealed class HookTests : StageTest
{
    [Fact]
    public void ASceneCreatesEverythingInItsStatedOrderBeforeAnythingStarts()
    {
        var (a, b, c) = (Spy("a"), Spy("b"), Spy("c"));
        Stage.SceneLoaded += _ => Heard.Add("loaded");
        Stage.Load(new Scene("Home", a, b, c) { First = [c], Last = [a] });
        // First and Last override the listed order. An object is enabled before the next is
        // created, so its enabled hook can't count on later objects having been created.
        AssertHeard("c create, c on, b create, b on, a create, a on, loaded");

        Host.Step();
        // All three start before the first frame hook runs, so a frame hook may rely on what its
        // neighbours set up on starting.
        AssertHeard("c start, b start, a start, c frame, b frame, a frame");
    }

    [Fact]
    public void AnInactiveObjectGetsNoHookUntilItIsActivatedAndStartsOnlyOnce()
    {
        var parent = Stage.Add(new SceneObject("Parent", Spy("a")).Inactive());
        Host.Step();
        Stage.RaisePause(true);
        AssertHeard("");

        parent.Active = true;
        Host.Step();
        parent.Active = false;
        // Switching off and on again repeats the enabled hook but not the start, and destroying an
        // active object disables it first.
        parent.Active = true;
        Host.Step();
        parent.Destroy();
        Host.Step();
        AssertHeard("a create, a on, a start, a frame, a off, a on, a frame, a off, a destroy");
    }

    [Fact]
    public void FrameHooksKeepTheirOrderWhenComponentsAreSwitchedOrAdded()
    {
        var (a, b, last) = (Spy("a"), Spy("b"), Spy("last"));
        Stage.Load(new Scene("Home", a, b, last) { Last = [last] });
        // Disabled for the first step, a starts after b, yet must still run before it. Likewise c,
        // added later, must come before last, which the scene pinned to the end.
        a.Enabled = false;
        Host.Step();
        Stage.Add(Spy("c"));
        a.Enabled = true;
        Host.Step();
        Heard.Clear();

        Host.Step();
        AssertHeard("a frame, b frame, c frame, last frame");
    }

    [Theory]
    [InlineData("create", "a create, a destroy")]
    [InlineData("start", "a create, a on, a start, a off, a destroy")]
    public void AComponentAddedLaterMayDestroyItsOwnObjectWhileBeingCreatedOrStarted(string hook, string heard)
    {
        var node = Stage.Add(new SceneObject());
        Host.Step();
        // The action runs inside the named hook. Destroyed during create, the spy was never
        // enabled, so it hears neither on nor off; destroyed during start, it hears off first.
        node.Add(Spy("a", hook, node.Destroy));
        // Two steps give any hook wrongly left over the chance to show up.
        Host.Step(2);

        AssertHeard(heard);
        Assert.Empty(Stage.Root.Children);
    }

    [Fact]
    public void ASceneAddedBesideOpensInTheNextFrameNextToWhatIsThere()
    {
        var home = Stage.Add(new SceneObject("Home", Spy("home")));
        Host.Step();
        Heard.Clear();
        Stage.SceneLoaded += scene => Heard.Add($"{scene.Name} loaded");

        Stage.LoadBeside(new Scene("Popup", new SceneObject("Popup", Spy("popup"))));
        // Unlike Load, LoadBeside does nothing until the next frame, which then opens the scene
        // before it runs any frame hook.
        AssertHeard("");
        Host.Step();

        AssertHeard("popup create, popup on, Popup loaded, popup start, home frame, popup frame");
        Assert.Equal(["Home", "Popup"], Stage.Root.Children.Select(root => root.Name));
    }

    [Fact]
    public void ADisabledCanvasHidesItsObjectsButTheirComponentsRunOn()
    {
        var canvas = new Canvas();
        var picture = new Image();
        Stage.Add(new SceneObject("Layer", new SceneObject("Picture", Spy("a")).With(picture)).With(canvas));
        Host.Step();
        Assert.Contains(picture, Stage.VisibleGraphics());

        canvas.Enabled = false;
        Heard.Clear();
        Host.Step();

        AssertHeard("a frame");
        Assert.DoesNotContain(picture, Stage.VisibleGraphics());
    }

    [Fact]
    public void AFailingHookIsLoggedAndTheFrameGoesOn()
    {
        // The hook throws in the single step below, and the base class fails the test on disposal
        // unless exactly this many exceptions were logged.
        ExpectedExceptions = 1;
        Stage.Load(new Scene("Home", Spy("a", "frame", () => throw new InvalidOperationException()), Spy("b")));
        Host.Step();

        // The spy of a records its hook before it throws, so only the last entry proves that b
        // still ran.
        Assert.Equal("b frame", Heard[^1]);
    }

    [Fact]
    public void LoadingASceneDestroysAllButWhatIsKept()
    {
        var (kept, lost) = (Stage.Add(new SceneObject()), Stage.Add(new SceneObject()));
        kept.KeepAcrossScenes();
        Stage.Load(new Scene("Next"));

        Assert.Equal([kept], Stage.Root.Children);
        Assert.True(lost.IsDestroyed);
    }

    [Fact]
    public void ACheckpointReachesTheRunningComponentsThatSaveWithoutWalkingTheScene()
    {
        const int QuietObjects = 2_000;
        for (var i = 0; i < QuietObjects; i++) Stage.Add(new SceneObject($"Quiet {i}", new Quiet()));
        var (a, b, c, d) = (Stage.Add(Spy("a")), Stage.Add(Spy("b")), Spy("c"), Stage.Add(Spy("d")));
        var hidden = Stage.Add(new SceneObject("Hidden", c).Inactive());
        b.Enabled = false;
        d.SceneObject.Destroy();
        Host.Step();
        // This first call keeps one-time allocations out of the measurement. It comes before c is
        // activated, so the measured call must also find a component that joined since.
        Stage.RaiseCheckpoint();
        hidden.Active = true;
        Heard.Clear();

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Stage.RaiseCheckpoint();
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        // Disabled b and destroyed d stay silent, while c answers although no frame has passed
        // since its activation.
        AssertHeard("a checkpoint, c checkpoint");
        // The limit is less than one byte per quiet object, so allocating anything for each of
        // them would exceed it.
        Assert.True(allocated < QuietObjects, $"A checkpoint allocated {allocated} bytes.");
    }

    /// <summary>
    /// The hook is recorded before the action runs, so whatever the action sets off is heard after
    /// it.
    /// </summary>
    private HookSpy Spy(string name, string? hook = null, Action? action = null) => new(called =>
    {
        Heard.Add($"{name} {called}");
        if (called == hook) action?.Invoke();
    });

    private sealed class HookSpy(Action<string> tell) : Component
    {
        protected internal override void OnPause(bool paused) => tell("pause");
        protected override void OnCreate() => tell("create");
        protected override void OnEnabled() => tell("on");
        protected override void OnStart() => tell("start");
        protected override void OnFrame() => tell("frame");
        protected override void OnDisabled() => tell("off");
        protected override void OnDestroyed() => tell("destroy");
        protected internal override void OnCheckpoint() => tell("checkpoint");
    }

    /// <summary>
    /// It overrides no hook, so a checkpoint has nothing to call on it.
    /// </summary>
    private sealed class Quiet : Component;
}
