namespace Gridlore.Game.Meta.Settings;

/// <summary>A settings row that leads somewhere.</summary>
public class UiButton : UiElement
{
    public Button Button => SceneObject.Get<Button>()!;

    protected virtual SceneObject End => Ui.Glyph(Icon.ChevronRight, 56, Palette.Faint);

    protected override SceneObject Build() => Ui.Tappable(Row(End), Shape.TileRadius);
}

/// <summary>A settings row whose click changes the value that it shows.</summary>
public sealed class UiButtonText : UiButton
{
    public Label Text { get; } = Value();

    protected override SceneObject End => Text;
}

/// <summary>A settings row that ends in a picture; a larger one where it advertises another game.</summary>
public sealed class UiButtonImage(bool isLarge) : UiButton
{
    public Image Image { get; } = Ui.Picture(null, isLarge ? 96 : 64);

    protected override SceneObject End => Image;

    public void SetImageSize(float width, float height) => Image.Sized(width, height);
}
