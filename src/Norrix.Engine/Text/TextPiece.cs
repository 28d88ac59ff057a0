namespace Norrix.Engine.Text;

/// <summary>What a piece of text means for the breaking of lines.</summary>
internal enum PieceKind { Word, WordBeforeBreak, Space, LineEnd }

/// <summary>The smallest thing that a line is made of: a word or the part of it in one style, a space, or an icon.</summary>
internal readonly record struct TextPiece(PieceKind Kind, SpanStyle Style, ShapedWord Word, Sprite? Icon = null, bool IsTinted = false)
{
    /// <summary>In ems.</summary>
    public const float IconHeight = 1.1f;

    private const string Tab = "    ";

    public float Width => Style.Size * (Icon is null ? Word.Advance : IconHeight * Icon.Size.X / Icon.Size.Y);

    public static List<TextPiece> From(List<TextSpan> spans, IReadOnlyList<Sprite> icons)
    {
        var pieces = new List<TextPiece>();
        foreach (var span in spans)
        {
            // A symbol set straight before a word would touch it.
            if (pieces is [.., { IsTinted: true }] && span.Text is [not ' ', ..])
                pieces.Add(new(PieceKind.Word, span.Style, span.Style.Face.Shape(" ")));

            if (span.Icon is not { } index) Split(span.Text, span.Style, pieces);
            else if (icons.ElementAtOrDefault(index) is { } icon) pieces.Add(new(PieceKind.Word, span.Style, ShapedWord.Empty, icon, span.IsTinted));
        }

        return pieces;
    }

    /// <summary>Single glyphs, for a word that is longer than a whole line.</summary>
    public IEnumerable<TextPiece> Letters()
    {
        var whole = this;
        return Icon is not null ? [this] : Word.Glyphs.Select(glyph => whole with { Word = new ShapedWord([glyph]) });
    }

    private static void Split(ReadOnlySpan<char> text, SpanStyle style, List<TextPiece> pieces)
    {
        var start = 0;
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] is '-' or '–' or '—' && i > start && i + 1 < text.Length && char.IsLetter(text[i + 1]))
            {
                Add(PieceKind.WordBeforeBreak, text[start..(i + 1)]);
                start = i + 1;
            }
            else if (text[i] == ' ' || char.IsControl(text[i]))
            {
                Add(PieceKind.Word, text[start..i]);
                if (text[i] == '\n') pieces.Add(new(PieceKind.LineEnd, style, ShapedWord.Empty));
                if (text[i] is ' ' or '\t') Add(PieceKind.Space, text[i] == ' ' ? " " : Tab);
                start = i + 1;
            }
        }

        Add(PieceKind.Word, text[start..]);

        void Add(PieceKind kind, ReadOnlySpan<char> word)
        {
            if (!word.IsEmpty) pieces.Add(new(kind, style, style.Face.Shape(word)));
        }
    }
}
