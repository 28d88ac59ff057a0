namespace Norrix.Look;

/// <summary>Makes the widgets that scenes are built from. This half holds those that only show; the other, those that answer.</summary>
public static partial class Ui
{
    /// <summary>A root that covers the screen in canvas units. Higher orders cover lower ones.</summary>
    public static Canvas Canvas(string name, int sortOrder, params ReadOnlySpan<SceneObject> children) =>
        new SceneObject(name, children).With(new CanvasScaler()).Add(new Canvas { SortOrder = sortOrder });

    /// <summary>A root for dialogs and notices. On a wide screen it follows the height, so that they do not swell to fill the width.</summary>
    public static Canvas DialogCanvas(string name, int sortOrder, params ReadOnlySpan<SceneObject> children)
    {
        var isWide = Screen.Width / CanvasScaler.Reference.X > Screen.Height / CanvasScaler.Reference.Y;
        return Canvas(name, sortOrder, children).Also(it => it.SceneObject.Get<CanvasScaler>()!.Match = isWide ? 1 : 0);
    }

    /// <summary>A canvas inside another, covering its parent, that can be hidden while its components run on.</summary>
    public static Canvas Layer(params ReadOnlySpan<SceneObject> children) => Stack(children).Add(new Canvas());

    /// <summary>A plain rectangle, covering its parent unless placed or sized, whose children lie on their own anchors.</summary>
    public static SceneObject Stack(params ReadOnlySpan<SceneObject> children) => new("", children);

    /// <summary>Children side by side, centred both ways.</summary>
    public static SceneObject Row(float spacing, params ReadOnlySpan<SceneObject> children) => Stack(children).With(new Row { Spacing = spacing });

    /// <summary>Children from the top down, stretched to its width.</summary>
    public static SceneObject Column(float spacing, params ReadOnlySpan<SceneObject> children) =>
        Stack(children).With(new Column { Spacing = spacing });

    /// <summary>Columns that share the width. Without a cell height, the cells are square.</summary>
    public static Grid Grid(int columns, float spacing, float cellHeight = 0, params ReadOnlySpan<SceneObject> children) =>
        Stack(children).Add(new Grid { Columns = columns, Spacing = new Vector2(spacing), CellSize = new Vector2(0, cellHeight) });

    /// <summary>Takes the room left in a row or column.</summary>
    public static SceneObject Spacer() => Stack().Grow();

    public static SceneObject Gap(float size) => Stack().Sized(size);

    /// <summary>A white, padded column with a shadow.</summary>
    public static SceneObject Card(params ReadOnlySpan<SceneObject> children) =>
        Column(Space.S, children).Padded(Space.M).On(Palette.Card, Shape.CardRadius).Raised();

    /// <summary>The white column in the middle of the screen that a popup is made of, as tall as its content.</summary>
    public static SceneObject PopupCard(params ReadOnlySpan<SceneObject> children) =>
        Column(Space.M, children).Padded(new Edges(Space.XL, 70, Space.XL, Space.XL))
            .On(Palette.Card, Shape.PopupRadius).Wide(Shape.PopupWidth).At(Spot.Center);

    /// <summary>A pill around a few small things, such as a coin and an amount.</summary>
    public static SceneObject Chip(Color color, params ReadOnlySpan<SceneObject> children) =>
        Row(Space.S, children).Padded(Space.L, 20).On(color, Image.Round).FitWidth();

    public static Image Box(Color color, float cornerRadius = 0) => new() { Color = color, CornerRadius = cornerRadius };

    public static Image Box(Gradient gradient, float cornerRadius = 0) => new() { Gradient = gradient, CornerRadius = cornerRadius };

    public static Image Circle(Color color, float size) => Box(color, Image.Round).Sized(size).ClickThrough();

    public static Image Ring(Color color, float size, float thickness) => Circle(color, size).Also(it => it.Outline = thickness);

    /// <summary>A line one window pixel thick, however large the window.</summary>
    public static Image Divider() => Box(Palette.Line).Tall(Shape.Hairline).ClickThrough().Also(it => it.IsHairline = true);

    /// <summary>Covers its parent unseen and swallows every click while it is enabled.</summary>
    public static Image Blocker() => Box(Color.Clear).Fill().Named("Blocker");

    /// <summary>The dark veil behind a popup.</summary>
    public static Image Overlay(float alpha = 0.6f) => Box(Palette.Overlay.WithAlpha(alpha)).Fill().Named("Overlay");

    /// <summary>A drawing that keeps its shape. Clicks pass through it.</summary>
    public static Image Picture(Sprite? sprite) => new() { Sprite = sprite, BlocksInput = false };

    public static Image Picture(Sprite? sprite, float size) => Picture(sprite).Sized(size);

    public static Image Glyph(Sprite icon, float size, Color color) => Picture(icon, size).Colored(color);

    /// <summary>An icon or a drawing on a pale disc of its colour.</summary>
    public static Emblem Emblem(Sprite sprite, Color color, float size) => new Emblem(size).Also(it => it.Show(sprite, color));

    /// <summary>Text that wraps, then shrinks. Its sprite tag 0 is the coin.</summary>
    public static Label Label(TextStyle style, string text = "") =>
        new Label { Text = text, Weight = style.Weight, Color = style.Color, Icons = [Art.Coin] }.InSize(style.Size);

    public static ProgressBar ProgressBar(Color color, float height = 22) => new ProgressBar(color).Tall(height);
}
