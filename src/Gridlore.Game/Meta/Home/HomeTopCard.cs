namespace Gridlore.Game.Meta.Home;

/// <summary>The look that the journey's card and the achievement's share.</summary>
public static class HomeTopCard
{
    /// <summary>From the top down, leaning a little to the right.</summary>
    public static Gradient Sky(Color top, Color bottom) => new(top, bottom, new Vector2(0.42f, 1.25f), new Vector2(0.58f, -0.25f));

    public static SceneObject Hills() =>
        Ui.Stack(Ui.Picture(Art.Named("home/hills")).Also(it => it.Fit = SpriteFit.Stretch).AlongBottom(220)).Clipped(Shape.CardRadius);

    public static Label Caption(string text) => Ui.Label(TextStyle.Tag, text).InSize(29).Colored(Color.White.WithAlpha(0.8f));
}
