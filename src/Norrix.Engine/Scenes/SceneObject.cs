namespace Norrix.Engine.Scenes;

/// <summary>A named node of a stage's tree. It carries components and is a layout rectangle.</summary>
public sealed partial class SceneObject : INode
{
    private readonly List<SceneObject> m_Children = [];
    private readonly List<Component> m_Components = [];

    public SceneObject(string name = "", params ReadOnlySpan<SceneObject> children)
    {
        Name = name;
        foreach (var child in children) AddChild(child);
    }

    internal SceneObject(Stage stage, Vector2 size) : this(stage.Name)
    {
        Stage = stage;
        IsActiveInTree = true;
        m_Pivot = Vector2.Zero;
        m_SizeAdjustment = size;
    }

    public string Name { get; set; }

    /// <summary>A free mark for telling kinds of object apart.</summary>
    public string Tag { get; set; } = "";

    public SceneObject? Parent { get; private set; }

    /// <summary>In drawing order: later ones cover earlier ones.</summary>
    public IReadOnlyList<SceneObject> Children => m_Children;

    public IReadOnlyList<Component> Components => m_Components;

    /// <summary>Null while the object is still being built, and once it is destroyed.</summary>
    public Stage? Stage { get; private set; }

    public bool Active
    {
        get;
        set
        {
            if (field == value || IsDestroyed) return;

            field = value;
            InvalidateParent();
            RefreshActivity();
        }
    } = true;

    /// <summary>On a stage, and active together with all its ancestors.</summary>
    public bool IsActiveInTree { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether this root object stays when its stage's scene is replaced.</summary>
    public bool IsKeptAcrossScenes { get; private set; }

    public int SiblingIndex
    {
        get => Parent?.m_Children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null) return;

            Parent.m_Children.Remove(this);
            Parent.m_Children.Insert(Math.Clamp(value, 0, Parent.m_Children.Count), this);
            InvalidateParent();
        }
    }

    SceneObject INode.SceneObject => this;

    /// <summary>Puts a component on this object. If the object is active in a tree, its creation hook runs at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        m_Components.Add(component);
        NoteComponents();
        if (IsActiveInTree) component.Refresh();
        return component;
    }

    /// <summary>Makes a node the last child, keeping its anchors and anchored position.</summary>
    public T AddChild<T>(T child) where T : INode
    {
        child.SceneObject.Link(this);
        child.SceneObject.RefreshActivity();
        return child;
    }

    /// <summary>Makes this the last child of another object, keeping its place, size and scale on screen.</summary>
    public void MoveTo(SceneObject parent)
    {
        if (parent == Parent) return;

        var (position, size, scale) = (WorldPosition, Size, WorldScale);
        Link(parent);
        var parentScale = parent.WorldScale;
        if (parentScale.X != 0 && parentScale.Y != 0) Scale = scale / parentScale;
        SizeAdjustment += size - Size;
        WorldPosition = position;
        RefreshActivity();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Moves the object to its stage's root, where a change of scene leaves it.</summary>
    public void KeepAcrossScenes()
    {
        IsKeptAcrossScenes = true;
        MoveTo((Stage ?? Launch.Current.Game).Root);
    }

    /// <summary>Ends this object and all below it, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;

        var doomed = new List<Component>();
        MarkDestroyed(doomed);
        foreach (var component in doomed) component.Retire();
        Link(null);
    }

    public void DestroyChildren()
    {
        foreach (var child in m_Children.ToArray()) child.Destroy();
    }

    /// <summary>This object's first component of a kind.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in m_Components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add(new T());

    /// <summary>The nearest component of a kind, on this object or an ancestor.</summary>
    public T? FindAbove<T>() where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    public T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    /// <summary>The components of a kind on this object and below it, depth first.</summary>
    public IEnumerable<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        foreach (var node in Subtree(includeInactive))
        {
            for (var i = 0; i < node.m_Components.Count; i++)
            {
                if (node.m_Components[i] is T match) yield return match;
            }
        }
    }

    /// <summary>This object and all below it, depth first.</summary>
    public IEnumerable<SceneObject> Subtree(bool includeInactive = false)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var node))
        {
            if (!node.Active && !includeInactive) continue;

            yield return node;
            for (var i = node.m_Children.Count - 1; i >= 0; i--) pending.Push(node.m_Children[i]);
        }
    }

    /// <summary>Whether this is the given object or lies below it.</summary>
    public bool IsWithin(SceneObject? ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Detach(Component component)
    {
        m_Components.Remove(component);
        NoteComponents();
    }

    internal void Link(SceneObject? parent)
    {
        if (parent?.IsWithin(this) == true) throw new InvalidOperationException($"{this} cannot be placed inside itself.");

        InvalidateParent();
        Parent?.m_Children.Remove(this);
        Parent = parent;
        parent?.m_Children.Add(this);
        SetStage(parent?.Stage);
        InvalidateLayout();
        InvalidateParent();
    }

    /// <summary>Brings the subtree's flags up to date and lists the components that may now be owed a hook.</summary>
    internal void CollectActivityChanges(List<Component> affected)
    {
        var isActive = Active && !IsDestroyed && (Parent?.IsActiveInTree ?? Stage?.Root == this);
        if (isActive == IsActiveInTree) return;

        IsActiveInTree = isActive;
        if (!isActive) Deactivations++;
        affected.AddRange(m_Components);
        foreach (var child in m_Children) child.CollectActivityChanges(affected);
    }

    /// <summary>Lets a routine notice that its object was switched off, even if it is on again by now.</summary>
    internal int Deactivations { get; private set; }

    private void RefreshActivity()
    {
        if (Stage is null && !IsActiveInTree) return;

        var affected = new List<Component>();
        CollectActivityChanges(affected);
        foreach (var component in affected) component.Refresh();
    }

    private void SetStage(Stage? stage)
    {
        if (Stage == stage) return;

        Stage = stage;
        foreach (var child in m_Children) child.SetStage(stage);
    }

    private void MarkDestroyed(List<Component> doomed)
    {
        IsDestroyed = true;
        IsActiveInTree = false;
        Deactivations++;
        doomed.AddRange(m_Components);
        foreach (var child in m_Children) child.MarkDestroyed(doomed);
    }
}
