namespace Gridlore.Game.Meta.Home;

/// <summary>A counter at the foot of the home, which leads to the tab that holds what it counts.</summary>
public sealed class WantMoreButtonView(Sprite icon) : MenuButtonView
{
    public Label BottomText { get; } = Ui.Label(TextStyle.Caption).Colored(Palette.Ink);

    protected override SceneObject BuildFace() =>
        Ui.Row(Space.S, Ui.Glyph(icon, 60, Palette.Blue), BottomText.Grow()).Padded(Space.M, 0).On(Palette.Card, Shape.CardRadius).Raised();
}
