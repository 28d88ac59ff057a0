namespace Gridlore.Game.Meta.Home;

/// <summary>The shape that the home's sections share.</summary>
public static class HomeSection
{
    private const float HeadingHeight = 70;

    /// <summary>A heading above some cards, with a minor action at its end if there is one.</summary>
    public static SceneObject Of(Label heading, SceneObject cards, Button? action = null)
    {
        var line = Ui.Row(Space.None, heading.Grow()).Padded(4, 0).Tall(HeadingHeight);
        if (action is not null) line.Holding(action.At(Spot.Right, Space.S));
        return Ui.Column(Space.S, line, cards);
    }

    public static SceneObject Of(string heading, SceneObject cards) => Of(Ui.Label(TextStyle.Heading, heading), cards);
}
