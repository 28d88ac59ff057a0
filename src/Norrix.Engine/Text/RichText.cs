/*
 * Splits a text into spans of one style each, with icons as spans of their own. One pass looks for
 * tags, and each tag that is understood changes the current style, which the text after it takes
 * on. A tag that is unknown or malformed stays in the text as written. An instance holds the state
 * of a single parse.
 */
using System.Globalization;

namespace Norrix.Engine.Text;

/// <summary>Reads the tags in a text. A closing tag ends the latest tag of its own name, so they need not nest or close.</summary>
internal sealed class RichText
{
    private const float LargestSize = 2000;

    private static readonly Dictionary<string, uint> s_Colors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = 0x000000,
        ["blue"] = 0x0000FF,
        ["cyan"] = 0x00FFFF,
        ["gray"] = 0x808080,
        ["green"] = 0x00C853,
        ["grey"] = 0x808080,
        ["magenta"] = 0xFF00FF,
        ["orange"] = 0xFF8000,
        ["purple"] = 0xA020F0,
        ["red"] = 0xFF0000,
        ["white"] = 0xFFFFFF,
        ["yellow"] = 0xFFEB04,
    };

    private readonly List<TextSpan> m_Spans = [];
    /// <summary>
    /// For each tag name, the styles that were current just before its tags opened, latest on top.
    /// </summary>
    private readonly Dictionary<string, Stack<SpanStyle>> m_BeforeOpenTags = [];
    private readonly SpanStyle m_Plain;
    private SpanStyle m_Style;

    private RichText(SpanStyle plain) => m_Style = m_Plain = plain;

    public static List<TextSpan> Parse(string text, SpanStyle plain) => text.Contains('<') ? new RichText(plain).Read(text) : [new(text, plain)];

    /// <summary>
    /// Null, for text that is no finite number, makes the tag malformed, so it is shown rather than
    /// obeyed.
    /// </summary>
    private static float? Number(ReadOnlySpan<char> text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number) ? number : null;

    private static Color? ColorOf(string value) =>
        Color.TryParse(value, out var color) ? color : s_Colors.TryGetValue(value, out var rgb) ? Color.Rgb(rgb) : null;

    private List<TextSpan> Read(string text)
    {
        int start = 0, open = -1;
        for (var i = 0; i < text.Length; i++)
        {
            // A later bracket replaces an earlier one: in "a<b<i>" the tag is "i", and "a<b"
            // remains text.
            if (text[i] == '<') open = i;
            if (text[i] != '>' || open < 0) continue;

            // Taken before the tag is applied, since that may change the style and add an icon.
            // The text ahead of the tag is then inserted in front of that icon, in the old style.
            var (before, place) = (m_Style, m_Spans.Count);
            if (Apply(text[(open + 1)..i]))
            {
                if (open > start) m_Spans.Insert(place, new TextSpan(text[start..open], before));
                start = i + 1;
            }

            open = -1;
        }

        if (start < text.Length) m_Spans.Add(new TextSpan(text[start..], m_Style));
        return m_Spans;
    }

    /// <summary>Returns whether the tag is known and well formed.</summary>
    private bool Apply(string tag)
    {
        if (tag.StartsWith('/')) return Close(tag[1..].ToLowerInvariant());
        if (tag.StartsWith("sprite ", StringComparison.OrdinalIgnoreCase)) return AddIcon(tag.Split(' '));

        var parts = tag.Split('=', 2);
        var name = parts[0].ToLowerInvariant();
        if (Opened(name, parts.ElementAtOrDefault(1)?.Trim('"')) is not { } style) return false;

        m_BeforeOpenTags.TryAdd(name, []);
        m_BeforeOpenTags[name].Push(m_Style);
        m_Style = style;
        return true;
    }

    /// <summary>
    /// Bold depends on the plain weight, not the current one: Regular and Medium become Bold, while
    /// Bold and Black become Black. Nested bold tags thus add nothing. A value where none belongs,
    /// or a missing one, gives null.
    /// </summary>
    private SpanStyle? Opened(string name, string? value) => (name, value) switch
    {
        ("b", null) => m_Style with { Weight = m_Plain.Weight < FontWeight.Bold ? FontWeight.Bold : FontWeight.Black },
        ("i", null) => m_Style with { IsItalic = true },
        ("u", null) => m_Style with { IsUnderlined = true },
        ("s", null) => m_Style with { IsStruck = true },
        ("color", not null) when ColorOf(value) is { } color => m_Style with { Color = color },
        ("size", not null) when SizeOf(value) is { } size => m_Style with { Size = Math.Clamp(size, 0, LargestSize) },
        ("voffset", not null) when RiseOf(value) is { } rise => m_Style with { Rise = rise },
        ("link", not null) => m_Style with { Link = value },
        _ => null,
    };

    /// <summary>
    /// Restores only the property that the name governs, so tags may overlap: after
    /// "&lt;b&gt;&lt;color=red&gt;x&lt;/b&gt;" the text is still red but no longer bold. With no
    /// open tag of that name it returns to the plain style, and the closing tag still vanishes from
    /// the text.
    /// </summary>
    private bool Close(string name)
    {
        var before = m_BeforeOpenTags.TryGetValue(name, out var open) && open.TryPop(out var latest) ? latest : m_Plain;
        var style = name switch
        {
            "b" => m_Style with { Weight = before.Weight },
            "i" => m_Style with { IsItalic = before.IsItalic },
            "u" => m_Style with { IsUnderlined = before.IsUnderlined },
            "s" => m_Style with { IsStruck = before.IsStruck },
            "color" => m_Style with { Color = before.Color },
            "size" => m_Style with { Size = before.Size },
            "voffset" => m_Style with { Rise = before.Rise },
            "link" => m_Style with { Link = before.Link },
            _ => null,
        };
        m_Style = style ?? m_Style;
        return style is not null;
    }

    private bool AddIcon(string[] words)
    {
        const string Index = "index=";
        var index = words.FirstOrDefault(static word => word.StartsWith(Index, StringComparison.Ordinal));
        if (index is null || Number(index.AsSpan(Index.Length).Trim('"')) is not { } number) return false;

        // An icon is a span with empty text that carries the current style. The index loses any
        // fraction, so 2.7 becomes 2.
        m_Spans.Add(new TextSpan("", m_Style, (int)number, words.Contains("tint=1")));
        return true;
    }

    /// <summary>
    /// Relative sizes start from the plain size, not the current one, so they don't build up when
    /// nested. With a plain size of 44, "150%" gives 66 and "-4" gives 40.
    /// </summary>
    private float? SizeOf(string value) => value switch
    {
        [.. var percent, '%'] => m_Plain.Size * Number(percent) / 100,
        ['+' or '-', ..] => m_Plain.Size + Number(value),
        _ => Number(value),
    };

    /// <summary>
    /// Ems count in the current size, unlike relative sizes: at size 40, "0.5em" rises by 20. Other
    /// values are taken as they are.
    /// </summary>
    private float? RiseOf(string value) => value is [.. var ems, 'e', 'm'] ? m_Style.Size * Number(ems) : Number(value);
}
