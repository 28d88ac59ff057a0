namespace Norrix.Engine.Input;

/// <summary>A stage's pointer and keys. The host queues them; the next frame delivers them, in order.</summary>
public sealed class StageInput
{
    private const int FingersOfTheMiddleButton = 3;

    private readonly Stage m_Stage;
    private readonly PointerRouter m_Router;
    private readonly Queue<PointerEvent> m_QueuedPointer = new();
    private readonly Queue<KeyPress> m_QueuedKeys = new();
    private readonly List<KeyPress> m_Keys = [];
    private bool m_IsMiddlePressQueued;
    private bool m_WasMiddlePressed;

    internal StageInput(Stage stage)
    {
        m_Stage = stage;
        m_Router = new PointerRouter(this);
    }

    /// <summary>The presses of this frame that the selection did not use.</summary>
    public IReadOnlyList<KeyPress> Keys => m_Keys;

    public Vector2 PointerPosition => m_Router.Position;
    public bool IsPointerDown => m_Router.IsDown;

    /// <summary>Whether a finger came down in this frame, on anything or nothing.</summary>
    public bool WasPointerPressed { get; private set; }

    /// <summary>A press counts for at least one frame, even if it is over before that frame begins.</summary>
    public bool IsMiddleButtonDown
    {
        get => field || m_WasMiddlePressed;
        set
        {
            field = value;
            m_IsMiddlePressQueued |= value;
        }
    }

    public int Fingers => IsMiddleButtonDown ? FingersOfTheMiddleButton : IsPointerDown ? 1 : 0;
    public bool ShowsHand => m_Router.ShowsHand;

    /// <summary>The object that has the keyboard's attention, such as a text field.</summary>
    public SceneObject? Selection { get => field is { IsShown: true } ? field : null; set; }

    /// <summary>Set by the host while a stage above takes all input.</summary>
    public bool IsCovered { get; set; }

    /// <summary>While it is set, no key gets past the selection, not even the back key.</summary>
    public bool AreKeysBlocked { get; set; }

    /// <summary>Whether a <see cref="Modal"/> is up on this stage.</summary>
    public bool HasModal => ModalCount > 0;

    internal int ModalCount { get; set; }

    public void Enqueue(PointerEvent pointer) => m_QueuedPointer.Enqueue(pointer);

    public void Enqueue(KeyPress press) => m_QueuedKeys.Enqueue(press);

    /// <summary>Whether the key went down in this frame.</summary>
    public bool WasPressed(Key key) => IndexOfPress(key) >= 0;

    /// <summary>As <see cref="WasPressed"/>, but components that run later in the frame do not see the press.</summary>
    public bool TakePress(Key key)
    {
        var index = IndexOfPress(key);
        if (index >= 0) m_Keys.RemoveAt(index);
        return index >= 0;
    }

    /// <summary>The object of the topmost graphic that blocks input at a point of the screen.</summary>
    public SceneObject? ObjectAt(Vector2 point) => m_Stage.DrawList.HitTest(point)?.SceneObject;

    /// <summary>The target that a press at this point would go to, usable or not.</summary>
    public PointerTarget? TargetAt(Vector2 point) => m_Router.TargetAt(point);

    /// <summary>Whether a click on the middle of a control would reach it now.</summary>
    public bool CanClick(PointerTarget target) => !IsCovered && target.IsUsable && TargetAt(target.SceneObject.WorldRect.Center) == target;

    internal void Dispatch()
    {
        m_Keys.Clear();
        WasPointerPressed = false;
        (m_WasMiddlePressed, m_IsMiddlePressQueued) = (m_IsMiddlePressQueued, false);
        while (m_QueuedPointer.TryDequeue(out var pointer))
        {
            WasPointerPressed |= pointer.Action == PointerAction.Down;
            Log.Guard((m_Router, pointer), static it => it.m_Router.Handle(it.pointer));
        }

        Log.Guard(m_Router, static router => router.RefreshHover());
        while (m_QueuedKeys.TryDequeue(out var press)) Log.Guard((Input: this, press), static it => it.Input.Deliver(it.press));
    }

    private void Deliver(KeyPress press)
    {
        if (Selection?.Get<IKeyReceiver>()?.Receive(press) != true && !AreKeysBlocked) m_Keys.Add(press);
    }

    private int IndexOfPress(Key key)
    {
        for (var i = 0; i < m_Keys.Count; i++)
        {
            if (m_Keys[i].Key == key && !m_Keys[i].IsRepeat) return i;
        }

        return -1;
    }
}
