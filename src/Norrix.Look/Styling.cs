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

    /// <summary>Makes a background cover its parent and reach on past the safe area, at the screen's sides and the given ends.</summary>
    /// <remarks>For a parent along those edges of the safe area, as a page or a bar is; <paramref name="beyond"/> reaches further.</remarks>
    public static T ReachingPastSafeArea<T>(this T node, bool top = true, bool bottom = true, Edges beyond = default) where T : INode =>
        node.FittedToSafeArea(outward: true, top, bottom, beyond);

    /// <summary>Makes an object cover its parent, a screen-wide one, less what the notch, the corners and the gesture bar cover.</summary>
    public static T InsideSafeArea<T>(this T node) where T : INode => node.FittedToSafeArea(outward: false, top: true, bottom: true, beyond: default);

    private static T FittedToSafeArea<T>(this T node, bool outward, bool top, bool bottom, Edges beyond) where T : INode
    {
        var fill = node.SceneObject.Get<SafeAreaFill>() ?? node.SceneObject.Add(new SafeAreaFill());
        (fill.Outward, fill.Top, fill.Bottom, fill.Beyond) = (outward, top, bottom, beyond);
        fill.Refresh();
        return node;
    }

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
