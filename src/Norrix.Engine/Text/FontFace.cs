/*
 * Loads fonts from the assembly's resources and turns words into glyphs with HarfBuzz, while Skia
 * draws from the same typeface. Each weight and slant is built on first use and then kept. Shaped
 * words are measured in ems, so one cached result serves every font size.
 */
using System.Collections.Concurrent;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Norrix.Engine.Text;

/// <summary>One weight and slant of the embedded font. It never changes, so all launches and threads share it.</summary>
internal sealed class FontFace
{
    /// <summary>In ems, like the advances of a shaped word.</summary>
    public const float CapitalHeight = 0.711f;

    /// <summary>
    /// Longer words are shaped anew on each call and never enter the cache.
    /// </summary>
    private const int LongestCachedWord = 24;
    private const int MostCachedWords = 20_000;

    /// <summary>
    /// Indexed by the numeric value of FontWeight, so the enum's values must stay consecutive from
    /// zero.
    /// </summary>
    private static readonly Lazy<FontFace>[] s_Upright = Family(isItalic: false);
    private static readonly Lazy<FontFace>[] s_Italic = Family(isItalic: true);

    private readonly ConcurrentDictionary<string, ShapedWord> m_Words = new();
    private readonly SKTypeface m_Typeface;
    private readonly Font m_Shaper;
    private readonly float m_UnitsPerEm;

    private FontFace(string name)
    {
        using var file = typeof(FontFace).Assembly.GetManifestResourceStream($"Roboto-{name}.ttf");
        m_Typeface = SKTypeface.FromData(SKData.Create(file));
        m_UnitsPerEm = m_Typeface.UnitsPerEm;

        using var blob = m_Typeface.OpenStream().ToHarfBuzzBlob();
        using var face = new Face(blob, 0);
        m_Shaper = new Font(face);
        m_Shaper.SetFunctionsOpenType();
    }

    public static FontFace Of(FontWeight weight, bool isItalic) => (isItalic ? s_Italic : s_Upright)[(int)weight].Value;

    /// <summary>Without hinting, so that a text is equally wide at every window size.</summary>
    public SKFont At(float size) =>
        new(m_Typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    /// <summary>A character that the font lacks comes out as its empty box.</summary>
    public ShapedWord Shape(ReadOnlySpan<char> word)
    {
        if (word.Length > LongestCachedWord) return ShapeAnew(word);

        // Looks the word up by its span, so a hit allocates no string.
        var cache = m_Words.GetAlternateLookup<ReadOnlySpan<char>>();
        if (cache.TryGetValue(word, out var shaped)) return shaped;
        // A full cache is emptied as a whole. Threads may pass this check together, so the limit
        // is approximate.
        if (m_Words.Count >= MostCachedWords) m_Words.Clear();
        return cache[word] = ShapeAnew(word);
    }

    private static Lazy<FontFace>[] Family(bool isItalic) =>
        [.. Enum.GetValues<FontWeight>().Select(weight => new Lazy<FontFace>(() => new FontFace(NameOf(weight, isItalic))))];

    /// <summary>
    /// Regular italic is named just "Italic", while bold italic is "BoldItalic"; these must match
    /// the resource names.
    /// </summary>
    private static string NameOf(FontWeight weight, bool isItalic) =>
        !isItalic ? weight.ToString() : weight == FontWeight.Regular ? "Italic" : $"{weight}Italic";

    private ShapedWord ShapeAnew(ReadOnlySpan<char> word)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(word);
        buffer.GuessSegmentProperties();
        m_Shaper.Shape(buffer);

        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        var glyphs = new Glyph[infos.Length];
        for (var i = 0; i < glyphs.Length; i++)
        {
            // HarfBuzz counts y upwards and Skia downwards, hence the minus.
            var offset = new Vector2(positions[i].XOffset, -positions[i].YOffset);
            // After shaping, Codepoint holds the glyph's id, not a character. Dividing by the
            // units per em gives ems: 1024 of 2048 units is 0.5.
            glyphs[i] = new Glyph((ushort)infos[i].Codepoint, positions[i].XAdvance / m_UnitsPerEm, offset / m_UnitsPerEm);
        }

        return new ShapedWord(glyphs);
    }
}
