namespace Gridlore.Game.Meta.Journey;

/// <summary>How the journey of one week of the year looks. It has its pictures only while that week's art is loaded.</summary>
public sealed class JourneyVisualData(int weekNumber, JourneyTheme theme)
{
    public int WeekNumber => weekNumber;
    public string JourneyTitle => theme.Title;

    /// <summary>The darkest of the three colours, on which white text reads well.</summary>
    public Color ProgressColor => theme.ProgressColor;

    /// <summary>The top of the sky.</summary>
    public Color GradientColor1 => theme.GradientColor1;

    public Color GradientColor2 => theme.GradientColor2;

    public Sprite? JourneyBackground { get; private set; }
    public Sprite? JourneySpriteCircle { get; private set; }

    /// <summary>What stands beside the road.</summary>
    public IReadOnlyList<Sprite> Scenery { get; private set; } = [];

    public void SetImages(Sprite? bg, Sprite? icon, params IReadOnlyList<Sprite> scenery) =>
        (JourneyBackground, JourneySpriteCircle, Scenery) = (bg, icon, scenery);
}
