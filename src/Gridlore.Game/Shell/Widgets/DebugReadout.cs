namespace Gridlore.Game.Shell.Widgets;

/// <summary>The game's state, as debug mode shows it in the screen's corner: light text on a dark plate, which clicks pass through.</summary>
public sealed class DebugReadout : View
{
    private const float FontSize = 40;
    private const float PlateOpacity = 0.85f;

    private readonly Label m_Lines = new Label { IsRich = false, FontSize = FontSize, Color = Color.White }.FitWidth();

    public void Show(IEnumerable<string> lines) => m_Lines.Text = string.Join('\n', lines);

    protected override SceneObject Build() =>
        Ui.Stack(
            Ui.Column(Space.None, m_Lines)
                .Padded(Space.M, Space.S)
                .With(new Image { Color = Palette.Overlay.WithAlpha(PlateOpacity), CornerRadius = Space.S, BlocksInput = false })
                .FitWidth()
                .At(Spot.TopLeft, Space.S, -Space.S))
        .InsideSafeArea()
        .With(new Canvas { SortOrder = Layers.DebugWindows });
}
