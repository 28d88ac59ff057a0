namespace Norrix.Framework.Core.Texts;

/// <summary>The palette of the developer pages and of diagnostic texts.</summary>
public static class DebugColor
{
    public static Color White { get; } = ColorHelper.HexToColor(0xFFFFFFFF);
    public static Color Yellow { get; } = ColorHelper.HexToColor(0xFFFF62FF);
    public static Color Green { get; } = ColorHelper.HexToColor(0x61FF72FF);
    public static Color Red { get; } = ColorHelper.HexToColor(0xFF7862FF);
    public static Color Cyan { get; } = ColorHelper.HexToColor(0x6CFFFDFF);
    public static Color Gray { get; } = ColorHelper.HexToColor(0xC3C3C3FF);
    public static Color Blue { get; } = ColorHelper.HexToColor(0x5698FFFF);
    public static Color YellowDark { get; } = ColorHelper.HexToColor(0x7B7200FF);
    public static Color GreenDark { get; } = ColorHelper.HexToColor(0x00961AFF);
    public static Color RedDark { get; } = ColorHelper.HexToColor(0xBA0801FF);
    public static Color CyanDark { get; } = ColorHelper.HexToColor(0x008B91FF);
}
