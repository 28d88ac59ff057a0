/*
 * Draws an alert inside the application, on one dialog per launch that is reused. Alert stores the
 * texts and actions on the instance, activates its object and redraws the card from them. A press
 * hides the dialog and runs the action at the button's index, so ButtonList and ActionList must be
 * in the same order.
 */
namespace Norrix.Framework.Core.DeviceAccess;

/// <summary>The one dialog that stands in for the system's where there is no device. A new alert replaces the one shown.</summary>
public sealed class EditorUiDialog : View
{
    private const int SortOrder = 100;
    private const int MostButtonsInARow = 2;

    private static readonly LaunchLocal<EditorUiDialog?> s_Instance = new();

    private readonly SceneObject m_Window = Ui.PopupCard();

    /// <summary>
    /// A destroyed dialog counts as none: a new one is then added to the launch's Game and kept in
    /// the slot.
    /// </summary>
    public static EditorUiDialog Instance =>
        s_Instance.Value is { IsDestroyed: false } dialog ? dialog : s_Instance.Value = Launch.Current.Game.Add(new EditorUiDialog());

    public string Title { get; private set; } = "";
    public string Message { get; private set; } = "";
    public string[] ButtonList { get; private set; } = [];
    public Action?[] ActionList { get; private set; } = [];

    public static void Alert(string title, string message, string[] buttonList, Action?[] actionList)
    {
        var dialog = Instance;
        (dialog.Title, dialog.Message, dialog.ButtonList, dialog.ActionList) = (title, message, buttonList, actionList);
        dialog.SceneObject.Active = true;
        dialog.DrawWindowContent();
    }

    public void Close() => SceneObject.Active = false;

    protected override SceneObject Build() =>
        Ui.Canvas("QzLibGUIDialog", SortOrder, Ui.Box(Color.Black.WithAlpha(0.25f)).Named("QzLibGUIDialogBackground"), m_Window);

    private void DrawWindowContent()
    {
        // The card outlives the alert, so without this the last alert's labels and buttons would
        // stay above the new ones.
        m_Window.DestroyChildren();
        DrawTitle();
        DrawMessage();
        DrawButtons();
    }

    private void DrawTitle() => m_Window.AddChild(Ui.Label(TextStyle.Heading, Title)).SceneObject.Active = !Title.IsNullOrEmpty();
    private void DrawMessage() => m_Window.AddChild(Ui.Label(TextStyle.Body, Message)).SceneObject.Active = !Message.IsNullOrEmpty();

    private void DrawButtons()
    {
        var buttons = m_Window.AddChild(ButtonList.Length > MostButtonsInARow ? Ui.Column(Space.S) : Ui.Row(Space.S));
        // The index is taken before the reversal, so it still matches ActionList: for [Yes, No],
        // No is added first with index 1, then Yes with index 0.
        foreach (var (index, text) in ButtonList.Index().Reverse())
            buttons.AddChild(Ui.SmallButton(text.ToUpperInvariant(), Palette.Blue).OnClick(() => Press(index)));
    }

    private void Press(int index)
    {
        // Closing comes first because the action may raise another alert on this same dialog,
        // which a later Close would hide.
        Close();
        // With a null action, or fewer actions than buttons, the press just closes the dialog.
        ActionList.ElementAtOrDefault(index)?.Invoke();
    }
}
