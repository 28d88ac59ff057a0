namespace Norrix.Framework.DevTools;

/// <summary>The dark look of the developer tools, on which the debug palette reads well.</summary>
internal static class DebugLook
{
    public static readonly Color Ground = Palette.Overlay;
    public static readonly Color Panel = Palette.Ink;

    /// <summary>Light, since the texts of some buttons are coloured dark.</summary>
    public static readonly Color ButtonFace = Palette.Word;

    public static Label Heading(string text = "") => Ui.Label(TextStyle.Heading, text).Colored(Color.White).OneLine();

    public static Label Name(string text = "") => Ui.Label(TextStyle.Note, text).InWeight(FontWeight.Medium).Colored(Color.White);

    /// <summary>It never shrinks, or one long token would make a whole log small.</summary>
    public static Label Value() => Ui.Label(TextStyle.Caption).InWeight(FontWeight.Regular).Colored(DebugColor.Gray).Also(it => it.MinFontSize = 0);

    public static PillButton Button(string text = "") => Ui.SmallButton(text, ButtonFace);

    public static SceneObject Tile(SceneObject group) => group.Padded(Space.M, 20).On(Panel, Shape.TileRadius);

    /// <summary>A switch with its name on a tile, all of which flips it.</summary>
    public static SceneObject Labelled(Label name, Switch toggle) => Ui.Tappable(Tile(Ui.Row(Space.S, name.Grow(), toggle))).OnClick(toggle.Click);
}
