namespace Gridlore.Game.Meta.Streak;

/// <summary>The marks and colours of a day on the streak ladder.</summary>
public static class StreakLadderStopUIData
{
    public static Sprite DoubleCheckMarkSprite => Icon.CheckAll;
    public static Sprite SingleCheckMarkSprite => Icon.CheckBold;
    public static Color StreakDoneColor => Palette.Green;
    public static Color StreakNotDoneColor => Palette.Muted;
}
