/*
 * Assembles a bottom-bar button from icon, name and highlight pill, in one of two arrangements
 * chosen when it is built. The button's state changes feed m_IsHovered, from which ShowHighlight
 * works out the pill's strength.
 */
namespace Gridlore.Game.Meta.Navigation;

public sealed partial class BottomBarButtonView
{
    private readonly Image m_ButtonImage = Ui.Glyph(Icon.Home, 64, Palette.Muted);
    private readonly Label m_ButtonText = Ui.Label(TextStyle.Caption, title).Centered().OneLine();
    private readonly Image m_Highlight = Ui.Box(Palette.Wash(Palette.Blue), Image.Round).ClickThrough();

    // A phone has the name below the pill; a tablet has the width to put it inside.
    protected override SceneObject Build()
    {
        Button.StateChanged += state =>
        {
            m_IsHovered = state is ControlState.Hovered or ControlState.Pressed;
            ShowHighlight();
        };
        var face = LayoutUtils.IsPhone
            ? Ui.Column(Space.XS, m_Highlight.Sized(144, 84).Holding(m_ButtonImage.At(Spot.Center)), m_ButtonText).Packed(Spot.Center)
            : Ui.Stack(m_Highlight.Fill(Edges.Both(Space.XS, Space.S)), Ui.Row(Space.S, m_ButtonImage.Sized(52), m_ButtonText.InSize(30)));
        // The button belongs to the clear box around the face, so its area is the full height of
        // the bar and not just the pill.
        return Ui.Box(Color.Clear).Holding(face).With(Button).Tall(Height);
    }
}
