using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Norrix.Engine.Ui;

/// <summary>Lets the player type one line of text into its object. A click gives it the keys.</summary>
public sealed class TextField : PointerTarget, IKeyReceiver
{
    private const float CaretWidth = 4;
    private const float BlinkSeconds = 0.53f;

    private readonly Image m_Caret = new() { BlocksInput = false, Enabled = false };
    private readonly SceneObject m_Window;
    private int m_CaretIndex;
    private float m_SinceEdit;
    private bool m_WasFocused;

    public TextField() => m_Window = new Clip().Named("Text").Holding(Placeholder, Label, m_Caret.Sized(CaretWidth).At(Spot.Left));

    /// <summary>Raised for every change of the text, also by code.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised by the Enter key.</summary>
    public event Action<string>? Submitted;

    /// <summary>Raised when the field loses the keys, in whatever way.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Shows the text: for choosing its size and colour.</summary>
    public Label Label { get; } = new() { Wraps = false, IsRich = false, Color = Color.Black };

    /// <summary>Shown while the field is empty.</summary>
    public Label Placeholder { get; } = new() { Wraps = false, Color = Color.Black.WithAlpha(0.4f) };

    /// <summary>The room between the object's sides and the text.</summary>
    public Edges Padding { set => m_Window.Fill(value); }

    /// <summary>With 0 there is none.</summary>
    public int CharacterLimit { get; set; }

    [AllowNull]
    public string Text
    {
        get => Label.Text;
        set => Change(Fitting(value ?? "", 0), int.MaxValue);
    }

    public bool IsFocused => Stage.Input.Selection == SceneObject;

    // A letter with its accents, or a pair of surrogates, is one step for the caret.
    private int NextStop => m_CaretIndex + StringInfo.GetNextTextElementLength(Text, m_CaretIndex);
    private int PreviousStop => StringInfo.ParseCombiningCharacters(Text).LastOrDefault(stop => stop < m_CaretIndex);

    public void Focus() => Stage.Input.Selection = SceneObject;

    /// <summary>Sets the text without raising <see cref="Changed"/>.</summary>
    public void SetSilently(string? text) => Show(Fitting(text ?? "", 0), int.MaxValue);

    public bool Receive(KeyPress press)
    {
        if (!IsUsable) return false;

        switch (press.Key)
        {
            case Key.Character when !press.IsChord: Type(press.Character.ToString()); break;
            case Key.Character when press is { Character: 'v' or 'V', Modifiers: KeyModifiers.Control }: Type(Clipboard.Text); break;
            case Key.Backspace: Change(Text[..PreviousStop] + Text[m_CaretIndex..], PreviousStop); break;
            case Key.Delete: Change(Text[..m_CaretIndex] + Text[NextStop..], m_CaretIndex); break;
            case Key.Left: Show(Text, PreviousStop); break;
            case Key.Right: Show(Text, NextStop); break;
            case Key.Home: Show(Text, 0); break;
            case Key.End: Show(Text, Text.Length); break;
            case Key.Enter or Key.Back: Leave(submits: press.Key == Key.Enter); break;
            default: return false;
        }

        return true;
    }

    protected internal override void OnClick(Vector2 point)
    {
        var x = Label.SceneObject.PointFromWorld(point).X - Label.SceneObject.LocalRect.X;
        Focus();
        Show(Text, StringInfo.ParseCombiningCharacters(Text).Append(Text.Length).MinBy(stop => Math.Abs(Label.WidthOfFirst(stop) - x)));
    }

    protected override void OnFrame()
    {
        m_SinceEdit += Stage.Time.RealDelta;
        NoteFocus();
        m_Caret.Enabled = m_WasFocused && m_SinceEdit % (2 * BlinkSeconds) < BlinkSeconds;
    }

    protected override void OnDisabled()
    {
        if (IsFocused) Stage.Input.Selection = null;
        m_Caret.Enabled = false;
        NoteFocus();
    }

    private protected override void OnAttached()
    {
        SceneObject.AddChild(m_Window);
        CatchPointer();
    }

    private void NoteFocus()
    {
        if (m_WasFocused == IsFocused) return;

        m_WasFocused = IsFocused;
        Show(Text, m_CaretIndex);
        if (!m_WasFocused) EditEnded?.Invoke(Text);
    }

    private void Leave(bool submits)
    {
        NoteFocus();
        Stage.Input.Selection = null;
        if (submits) Submitted?.Invoke(Text);
    }

    /// <summary>As much of a text as one line, and the limit, have room for.</summary>
    private string Fitting(string text, int taken)
    {
        var line = string.Concat(text.Where(static character => !char.IsControl(character)));
        return CharacterLimit > 0 ? line[..Math.Clamp(CharacterLimit - taken, 0, line.Length)] : line;
    }

    private void Type(string text)
    {
        var added = Fitting(text, Text.Length);
        Change(Text.Insert(m_CaretIndex, added), m_CaretIndex + added.Length);
    }

    private void Change(string text, int caret)
    {
        var before = Text;
        Show(text, caret);
        if (text != before) Changed?.Invoke(text);
    }

    private void Show(string text, int caret)
    {
        (Label.Text, m_CaretIndex, m_SinceEdit) = (text, Math.Min(caret, text.Length), 0);
        Placeholder.Enabled = text.Length == 0;

        // A long text slides just far enough to keep the caret in sight.
        var (x, room) = (Label.WidthOfFirst(m_CaretIndex), Math.Max(0, m_Window.Width - CaretWidth));
        var slide = Math.Max(Math.Clamp(Label.SceneObject.X, -x, room - x), room - Label.WidthOfFirst(text.Length));
        Label.SceneObject.X = m_WasFocused ? Math.Min(0, slide) : 0;
        m_Caret.Color = Label.Color;
        m_Caret.Sized(CaretWidth, Label.FontSize * Label.LineSpacing).SceneObject.X = Label.SceneObject.X + x;
    }
}
