using System.Text;

namespace Norrix.Framework.DevTools;

/// <summary>The words and colours that several debug pages share.</summary>
public static class DebugText
{
    // Stronger than the palette's colours of the same names.
    public static readonly Color PureRed = new(1, 0, 0);
    public static readonly Color PureGreen = new(0, 1, 0);
    public static readonly Color PureBlue = new(0, 0, 1);
    public static readonly Color PureCyan = new(0, 1, 1);
    public static readonly Color StandardYellow = new(1, 0.92f, 0.016f);

    public static string NoInstance => "Instance is NULL".Yellow();

    public static string Readiness(bool isReady) => isReady ? "Ready".Green() : "Not Ready".Yellow();

    public static string OrEmpty(string? text) => text.IsNullOrEmpty() ? "Empty" : text!;

    public static string In(this string? text, Color color) => UiUtility.ColoredText(text, color);

    public static string Lines(this IEnumerable<string> lines) => string.Join('\n', lines);

    public static StringBuilder Line(this StringBuilder text, string line = "") => text.Append(line).Append('\n');

    /// <summary>Finishes a block of value lines.</summary>
    public static string Gray(this StringBuilder text) => text.ToString().TrimEnd('\n').Gray();
}
