namespace Norrix.VirtualDevice.Chrome;

/// <summary>Something that the device shows over the game. While it is up, it has the mouse and the keys.</summary>
public abstract class Panel(IReadOnlyList<DialogButton> buttons) : View
{
    /// <summary>Above ads and banners, which also stand on the device's stage.</summary>
    public const int SortOrder = 10_000;

    private const int MostButtonsInARow = 2;
    private const float ButtonHeight = 112;

    private readonly Dictionary<DialogButton, PillButton> m_Controls = new(ReferenceEqualityComparer.Instance);

    internal event Action? Closed;

    /// <summary>Runs when the panel is dismissed without a button, as by the back key.</summary>
    public Action? OnBack { get; init; }

    public bool IsClosed { get; private set; }

    /// <summary>A label that shows the text as written, since it may come from anywhere.</summary>
    public static Label Plain(TextStyle style, string text) => Ui.Label(style, text).Also(it => it.IsRich = false);

    /// <summary>The control of one of the panel's buttons, for changing its text or locking it.</summary>
    public PillButton ControlOf(DialogButton button) => m_Controls.TryGetValue(button, out var control) ? control : m_Controls[button] = Make(button);

    /// <summary>Takes the panel down, or out of the queue, and calls nobody back.</summary>
    public void Close()
    {
        if (IsClosed) return;

        IsClosed = true;
        SceneObject.Destroy();
        Closed?.Invoke();
    }

    protected void Dismiss() => CloseWith(OnBack);

    protected override void OnFrame()
    {
        if (Stage.Input.TakePress(Key.Back)) Dismiss();
    }

    protected static SceneObject Over(SceneObject veil, SceneObject window) => Ui.DialogCanvas("", SortOrder, veil, window).With(new Modal());

    /// <summary>The preferred button stands at the right of a row, or at the top of a column.</summary>
    protected SceneObject Buttons()
    {
        SceneObject[] controls = [.. buttons.Select(ControlOf)];
        var group = controls.Length > MostButtonsInARow
            ? Ui.Column(Space.S, controls)
            : Ui.Row(Space.M, [.. controls.Reverse().Select(it => it.Grow())]);
        return group.Also(it => it.Active = controls.Length > 0);
    }

    private PillButton Make(DialogButton button) =>
        Ui.Button(button.Text, ReferenceEquals(button, buttons[0]) ? Palette.Blue : Palette.Well, ButtonHeight).Dimming().OnClick(() => Tap(button));

    private void Tap(DialogButton button)
    {
        if (button.KeepsOpen) button.OnTap?.Invoke();
        else CloseWith(button.OnTap);
    }

    private void CloseWith(Action? answer)
    {
        if (IsClosed) return;

        Close();
        answer?.Invoke();
    }
}
