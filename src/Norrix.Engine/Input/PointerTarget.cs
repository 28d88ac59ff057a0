namespace Norrix.Engine.Input;

/// <summary>A component that answers the pointer over the graphics on and below its object. Points are screen pixels.</summary>
public abstract class PointerTarget : Component
{
    public bool Interactable
    {
        get;
        set
        {
            if (field == value) return;

            field = value;
            OnInteractableChanged();
        }
    } = true;

    /// <summary>Running and interactable, and locked by no alpha group.</summary>
    public bool IsUsable
    {
        get
        {
            if (!IsRunning || !Interactable) return false;

            for (var node = SceneObject; node is not null; node = node.Parent)
            {
                if (node.AlphaGroup is { Enabled: true, Interactable: false }) return false;
            }

            return true;
        }
    }

    /// <summary>Whether the mouse shows a hand at this point.</summary>
    protected internal virtual bool ShowsHandAt(Vector2 point) => false;

    /// <summary>Whether a press here is meant for this target, rather than for one further up.</summary>
    protected internal virtual bool TakesPressAt(Vector2 point) => true;

    /// <summary>Whether this target takes a drag that set off in the given direction. Taking it cancels the click.</summary>
    protected internal virtual bool TakesDrag(Vector2 direction) => false;

    /// <summary>Returns whether the turn was used; otherwise it goes further up.</summary>
    protected internal virtual bool OnWheel(Vector2 notches) => false;

    protected virtual void OnInteractableChanged() { }

    protected internal virtual void OnPointerEnter() { }

    protected internal virtual void OnPointerExit() { }

    protected internal virtual void OnPointerDown(Vector2 point) { }

    /// <summary>Ends every press, wherever the pointer is by then.</summary>
    protected internal virtual void OnPointerUp(Vector2 point) { }

    protected internal virtual void OnClick(Vector2 point) { }

    protected internal virtual void OnDragStart(Vector2 point) { }

    protected internal virtual void OnDrag(Vector2 point, Vector2 delta) { }

    protected internal virtual void OnDragEnd(Vector2 point) { }

    /// <summary>Makes the pointer stop anywhere in the object's rectangle, also where nothing is drawn.</summary>
    private protected void CatchPointer() => (SceneObject.Get<Graphic>() ?? SceneObject.Add(new Image { Color = Color.Clear })).BlocksInput = true;
}
