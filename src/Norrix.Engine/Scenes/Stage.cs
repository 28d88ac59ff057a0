using System.Collections.Concurrent;

namespace Norrix.Engine.Scenes;

/// <summary>A tree of objects with its own clock, routines, tweens and input.</summary>
public sealed class Stage
{
    private readonly ConcurrentQueue<Action> m_Posted = new();
    private readonly DrawList m_DrawList = new();
    private bool m_IsPictureStale;

    public Stage(string name, Vector2 size)
    {
        Name = name;
        Root = new SceneObject(this, size);
        Routines = new RoutineRunner(Time);
        Input = new StageInput(this);
    }

    /// <summary>Raised once a scene's creation hooks have run.</summary>
    public event Action<Scene>? SceneLoaded;

    public string Name { get; }

    /// <summary>The size of the screen, with its pivot at the bottom left.</summary>
    public SceneObject Root { get; }

    public StageTime Time { get; } = new();
    public TweenRunner Tweens { get; } = new();
    public StageInput Input { get; }
    public int RoutineCount => Routines.Count;

    /// <summary>Whether the picture differs from the one last drawn.</summary>
    public bool NeedsDrawing => HasChanged || m_IsPictureStale;

    internal HookRunner Hooks { get; } = new();
    internal RoutineRunner Routines { get; }

    /// <summary>Whether the draw list is out of date.</summary>
    internal bool HasChanged { get; set; } = true;

    /// <summary>Puts a node at the root. Its creation hooks run at once.</summary>
    public T Add<T>(T node) where T : INode => Root.AddChild(node);

    public T? Find<T>() where T : class => Root.Find<T>();

    /// <summary>The graphics that reach the screen and are not faded out, from back to front.</summary>
    public IReadOnlyList<Graphic> VisibleGraphics() => [.. DrawList.Items.ToArray().Where(item => item.IsVisible).Select(item => item.Graphic)];

    /// <summary>Replaces everything that is not kept across scenes.</summary>
    public void Load(Scene scene)
    {
        foreach (var root in Root.Children.Where(root => !root.IsKeptAcrossScenes).ToArray()) root.Destroy();
        Open(scene);
    }

    /// <summary>Adds a scene to what is there, at the start of the next frame.</summary>
    public void LoadBeside(Scene scene) => Post(() => Open(scene));

    /// <summary>Runs an action at the start of the stage's next frame. Any thread may call it.</summary>
    public void Post(Action action) => m_Posted.Enqueue(action);

    /// <summary>Runs one frame.</summary>
    public void Step(float seconds)
    {
        Time.Advance(seconds);
        for (var due = m_Posted.Count; due > 0 && m_Posted.TryDequeue(out var action); due--) Log.Guard(action);
        Hooks.StartPending();
        Input.Dispatch();
        Hooks.RunFrame();
        Routines.Resume(atEndOfFrame: false);
        Tweens.Advance(Time);
        Hooks.StartPending();
        Routines.Resume(atEndOfFrame: true);
    }

    public void RaisePause(bool paused) => Broadcast(component => component.OnPause(paused));

    public void RaiseFocus(bool focused) => Broadcast(component => component.OnFocus(focused));

    public void RaiseCheckpoint() => Hooks.RunCheckpoint();

    public void RaiseQuit() => Broadcast(static component => component.OnQuit());

    internal void MarkDrawn() => m_IsPictureStale = false;

    /// <summary>What can be seen, from back to front.</summary>
    internal DrawList DrawList
    {
        get
        {
            if (!HasChanged) return m_DrawList;

            m_DrawList.Rebuild(Root);
            HasChanged = false;
            m_IsPictureStale = true;
            return m_DrawList;
        }
    }

    private void Open(Scene scene)
    {
        var components = new List<Component>();
        foreach (var root in scene.Roots)
        {
            root.Link(Root);
            root.CollectActivityChanges(components);
        }

        foreach (var component in scene.Last) Hooks.RankLast(component);
        Component[] ordered = [.. scene.First, .. components.Except(scene.First).Except(scene.Last), .. scene.Last];
        foreach (var component in ordered) component.Refresh();
        Log.Guard(() => SceneLoaded?.Invoke(scene));
    }

    private void Broadcast(Action<Component> hook)
    {
        foreach (var component in Root.FindAll<Component>().ToArray())
        {
            if (component.IsRunning) Log.Guard(component, hook);
        }
    }
}
