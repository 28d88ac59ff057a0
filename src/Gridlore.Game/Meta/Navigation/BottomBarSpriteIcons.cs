/*
 * Maps each tab to its icon and gives the two text colours. The calendar alone has a separate
 * drawing for when it is selected.
 */
namespace Gridlore.Game.Meta.Navigation;

/// <summary>The icons and colours of the bottom bar's buttons.</summary>
public static class BottomBarSpriteIcons
{
    public static Color SelectedColorForText => Palette.Blue;
    public static Color DeselectedColorForText => Palette.Muted;

    /// <summary>
    /// JOURNEY has no icon here and throws, like any value not listed.
    /// </summary>
    public static Sprite GetSpriteForTab(UITab tab, bool enabledVersion) => tab switch
    {
        UITab.HOME => Icon.Home,
        UITab.CALENDAR => enabledVersion ? Icon.CalendarMonth : Icon.CalendarMonthOutline,
        UITab.PACKS => Icon.ViewGrid,
        UITab.ACHIEVEMENTS => Icon.Trophy,
        _ => throw new ArgumentOutOfRangeException(nameof(tab), tab, null),
    };
}
