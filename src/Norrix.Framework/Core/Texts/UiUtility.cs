/*
 * Produces and edits strings without keeping state between calls. The markup methods wrap a text
 * in tags, and their extension forms forward to the plain ones so that calls can be chained. The
 * time methods turn seconds into a TimeSpan and share ClockText for the digits. ValidateText sends
 * typed text through RemoveRichTags first and then tidies its blanks and @ signs.
 */
namespace Norrix.Framework.Core.Texts;

/// <summary>Marks texts up, writes times and cleans what was typed.</summary>
public static partial class UiUtility
{
    private static readonly (string Marker, string Harmless)[] s_RichTags =
        [("</material>", "<material>"), ("</color>", "<color>"), ("</size>", "<size>"), ("</i>", "<i>"), ("</b>", "<b>"), ("<quad", "quad")];

    public static string ColoredText(string? text, Color color) => $"<color={EncodeColor(color)}>{text}</color>";
    public static string EncodeColor(Color color) => "#" + ColorHelper.Encode32(color);
    public static string BoldText(string? text) => $"<b>{text}</b>";
    public static string Bold(this string? text) => BoldText(text);
    public static string ItalicText(string? text) => $"<i>{text}</i>";
    public static string Italic(this string? text) => ItalicText(text);
    public static string Underline(this string? text) => $"<u>{text}</u>";
    public static string SizedText(string? text, int size) => $"<size={size}>{text}</size>";
    /// <summary>
    /// The argument's type picks the overload: 2 gives size=2, while 2f is a share of the normal
    /// size and gives size=200%.
    /// </summary>
    public static string SizedText(string? text, float percent) => $"<size={Percent(percent)}>{text}</size>";
    public static string Size(this string? text, float percent) => SizedText(text, percent);
    public static string Hyperlink(this string? text, string link) => $"<link={link}>{text}</link>";
    public static string HyperlinkUnderlined(this string? text, string link) => $"<link=\"{link}\">{Underline(text)}</link>";
    /// <summary>
    /// A half goes to the even number, so 0.125 gives 12%.
    /// </summary>
    public static string Percent(float value) => $"{(int)MathF.Round(value * 100)}%";

    /// <summary>Minutes and seconds, after the hours if there are any. Whole days are left out.</summary>
    public static string SecondsToString(int seconds, string format = "00") => seconds < 0 ? "0" : ClockText(TimeSpan.FromSeconds(seconds), format);

    /// <summary>
    /// Rounds up, so a countdown at 59.2 shows 01:00 and one at 0.3 still shows 00:01.
    /// </summary>
    public static string SecondsToStringFloat(float seconds, string format = "00") => SecondsToString((int)MathF.Ceiling(seconds), format);

    public static string SecondsToFormat(float seconds)
    {
        if (seconds < 0) return "0";

        // Rounding to whole milliseconds before the split lets 59.9996 carry over into a full
        // minute.
        var time = TimeSpan.FromMilliseconds(Math.Round(seconds * 1000d));
        return $"{ClockText(time, "00")}:{time.Milliseconds:0000}";
    }

    /// <summary>Replaces only the first occurrence.</summary>
    public static string Replace(string source, string oldValue, string newValue, StringComparison comparison)
    {
        var index = source.IndexOf(oldValue, comparison);
        return index < 0 ? source : source[..index] + newValue + source[(index + oldValue.Length)..];
    }

    public static string RemoveRichTags(string text) => s_RichTags.Aggregate(text, (rest, tag) => rest.ReplaceIgnoreCase(tag.Marker, tag.Harmless));

    public static string ValidateText(string text)
    {
        var cleaned = RemoveRichTags(text).PopSymbols(' ').PopSymbols('@');
        return cleaned.StartsWith(' ') ? cleaned[1..] : cleaned;
    }

    public static List<int> GetIntIDs(int count) => [.. Enumerable.Range(0, count)];

    public static string? StripJson(string? text) => text?.Replace(" ", "").ReplaceLineEndings("");

    /// <summary>
    /// Hours is the part within a day, from 0 to 23: 125 seconds give 02:05, 3725 give 01:02:05 and
    /// 90000, which is 25 hours, give 01:00:00.
    /// </summary>
    private static string ClockText(TimeSpan time, string format) =>
        (time.Hours == 0 ? "" : $"{time.Hours.ToString(format)}:") + $"{time.Minutes.ToString(format)}:{time.Seconds.ToString(format)}";
}
