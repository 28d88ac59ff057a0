/*
 * Collects the pieces of one line of text, measures them and draws them. Pieces are added from
 * left to right, then Close settles height and baseline, and only after that is the line ready for
 * Draw. The first Draw merges the pieces into runs and keeps these with their text blobs until
 * Dispose, so a piece added later would not show. Lengths stay unscaled until Draw multiplies them
 * by its scale.
 */
using SkiaSharp;

namespace Norrix.Engine.Text;

/// <summary>One line of a laid out text. It makes its blobs when it is first seen.</summary>
internal sealed class TextLine(float indent = 0) : IDisposable
{
    // In ems, downwards from the baseline.
    private const float UnderlineDrop = 0.1f;
    /// <summary>
    /// Negative is upwards, and it gives the top edge of the stroke: at a size of 20 the stroke
    /// reaches from 6.2 to 5 above the baseline.
    /// </summary>
    private const float StrikeDrop = -0.31f;
    private const float RuleThickness = 0.06f;

    private readonly List<(TextPiece Piece, float Left)> m_Pieces = [];
    private List<Run>? m_Runs;
    private float m_Baseline;

    /// <summary>Where the next piece would go.</summary>
    public float Pen { get; private set; } = indent;

    /// <summary>Without the spaces at the end.</summary>
    public float Width { get; private set; }

    public float Top { get; private set; }
    public float Bottom { get; private set; }
    public bool IsEmpty => m_Pieces.Count == 0;

    public void Add(TextPiece piece)
    {
        m_Pieces.Add((piece, Pen));
        Pen += piece.Width;
        // A space counts only once something follows it. After a word of 30 and a space of 5, Pen
        // is 35 and Width 30; a word of 20 then takes both to 55.
        if (piece.Kind != PieceKind.Space) Width = Pen;
    }

    /// <summary>Gives the line its height, with the capitals in the middle of it.</summary>
    public void Close(float top, float sizeIfEmpty, float spacing)
    {
        // The largest style sets the height for the whole line. Max throws when there are no
        // pieces, so an empty line takes the size it is given.
        var size = IsEmpty ? sizeIfEmpty : m_Pieces.Max(static it => it.Piece.Style.Size);
        (Top, Bottom) = (top, top + size * spacing);
        m_Baseline = (Top + Bottom + size * FontFace.CapitalHeight) / 2;
    }

    /// <summary>
    /// Pieces lie in order of Left, so the last one that starts at or before x is the one under it.
    /// Spaces at the end lie beyond Width and carry no link.
    /// </summary>
    public string? LinkAt(float x) => x < 0 || x > Width || IsEmpty ? null : m_Pieces.FindLast(it => it.Left <= x).Piece.Style.Link;

    /// <summary>The scale must be the same every time, since the blobs are made for it.</summary>
    /// <param name="origin">The line's left end, at the top of the whole text.</param>
    public void Draw(Painter painter, Vector2 origin, float scale, Color color)
    {
        foreach (var run in m_Runs ??= Runs(scale))
        {
            var (style, size) = (run.First.Style, run.First.Style.Size * scale);
            var start = origin + new Vector2(run.Left, m_Baseline - style.Rise) * scale;
            // A style's own colour replaces the one passed in but still takes its alpha, so that
            // coloured words fade with the rest.
            var ink = style.Color is { } own ? own.WithAlpha(own.A * color.A) : color;
            if (run.Blob is not null) painter.Canvas.DrawText(run.Blob, start.X, start.Y, painter.Fill(ink));
            if (style.IsUnderlined) Rule(UnderlineDrop);
            if (style.IsStruck) Rule(StrikeDrop);
            if (run.First.Icon is not { } icon) continue;

            // Puts the icon's middle at half the height of the capitals, whatever the icon's
            // height.
            var top = start.Y - size * (FontFace.CapitalHeight + TextPiece.IconHeight) / 2;
            var box = SKRect.Create(start.X, top, run.Width * scale, size * TextPiece.IconHeight);
            icon.Draw(painter, box, run.First.IsTinted ? ink : Color.White.WithAlpha(color.A));
            painter.UseBoxUnits();

            void Rule(float drop) =>
                painter.Canvas.DrawRect(start.X, start.Y + drop * size, run.Width * scale, RuleThickness * size, painter.Fill(ink));
        }
    }

    /// <summary>
    /// The runs stay listed with their freed blobs, so the line must not be drawn again. A line
    /// that was never drawn has nothing to free.
    /// </summary>
    public void Dispose() => m_Runs?.ForEach(static run => run.Blob?.Dispose());

    private List<Run> Runs(float scale)
    {
        var runs = new List<Run>();
        for (int start = 0, end; start < m_Pieces.Count; start = end)
        {
            var (first, left) = m_Pieces[start];
            end = start + 1;
            while (end < m_Pieces.Count && first.Icon is null && m_Pieces[end].Piece is { Icon: null } next && next.Style == first.Style) end++;

            // Cuts the run at Width so that no underline or strike trails under the spaces at the
            // end. A run that starts beyond Width would come out negative, hence the 0 below.
            var right = end < m_Pieces.Count ? Math.Min(m_Pieces[end].Left, Width) : Width;
            Glyph[] glyphs = [.. m_Pieces[start..end].SelectMany(static it => it.Piece.Word.Glyphs)];
            runs.Add(new Run(first, left, Math.Max(0, right - left), BlobOf(glyphs, first.Style.Face, first.Style.Size * scale)));
        }

        return runs;
    }

    private static SKTextBlob? BlobOf(Glyph[] glyphs, FontFace face, float size)
    {
        if (glyphs.Length == 0) return null;

        using var font = face.At(size);
        using var builder = new SKTextBlobBuilder();
        var run = builder.AllocatePositionedRun(font, glyphs.Length);
        // Advances and offsets are in ems and the pen starts at 0 for each run, since Draw adds
        // the run's Left. At a size of 20, an advance of 0.5 puts the next glyph 10 further on.
        var pen = 0f;
        for (var i = 0; i < glyphs.Length; i++)
        {
            run.Glyphs[i] = glyphs[i].Id;
            run.Positions[i] = new SKPoint((pen + glyphs[i].Offset.X) * size, glyphs[i].Offset.Y * size);
            pen += glyphs[i].Advance;
        }

        return builder.Build();
    }

    /// <summary>Neighbouring pieces of one style, or one icon.</summary>
    private readonly record struct Run(TextPiece First, float Left, float Width, SKTextBlob? Blob);
}
