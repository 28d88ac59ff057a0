namespace Norrix.Engine.Tests.Scenes;

public sealed class HookTests : StageTest
{
    [Fact]
    public void ASceneCreatesEverythingInItsStatedOrderBeforeAnythingStarts()
    {
        var (a, b, c) = (Spy("a"), Spy("b"), Spy("c"));
        Stage.SceneLoaded += _ => Heard.Add("loaded");
        Stage.Load(new Scene("Home", a, b, c) { First = [c], Last = [a] });
        AssertHeard("c create, c on, b create, b on, a create, a on, loaded");

        Host.Step();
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
        a.Enabled = false;
        Host.Step();
        Stage.Add(Spy("c"));
        a.Enabled = true;
        Host.Step();
        Heard.Clear();

        Host.Step();
        AssertHeard("a frame, b frame, c frame, last frame");
    }

    [Fact]
    public void AComponentMayDestroyItsOwnObjectWhileBeingCreated()
    {
        var node = Stage.Add(new SceneObject());
        node.Add(Spy("a", "create", node.Destroy));
        Host.Step();

        AssertHeard("a create, a destroy");
        Assert.Empty(Stage.Root.Children);
    }

    [Fact]
    public void AFailingHookIsLoggedAndTheFrameGoesOn()
    {
        ExpectedExceptions = 1;
        Stage.Load(new Scene("Home", Spy("a", "frame", () => throw new InvalidOperationException()), Spy("b")));
        Host.Step();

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
    }
}
