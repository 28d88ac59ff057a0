namespace Norrix.Look;

/// <summary>Words that restyle a widget where it is built. Each returns its widget, so that they chain.</summary>
public static class Styling
{
    public static T Colored<T>(this T graphic, Color color) where T : Graphic => graphic.Also(it => it.Color = color);

    /// <summary>Lets clicks through to whatever lies behind.</summary>
    public static T ClickThrough<T>(this T graphic) where T : Graphic => graphic.Also(it => it.BlocksInput = false);

    public static T OnClick<T>(this T button, Action action) where T : Button => button.Also(it => it.Clicked += action);

    /// <summary>Cuts the node's children to its rectangle.</summary>
    public static T Clipped<T>(this T node, float cornerRadius = 0) where T : INode => node.With(new Clip { CornerRadius = cornerRadius });

    /// <summary>Paints a box behind a row, column or stack.</summary>
    public static SceneObject On(this SceneObject node, Color color, float cornerRadius = 0) =>
        node.With(new Image { Color = color, CornerRadius = cornerRadius });

    public static SceneObject On(this SceneObject node, Gradient gradient, float cornerRadius = 0) =>
        node.With(new Image { Gradient = gradient, CornerRadius = cornerRadius });

    /// <summary>Gives the node's box the soft shadow of a card.</summary>
    public static T Raised<T>(this T node) where T : INode => node.Also(it => it.SceneObject.Get<Image>()!.Shadow = Shape.CardShadow);

    extension(Label label)
    {
        public Label Aligned(Vector2 spot) => label.Also(it => it.Alignment = spot);

        public Label Centered() => label.Aligned(Spot.Center);

        /// <summary>Shrinks in place of wrapping.</summary>
        public Label OneLine() => label.Also(it => it.Wraps = false);

        public Label InSize(float size) => label.Also(it => (it.FontSize, it.MinFontSize) = (size, Math.Min(size, TextStyle.Smallest)));

        public Label InWeight(FontWeight weight) => label.Also(it => it.Weight = weight);

        /// <summary>Replaces the coin as what the text's sprite tags show.</summary>
        public Label WithIcons(params Sprite[] icons) => label.Also(it => it.Icons = icons);
    }
}
