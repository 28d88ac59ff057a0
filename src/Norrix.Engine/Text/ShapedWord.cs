namespace Norrix.Engine.Text;

/// <summary>One shape of a font, with its distances in ems.</summary>
internal readonly record struct Glyph(ushort Id, float Advance, Vector2 Offset);

/// <summary>The kerned glyphs of a word, good for any font size.</summary>
internal sealed class ShapedWord(Glyph[] glyphs)
{
    public static ShapedWord Empty { get; } = new([]);

    public Glyph[] Glyphs => glyphs;
    public float Advance { get; } = glyphs.Sum(static glyph => glyph.Advance);
}
