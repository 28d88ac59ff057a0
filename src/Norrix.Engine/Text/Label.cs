using System.Diagnostics.CodeAnalysis;

namespace Norrix.Engine.Text;

/// <summary>Shows a text in its object's rectangle: wrapped, aligned, and shrunk if it must be.</summary>
public sealed class Label : Graphic, IMeasurable
{
    /// <summary>How often the range of sizes is halved in search of the largest that fits.</summary>
    private const int ShrinkSteps = 6;

    private List<TextPiece>? m_Pieces;
    private Fitted? m_Fitted;

    /// <summary>Null counts as empty.</summary>
    [AllowNull]
    public string Text { get; set => Rewrite(ref field, value ?? ""); } = "";

    public float FontSize { get; set => Rewrite(ref field, value); } = 44;
    public FontWeight Weight { get; set => Rewrite(ref field, value); }

    /// <summary>The weight together with a name, for tools that tell labels apart by their font.</summary>
    public NamedFont Font
    {
        get => field?.Weight == Weight ? field : new NamedFont($"Roboto-{Weight}", Weight);
        set => (field, Weight) = (value, value.Weight);
    }

    /// <summary>Where the text sits in its box: a <see cref="Spot"/>.</summary>
    public Vector2 Alignment { get; set => SetAndRedraw(ref field, value); } = Spot.Left;

    public bool Wraps { get; set => Rewrite(ref field, value); } = true;

    /// <summary>Whether later lines begin under the second word, as in a numbered list.</summary>
    public bool Hangs { get; set => Rewrite(ref field, value); }

    /// <summary>A text that does not fit its box shrinks down to this size; with 0 it never shrinks.</summary>
    public float MinFontSize { get; set => Rewrite(ref field, value); }

    /// <summary>The height of a line, as a multiple of its font size.</summary>
    public float LineSpacing { get; set => Rewrite(ref field, value); } = 1.2f;

    /// <summary>Whether tags are obeyed rather than shown.</summary>
    public bool IsRich { get; set => Rewrite(ref field, value); } = true;

    /// <summary>What the sprite tags of the text stand for.</summary>
    public IReadOnlyList<Sprite> Icons { get; set => Rewrite(ref field, value); } = [];

    /// <summary>The text as it reads, without its tags.</summary>
    public string PlainText => string.Concat(Spans().Select(static span => span.Text));

    /// <summary>Whether the text sticks out of its box, however far it may shrink.</summary>
    public bool Overflows => Pieces.Count > 0 && FitTo(SceneObject.Size) is var (box, layout, scale) && !layout.Fits(box / scale);

    /// <summary>The size that the text has after shrinking.</summary>
    public float ShownFontSize => FontSize * FitTo(SceneObject.Size).Scale;

    protected internal override float Overhang
    {
        get
        {
            if (Text.Length == 0) return 0;

            var spare = FitTo(SceneObject.SettledRect.Size).Spare;
            return FontSize - Math.Min(0, Math.Min(spare.X, spare.Y));
        }
    }

    private List<TextPiece> Pieces => m_Pieces ??= TextPiece.From(Spans(), Icons);

    public float MeasureWidth() => LayOut(float.PositiveInfinity).Width;

    public float MeasureHeight(float width) => LayOut(width).Height;

    /// <summary>The value of the link tag around the text at a point of the screen.</summary>
    public string? LinkAt(Vector2 worldPoint)
    {
        var (local, rect) = (SceneObject.PointFromWorld(worldPoint), SceneObject.LocalRect);
        var fitted = FitTo(rect.Size);
        foreach (var line in fitted.Layout.Lines)
        {
            var point = (new Vector2(local.X - rect.X, rect.Top - local.Y) - OriginOf(line, fitted)) / fitted.Scale;
            if (point.Y >= line.Top && point.Y < line.Bottom) return line.LinkAt(point.X);
        }

        return null;
    }

    /// <summary>How far the first characters of a plain, one-line text reach, spaces included.</summary>
    internal float WidthOfFirst(int count) =>
        TextPiece.From([new TextSpan(Text[..count], new SpanStyle(FontSize, Weight))], []).Sum(static piece => piece.Width);

    protected internal override void Draw(Painter painter)
    {
        if (Text.Length == 0) return;

        var fitted = FitTo(painter.Size);
        var (lines, scale) = (fitted.Layout.Lines, fitted.Scale);
        var visible = painter.Canvas.LocalClipBounds;
        for (var i = 0; i < lines.Count; i++)
        {
            var origin = OriginOf(lines[i], fitted);
            if (origin.Y + lines[i].Top * scale > visible.Bottom + FontSize) break;
            if (origin.Y + lines[i].Bottom * scale >= visible.Top - FontSize) lines[i].Draw(painter, origin, scale, Color);
        }
    }

    protected override void OnDestroyed() => ForgetLines();

    private Vector2 OriginOf(TextLine line, Fitted fitted) =>
        new((fitted.Box.X - line.Width * fitted.Scale) * Alignment.X, fitted.Spare.Y * (1 - Alignment.Y));

    private List<TextSpan> Spans()
    {
        var plain = new SpanStyle(FontSize, Weight);
        return IsRich ? RichText.Parse(Text, plain) : [new TextSpan(Text, plain)];
    }

    private TextLayout LayOut(float width) => new(Pieces, Wraps && width > 0 ? width : float.PositiveInfinity, FontSize, LineSpacing, Hangs);

    private Fitted FitTo(Vector2 box)
    {
        if (m_Fitted?.Box == box) return m_Fitted;

        ForgetLines();
        var full = new Fitted(box, LayOut(box.X), 1);
        return m_Fitted = MinFontSize <= 0 || MinFontSize >= FontSize || full.Layout.FitsWhole(box) ? full : ShrinkTo(box);
    }

    private Fitted ShrinkTo(Vector2 box)
    {
        var (best, tooLarge) = (At(MinFontSize / FontSize), 1f);
        for (var step = 0; step < ShrinkSteps; step++)
        {
            var trial = At((best.Scale + tooLarge) / 2);
            if (trial.Layout.FitsWhole(box / trial.Scale)) best = trial;
            else tooLarge = trial.Scale;
        }

        return best;

        Fitted At(float scale) => new(box, LayOut(box.X / scale), scale);
    }

    private void Rewrite<T>(ref T target, T value)
    {
        if (EqualityComparer<T>.Default.Equals(target, value)) return;

        m_Pieces = null;
        ForgetLines();
        SetAndLayOut(ref target, value);
    }

    private void ForgetLines()
    {
        m_Fitted?.Layout.Dispose();
        m_Fitted = null;
    }

    /// <summary>The lines for one size of box, and how far they are shrunk for it.</summary>
    private sealed record Fitted(Vector2 Box, TextLayout Layout, float Scale)
    {
        public Vector2 Spare => Box - new Vector2(Layout.Width, Layout.Height) * Scale;
    }
}
