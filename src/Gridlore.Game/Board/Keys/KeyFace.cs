namespace Gridlore.Game.Board.Keys;

/// <summary>How a key looks. The gaps around it are its own, so that no click falls between two keys.</summary>
public sealed class KeyFace(Color color) : View
{
    public const float Radius = 16;

    private const float Side = 5;
    private const float Gap = 6;
    private const float Edge = 5;

    private readonly Image m_Top = Ui.Box(color, Radius).Fill(new Edges(Side, Gap, Side, Gap + Edge));

    public void Show(ControlState state) => m_Top.Color = state switch
    {
        ControlState.Pressed => Palette.Word,
        ControlState.Hovered => Color.Lerp(color, Palette.Word, 0.4f),
        _ => color,
    };

    protected override SceneObject Build() =>
        Ui.Box(Color.Clear).Holding(Ui.Box(Palette.Ink.WithAlpha(0.16f), Radius).Fill(new Edges(Side, Gap + Edge, Side, Gap)), m_Top);
}
