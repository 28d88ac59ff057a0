namespace Norrix.VirtualDevice.Advertising;

/// <summary>The pieces that the house ads are drawn from.</summary>
internal static class Artwork
{
    /// <summary>Places on a halo, as fractions of its size, with the size of the dot that floats there.</summary>
    private static readonly Vector3[] s_Dots =
        [new(-0.62f, 0.22f, 0.09f), new(-0.55f, -0.33f, 0.05f), new(0.6f, -0.2f, 0.11f), new(0.53f, 0.37f, 0.05f)];

    public static SceneObject AdMark() =>
        Ui.Row(Space.None, Ui.Label(TextStyle.Small, "Ad").InWeight(FontWeight.Bold)).Padded(Space.S, 4).On(Palette.Card, 10);

    /// <summary>An app's icon on two discs of its colour, among a few dots. The icon is the last child.</summary>
    public static SceneObject Halo(SiblingApp app, float size) =>
        Ui.Stack(
        [
            Ui.Circle(app.Color.Lighter(0.76f), size),
            Ui.Circle(Palette.Card, size * 0.82f),
            .. s_Dots.Select(dot => Ui.Circle(app.Color.Lighter(0.55f), dot.Z * size).At(Spot.Center, dot.X * size, dot.Y * size).SceneObject),
            Ui.Picture(app.Icon, size * 0.54f),
        ]).Tall(size);
}
