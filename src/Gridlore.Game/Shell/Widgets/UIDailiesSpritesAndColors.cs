namespace Gridlore.Game.Shell.Widgets;

/// <summary>The icon and colour of each weekday, given from Sunday on.</summary>
public sealed class UIDailiesSpritesAndColors(params (Sprite Sprite, Color Color)[] days)
{
    public Sprite GetImageForDay(DayOfWeek day) => days[(int)day].Sprite;

    public Color GetDailyImageColor(DayOfWeek day) => days[(int)day].Color;

    public void ShowOn(Emblem emblem, DayOfWeek day) => emblem.Show(GetImageForDay(day), GetDailyImageColor(day));

    public void SetImageToDailySpriteAndColor(Image image, DayOfWeek day) => (image.Sprite, image.Color) = days[(int)day];
}
