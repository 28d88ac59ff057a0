namespace Norrix.Look;

/// <summary>An icon or a drawing on a pale disc.</summary>
public sealed class Emblem(float size) : View
{
    private const float IconShare = 0.56f;
    private const float DrawingShare = 0.74f;

    public Image Disc { get; } = Ui.Circle(Palette.Well, size);
    public Image Symbol { get; } = Ui.Picture(null);

    /// <summary>An icon takes the colour; a drawing keeps its own.</summary>
    public void Show(Sprite sprite, Color color)
    {
        var margin = new Vector2((1 - (sprite.IsMask ? IconShare : DrawingShare)) / 2);
        Disc.Color = color == Palette.Gold ? color.Lighter(0.78f) : Palette.Wash(color);
        Symbol.Sprite = sprite;
        Symbol.Colored(sprite.IsMask ? color : Color.White).Anchored(margin, Vector2.One - margin);
    }

    protected override SceneObject Build() => Disc.Holding(Symbol);
}
