/*
 * Checks the lifetimes of singletons, pooled items and work handed to the main thread. Each test
 * gets its own TestPhone, adds components to its Game stage and steps the host to let frames pass.
 * The private components at the end make the behaviour visible, by throwing on destruction or by
 * counting creations.
 */
namespace Norrix.Framework.Tests.Core.Instances;

public sealed class InstanceTests : IDisposable
{
    private readonly TestPhone m_Device = new();

    private Stage Game => m_Device.Host.Game;

    public void Dispose() => m_Device.Dispose();

    [Fact]
    public void ASecondSingletonDestroysItselfAndAFailedCleanUpStillFreesThePlace()
    {
        var (first, second) = (Game.Add(new Sole()), Game.Add(new Sole()));
        Assert.True(second.IsDestroyed);
        Assert.Same(first, Sole.Instance);
        // Sole throws in OnDestruction, so an empty list shows that the rejected copy never got as
        // far as that clean-up.
        Assert.Empty(m_Device.Exceptions);

        first.SceneObject.Destroy();
        Assert.False(Sole.HasInstance);
        // The exception from the clean-up is recorded, yet the place was freed all the same.
        Assert.Single(m_Device.Exceptions);
    }

    [Fact]
    public void APersistentSingletonOutlivesScenesButIsNotMadeAgainWhileQuitting()
    {
        var lasting = Lasting.Instance;
        Game.Load(new Scene("Next"));
        Assert.Same(lasting, Lasting.Instance);
        Assert.Equal(1, lasting.Creations);

        Game.RaiseQuit();
        lasting.SceneObject.Destroy();
        // After the quit signal, asking for the instance gives null instead of making a new one.
        Assert.Null(Lasting.Instance);
    }

    [Fact]
    public void APoolHandsEachItemOutOnceAndGrowsWithAWarning()
    {
        var pool = new Pool<Tile>(() => new Tile(), 3, Game.Root);
        var parkedTwice = pool.UnPark();
        pool.UnPark();
        pool.Park(parkedTwice);
        // Parking the same item again must not list it as free twice, or two later callers would
        // share it.
        pool.Park(parkedTwice);
        pool.ParkAll();

        Assert.Distinct([pool.UnPark(), pool.UnPark(), pool.UnPark()]);
        Assert.Empty(m_Device.Host.Logged(LogKind.Warning));
        // Names count from zero, so #3 is the fourth item, one beyond the initial size of three.
        Assert.Equal("Pooled Tile #3", pool.UnPark().SceneObject.Name);
        Assert.Equal(["Increasing pool size for Tile"], m_Device.Host.Logged(LogKind.Warning));
    }

    [Fact]
    public void WorkFromAnotherThreadWaitsForTheManagerAndRunsInOrderInOneFrame()
    {
        var done = new List<string>();
        var worker = new Thread(() =>
        {
            // Queued first, so that its failure would hold up the others if it were not contained.
            ThreadManager.RunOnMainThread(() => throw new InvalidOperationException());
            ThreadManager.RunOnMainThread(() => ThreadManager.RunOnMainThread(() => done.Add("nested")));
            foreach (var name in new[] { "a", "b" }) ThreadManager.RunOnMainThread(() => done.Add(name));
        });
        worker.Start();
        worker.Join();
        m_Device.Host.Step();
        // Without a manager the actions stay queued, and the step runs none of them.
        Assert.Empty(done);

        ThreadManager.Create();
        m_Device.Host.Step();
        // The nested action is queued while the others run, so it comes last but still within the
        // same step.
        Assert.Equal(["a", "b", "nested"], done);
    }

    [Fact]
    public void AHandedOverRoutineCanBeStopped()
    {
        var ticks = 0;
        // Calling an iterator runs none of its body; the same object must be kept, as it is also
        // what stops the routine.
        var routine = Tick();
        ThreadManager.Create();
        ThreadManager.RunOnMainThread(routine);
        m_Device.Host.Step(3);
        ThreadManager.StopRunningOnMainThread(routine);
        m_Device.Host.Step(3);

        Assert.Equal(3, ticks);

        IEnumerable<Wait> Tick()
        {
            for (ticks = 1; ; ticks++) yield return Wait.Frame;
        }
    }

    private sealed class Sole : SingletonComponent<Sole>
    {
        protected override void OnDestruction() => throw new InvalidOperationException();
    }

    private sealed class Lasting : PersistentSingletonComponent<Lasting>
    {
        public int Creations { get; private set; }

        protected override void OnSingletonCreated() => Creations++;
    }

    private sealed class Tile : Component, IPoolable
    {
        public void Park() => this.Deactivate();

        public void Unpark() => this.Activate();
    }
}
