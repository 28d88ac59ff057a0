namespace Norrix.Engine.Scenes;

/// <summary>A piece of behaviour on a scene object. The stage calls its hooks while the object is active.</summary>
public abstract class Component : INode
{
    private SceneObject? m_Object;
    private bool m_IsBuilding;
    private bool m_WasCreated;

    /// <summary>The object that carries this component. One that was added to none builds its own when first asked.</summary>
    public SceneObject SceneObject => m_Object ?? BuildAndJoin();

    /// <summary>A disabled component gets no start or frame hook, draws nothing and takes no input.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (field == value) return;

            field = value;
            if (m_Object is null) return;

            if (this is IMeasurable) m_Object.InvalidateLayout();
            if (IsVisual) m_Object.InvalidateDrawing();
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in the tree.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The stage that the object stands on; the game's while it stands on none.</summary>
    public Stage Stage => m_Object?.Stage ?? Launch.Current.Game;

    /// <summary>Goes up whenever the component's own look changes.</summary>
    internal int Revision { get; private set; }

    internal bool HasStarted { get; private set; }
    internal bool IsAwaitingStart { get; set; }
    internal bool IsListedForFrames { get; set; }
    internal bool IsListedForCheckpoints { get; set; }

    /// <summary>Its place among the frame hooks, which it keeps while it is switched off.</summary>
    internal long? FrameRank { get; set; }

    /// <summary>Whether switching this component changes the picture.</summary>
    private protected virtual bool IsVisual => false;

    public static implicit operator SceneObject(Component component) => component.SceneObject;

    /// <summary>Starts a routine and runs its first step at once. It ends when the object is deactivated.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Stage.Routines.Start(this, steps);

    /// <summary>Does something after a time on the stage's clock, unless the object is deactivated first.</summary>
    public Routine After(float seconds, Action action) => When(Wait.Seconds(seconds), action);

    public Routine When(Wait wait, Action action) => Run(WaitThen(wait, action));

    public void StopRoutines() => Stage.Routines.StopAllOf(this);

    /// <summary>Takes this component off its object for good.</summary>
    public void Remove()
    {
        if (IsDestroyed) return;

        StopRoutines();
        Retire();
        m_Object?.Detach(this);
    }

    /// <summary>Makes the object for a component that is placed in a scene by itself. It runs once, before any hook.</summary>
    protected virtual SceneObject Build() => new(GetType().Name);

    /// <summary>Once, when the object is first active in a stage's tree, even if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first frame, after every pending creation hook.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnFocus(bool focused) { }

    /// <summary>The host is about to flush the store, since the process could be killed without warning.</summary>
    protected internal virtual void OnCheckpoint() { }

    protected internal virtual void OnQuit() { }

    /// <summary>The component has just been given its object, which may be inactive or on no stage.</summary>
    private protected virtual void OnAttached() { }

    /// <summary>Tells the stage that this component now looks different.</summary>
    protected void Redraw()
    {
        Revision++;
        if (Enabled) m_Object?.InvalidateDrawing();
    }

    /// <summary>Sets a field that the picture depends on.</summary>
    protected void SetAndRedraw<T>(ref T target, T value)
    {
        if (EqualityComparer<T>.Default.Equals(target, value)) return;

        target = value;
        Redraw();
    }

    /// <summary>Sets a field that the layout depends on.</summary>
    protected void SetAndLayOut<T>(ref T target, T value)
    {
        if (EqualityComparer<T>.Default.Equals(target, value)) return;

        target = value;
        Revision++;
        m_Object?.InvalidateLayout();
        m_Object?.InvalidateDrawing();
    }

    internal bool WantsFrames() => ((Action)OnFrame).Method.DeclaringType != typeof(Component);
    internal bool WantsCheckpoints() => ((Action)OnCheckpoint).Method.DeclaringType != typeof(Component);

    internal void AttachTo(SceneObject sceneObject)
    {
        if (m_Object is not null) throw new InvalidOperationException($"This {GetType().Name} already has an object.");

        m_Object = sceneObject;
        OnAttached();
    }

    /// <summary>Calls whichever hooks the present state of the object and the enabled flag have made due.</summary>
    internal void Refresh()
    {
        if (!m_WasCreated && !IsDestroyed && m_Object!.IsActiveInTree)
        {
            m_WasCreated = true;
            Log.Guard(this, static component => component.OnCreate());
        }

        var shouldRun = m_WasCreated && !IsDestroyed && Enabled && m_Object!.IsActiveInTree;
        if (shouldRun == IsRunning) return;

        IsRunning = shouldRun;
        if (shouldRun) Stage.Hooks.Enlist(this);
        Log.Guard(this, shouldRun ? static component => component.OnEnabled() : static component => component.OnDisabled());
    }

    internal void Start()
    {
        HasStarted = true;
        Log.Guard(this, static component => component.OnStart());
    }

    internal void Frame() => Log.Guard(this, static component => component.OnFrame());

    internal void Retire()
    {
        if (IsDestroyed) return;

        IsDestroyed = true;
        Refresh();
        if (m_WasCreated) Log.Guard(this, static component => component.OnDestroyed());
    }

    private SceneObject BuildAndJoin()
    {
        if (m_IsBuilding) throw new InvalidOperationException($"{GetType().Name} asked for its object while still building it.");

        m_IsBuilding = true;
        var built = Build();
        if (built.Name.Length == 0) built.Name = GetType().Name;
        built.Add(this);
        return built;
    }

    private static IEnumerable<Wait> WaitThen(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
