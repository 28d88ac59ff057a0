/*
 * Lays out the drawn keyboard from s_Rows, one cap for each letter, with the two special keys at
 * the ends of the last row. The caps are built blank and flattened row by row into
 * m_AllKeyCapViews; OnCreate relies on that order to give them their letters.
 */
namespace Gridlore.Game.Board.Keys;

public sealed partial class EngineKeyboardCharacterFeeder
{
    private const float SpecialKeyWidth = 1.5f;

    private static readonly Color s_SpecialKey = Color.Rgb(0xCDD1DE);

    private KeyCapView[] m_AllKeyCapViews = null!;
    private Button m_BackSpaceButton = null!;
    private Button m_TriggerDebugButton = null!;

    protected override SceneObject Build()
    {
        KeyCapView[][] rows = [.. s_Rows.Select(letters => letters.Select(_ => new KeyCapView().Grow()).ToArray())];
        m_AllKeyCapViews = [.. rows.SelectMany(row => row)];
        m_TriggerDebugButton = SpecialKey("Switch direction", Icon.SwapHorizontal);
        m_BackSpaceButton = SpecialKey("Backspace", Icon.BackspaceOutline);
        // Taking a plain Grow as one share, the rows come out equally wide: 10 caps, then 0.5 + 9
        // + 0.5, then 1.5 + 7 + 1.5.
        return Ui.Column(Space.None,
                KeyRow([.. rows[0]]),
                KeyRow([Ui.Stack().Grow(0.5f), .. rows[1], Ui.Stack().Grow(0.5f)]),
                KeyRow([m_TriggerDebugButton, .. rows[2], m_BackSpaceButton]))
            .Padded(new Edges(Space.XS, 12, Space.XS, 0));
    }

    private static SceneObject KeyRow(SceneObject[] keys) => Ui.Row(Space.None, keys).Stretched().Grow();

    private static Button SpecialKey(string name, Sprite icon)
    {
        var face = new KeyFace(s_SpecialKey).Holding(Ui.Glyph(icon, 58, Palette.Ink).At(Spot.Center, y: 2));
        var button = face.SceneObject.Add(new Button()).Named(name).Grow(SpecialKeyWidth);
        button.StateChanged += face.Show;
        return button;
    }
}
