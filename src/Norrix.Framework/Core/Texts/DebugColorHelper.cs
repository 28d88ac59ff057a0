namespace Norrix.Framework.Core.Texts;

/// <summary>Wraps a text in a colour of the debug palette.</summary>
public static class DebugColorHelper
{
    public static string White(this string? text) => UiUtility.ColoredText(text, DebugColor.White);
    public static string Yellow(this string? text) => UiUtility.ColoredText(text, DebugColor.Yellow);
    public static string Green(this string? text) => UiUtility.ColoredText(text, DebugColor.Green);
    public static string Red(this string? text) => UiUtility.ColoredText(text, DebugColor.Red);
    public static string Cyan(this string? text) => UiUtility.ColoredText(text, DebugColor.Cyan);
    public static string Gray(this string? text) => UiUtility.ColoredText(text, DebugColor.Gray);
    public static string Blue(this string? text) => UiUtility.ColoredText(text, DebugColor.Blue);
    public static string YellowDark(this string? text) => UiUtility.ColoredText(text, DebugColor.YellowDark);
    public static string GreenDark(this string? text) => UiUtility.ColoredText(text, DebugColor.GreenDark);
    public static string RedDark(this string? text) => UiUtility.ColoredText(text, DebugColor.RedDark);
    public static string CyanDark(this string? text) => UiUtility.ColoredText(text, DebugColor.CyanDark);
    public static string Magenta(this string? text) => UiUtility.ColoredText(text, new Color(1, 0, 1));
}
