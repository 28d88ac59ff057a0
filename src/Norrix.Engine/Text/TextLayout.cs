namespace Norrix.Engine.Text;

/// <summary>A text broken into lines for one width. Its lengths are those before any shrinking.</summary>
internal sealed class TextLayout : IDisposable
{
    /// <summary>Forgives the rounding in a box that was made exactly as large as its text.</summary>
    private const float Tolerance = 0.5f;

    private readonly float m_Room;
    private readonly float m_FontSize;
    private readonly float m_LineSpacing;
    private readonly float m_Indent;
    private readonly List<TextLine> m_Lines = [];
    private TextLine m_Line = new();
    private bool m_SplitsAWord;

    public TextLayout(List<TextPiece> pieces, float room, float fontSize, float lineSpacing, bool hangs)
    {
        (m_Room, m_FontSize, m_LineSpacing) = (room + Tolerance, fontSize, lineSpacing);
        m_Indent = hangs ? WidthOfLeadIn(pieces) : 0;
        for (var i = 0; i < pieces.Count;)
        {
            if (pieces[i].Kind is PieceKind.Word or PieceKind.WordBeforeBreak)
            {
                i = AddWord(pieces, i);
                continue;
            }

            if (pieces[i].Kind == PieceKind.LineEnd) EndLine();
            else m_Line.Add(pieces[i]);
            i++;
        }

        if (!m_Line.IsEmpty || m_Lines.Count == 0) EndLine();
    }

    public IReadOnlyList<TextLine> Lines => m_Lines;
    public float Width { get; private set; }
    public float Height { get; private set; }

    /// <summary>Whether the text lies within a box with its words whole. The air above and below it may stick out.</summary>
    public bool FitsWhole(Vector2 box) => !m_SplitsAWord && Fits(box);

    public bool Fits(Vector2 box) => Width <= box.X + Tolerance && Height - Math.Max(0, m_LineSpacing - 1) * m_FontSize <= box.Y + Tolerance;

    public void Dispose() => m_Lines.ForEach(static line => line.Dispose());

    /// <summary>The first word and the spaces after it.</summary>
    private static float WidthOfLeadIn(List<TextPiece> pieces) =>
        pieces.TakeWhile((piece, i) => i == 0 || piece.Kind == PieceKind.Space || pieces[i - 1].Kind != PieceKind.Space).Sum(piece => piece.Width);

    /// <summary>Adds the pieces that may not be parted, and returns the index after them.</summary>
    private int AddWord(List<TextPiece> pieces, int start)
    {
        var (end, width) = (start, 0f);
        while (end < pieces.Count && pieces[end].Kind is PieceKind.Word or PieceKind.WordBeforeBreak)
        {
            width += pieces[end].Width;
            if (pieces[end++].Kind == PieceKind.WordBeforeBreak) break;
        }

        MakeRoom(width);
        for (var i = start; i < end; i++)
        {
            if (m_Line.Pen + pieces[i].Width <= m_Room) m_Line.Add(pieces[i]);
            else AddByLetter(pieces[i]);
        }

        return end;
    }

    private void AddByLetter(TextPiece piece)
    {
        m_SplitsAWord = true;
        foreach (var letter in piece.Letters())
        {
            if (letter.Width > 0) MakeRoom(letter.Width);
            m_Line.Add(letter);
        }
    }

    private void MakeRoom(float width)
    {
        if (m_Line.Width > 0 && m_Line.Pen + width > m_Room) EndLine();
    }

    private void EndLine()
    {
        m_Line.Close(Height, m_FontSize, m_LineSpacing);
        (Width, Height) = (Math.Max(Width, m_Line.Width), m_Line.Bottom);
        m_Lines.Add(m_Line);
        m_Line = new TextLine(m_Indent);
    }
}
