namespace Norrix.Look;

public static partial class Ui
{
    private const float PressedScale = 0.97f;
    private const float DisabledAlpha = 0.4f;
    private const float IconButtonSize = 112;
    private const float FieldHeight = 110;

    /// <summary>The pill that every action of a screen is. In a row, let it grow or give it a width.</summary>
    public static PillButton Button(string text, Color color, float height = Shape.ButtonHeight) => new PillButton(text, color, height).Tall(height);

    public static PillButton SmallButton(string text, Color color) => Button(text, color, Shape.SmallButtonHeight);

    /// <summary>The button of whatever is had for watching a video.</summary>
    public static PillButton VideoButton(string text, float height = Shape.ButtonHeight) =>
        Button(text, Palette.Green, height).WithIcon(Icon.PlayBox);

    /// <summary>A bare glyph with a generous place to click. Its name is what a player would call it.</summary>
    public static Button IconButton(string name, Sprite icon, Color? color = null, float size = 64) =>
        Tappable(Stack(Glyph(icon, size, color ?? Palette.Muted).At(Spot.Center)).Sized(Math.Max(IconButtonSize, size)), Image.Round).Named(name);

    /// <summary>The cross in a popup card's corner.</summary>
    public static Button CloseButton(Color? color = null) => IconButton("Close", Icon.Close, color, 56).At(Spot.TopRight, -Space.S, -Space.S);

    /// <summary>The player's balance, with a plus that leads to more.</summary>
    public static Button CoinsButton(SceneObject coin, SceneObject amount) =>
        Tappable(
            Row(Space.S,
                    Box(Palette.Line, Image.Round).Fill().ClickThrough().Also(it => it.Outline = Shape.Hairline),
                    coin.Sized(64),
                    amount,
                    Circle(Palette.Green, 52).Holding(Glyph(Icon.Plus, 38, Color.White).At(Spot.Center)))
                .Padded(new Edges(Left: 12, Right: 18)).Tall(88).On(Palette.Card, Image.Round)).Named("Coins");

    /// <summary>Words that can be clicked, for a minor action.</summary>
    public static Button TextButton(string text, Color? color = null) =>
        Tappable(Row(Space.None, Label(TextStyle.Note, text).InWeight(FontWeight.Medium).Colored(color ?? Palette.Blue).Centered())
            .Padded(Space.M, 20), Image.Round)
            .FitWidth();

    /// <summary>Makes a button of a card, row or tile: it lights up under the mouse and sinks when pressed.</summary>
    /// <param name="dimsWhenDisabled">False for a control that is only ever locked for the moment of an animation.</param>
    public static Button Tappable(SceneObject face, float? cornerRadius = null, bool dimsWhenDisabled = false)
    {
        var ground = face.Get<Image>();
        var highlight = face.AddChild(Box(Color.Clear, cornerRadius ?? ground?.CornerRadius ?? 0).Fill());
        var reach = face.AddChild(Box(Color.Clear).Fill().Inactive()).SceneObject;
        highlight.SceneObject.SiblingIndex = 0;
        reach.SiblingIndex = 0;
        var fade = dimsWhenDisabled ? face.GetOrAdd<AlphaGroup>() : null;
        var button = face.Add(new Button());
        var isSunk = false;
        button.StateChanged += state =>
        {
            var isDark = ground is { Gradient: not null } || (ground is { Alpha: > 0 } && Palette.TextOn(ground.Color) == Color.White);
            var light = isDark ? Color.White.WithAlpha(0.12f) : Palette.Blue.WithAlpha(0.07f);
            highlight.Color = state is ControlState.Hovered or ControlState.Pressed ? light : Color.Clear;
            fade?.Alpha = state == ControlState.Disabled ? DisabledAlpha : 1;
            if (isSunk == (state == ControlState.Pressed)) return;

            isSunk = !isSunk;
            face.Scale = new Vector2(isSunk ? PressedScale : 1);

            // The place to click keeps its size, or a press near the edge would be released outside it.
            (reach.Active, reach.Pivot, reach.Scale) = (isSunk, face.Pivot, Vector2.One / face.Scale);
        };
        return button;
    }

    /// <summary>A window, covering its parent unless placed, onto a column that is as tall as it needs to be.</summary>
    public static ScrollView Scroll(SceneObject content) => new() { Content = content.AlongTop() };

    /// <summary>A window onto a row that is as wide as it needs to be.</summary>
    public static ScrollView SideScroll(SceneObject content) => new()
    {
        IsHorizontal = true,
        ShowsBar = false,
        Content = content.Also(it => it.Pivot = Spot.Left).Anchored(Spot.BottomLeft, Spot.TopLeft).FitWidth(),
    };

    public static TextField TextField(string placeholder = "")
    {
        var input = Box(Palette.Well, Shape.TileRadius).Tall(FieldHeight).SceneObject.Add(new TextField { Padding = Edges.Both(Space.M, 0) });
        input.Label.InSize(TextStyle.Body.Size).Colored(Palette.Ink).MinFontSize = 0;
        input.Placeholder.InSize(TextStyle.Body.Size).Colored(Palette.Muted).Text = placeholder;
        return input;
    }

    public static Switch Switch(bool isOn = false) => new Switch().Also(it => it.SetSilently(isOn));
}
