using SkiaSharp;

namespace Norrix.Engine.Ui;

/// <summary>A thick line through many points. Only the stretches in sight are drawn.</summary>
public sealed class Polyline : Graphic
{
    /// <summary>The rows of pixels in one band of a line that is kept as pictures.</summary>
    private const int BandRows = 256;

    private float[] m_Distances = [];
    private float m_Reach;
    private Rect m_Extent;
    private int m_PointsRevision;

    /// <summary>From the object's pivot, with y pointing up. They are copied.</summary>
    public IReadOnlyList<Vector2> Points
    {
        get;
        set
        {
            field = [.. value];
            m_Reach = field.Select(static point => point.Length()).DefaultIfEmpty().Max();
            m_Extent = field.Count == 0 ? default : Rect.Between(field.Aggregate(Vector2.Min), field.Aggregate(Vector2.Max));
            m_Distances = new float[field.Count];
            for (var i = 1; i < field.Count; i++) m_Distances[i] = m_Distances[i - 1] + Vector2.Distance(field[i - 1], field[i]);
            m_PointsRevision++;
            Redraw();
        }
    } = [];

    public float Thickness { get; set => SetAndRedraw(ref field, value); } = 10;

    /// <summary>The length of a dash, without its round ends.</summary>
    public float Dash { get; set => SetAndRedraw(ref field, value); }

    /// <summary>The length between two dashes; with 0 the line is solid.</summary>
    public float Gap { get; set => SetAndRedraw(ref field, value); }

    /// <summary>A thinner line drawn along the middle of this one, such as the markings of a road.</summary>
    public Stripe? CentreLine { get; set => SetAndRedraw(ref field, value); }

    /// <summary>
    /// Keeps the line as pictures of bands of pixel rows, and copies those while it stands or scrolls. Stroking a long, wide line
    /// costs every frame of a scroll far more than copying it. Only for a line that seldom changes: each change draws it anew.
    /// </summary>
    public bool IsKeptAsPictures { get; init; }

    protected internal override float Overhang => m_Reach + Thickness;

    protected internal override void Draw(Painter painter)
    {
        var rect = SceneObject.SettledRect;
        painter.Canvas.Translate(-rect.X, rect.Top);
        painter.Canvas.Scale(1, -1);
        if (IsKeptAsPictures && painter.IsAtRest && Points.Count > 1)
        {
            DrawBands(painter);
            return;
        }

        var bounds = painter.Canvas.LocalClipBounds;
        DrawInSight(painter.Canvas, new Rect(bounds.Left, bounds.Top, bounds.Width, bounds.Height), painter.Fill);
    }

    private static Rect BoundsOf(Vector2 from, Vector2 to) => Rect.Between(Vector2.Min(from, to), Vector2.Max(from, to));

    private void DrawInSight(SKCanvas canvas, Rect sight, Func<Color, SKPaint> paint)
    {
        var visible = sight.Grown(Thickness);
        for (var first = 0; first < Points.Count; first++)
        {
            var last = first;
            while (last + 1 < Points.Count && visible.Overlaps(BoundsOf(Points[last], Points[last + 1]))) last++;
            if (last > first)
            {
                using var path = StretchOf(first, last);
                DrawStroke(canvas, paint(Color), path, new Stripe(Thickness, Color, Dash, Gap), first);
                if (CentreLine is { } centre) DrawStroke(canvas, paint(centre.Color), path, centre, first);
            }

            first = last;
        }
    }

    private SKPath StretchOf(int first, int last)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(Points[first].X, Points[first].Y);
        for (var i = first + 1; i <= last; i++) builder.LineTo(Points[i].X, Points[i].Y);
        return builder.Detach();
    }

    private void DrawStroke(SKCanvas canvas, SKPaint paint, SKPath path, Stripe stripe, int first)
    {
        // The dashes count from the line's very start, so that they stand still while it scrolls.
        var period = stripe.Dash + stripe.Gap;
        using var dashes = stripe.Gap > 0 ? SKPathEffect.CreateDash([stripe.Dash, stripe.Gap], m_Distances[first] % period) : null;
        (paint.Style, paint.StrokeWidth, paint.PathEffect) = (SKPaintStyle.Stroke, stripe.Thickness, dashes);
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        canvas.DrawPath(path, paint);
    }

    /// <summary>The bands are slices of one picture of the whole line, whose corner lies on a whole pixel, so they meet without a seam.</summary>
    private void DrawBands(Painter painter)
    {
        var canvas = painter.Canvas;
        var matrix = canvas.TotalMatrix;
        var scale = matrix.ScaleX;
        var corner = new SKPointI((int)MathF.Floor((m_Extent.X - Thickness) * scale), (int)MathF.Floor(-(m_Extent.Top + Thickness) * scale));
        var width = (int)MathF.Ceiling((m_Extent.Right + Thickness) * scale) - corner.X;
        var bands = ((int)MathF.Ceiling(-(m_Extent.Y - Thickness) * scale) - corner.Y + BandRows - 1) / BandRows;
        var origin = new SKPointI((int)MathF.Round(matrix.TransX) + corner.X, (int)MathF.Round(matrix.TransY) + corner.Y);

        var clip = canvas.DeviceClipBounds;
        var first = Math.Max(0, (int)MathF.Floor((clip.Top - origin.Y) / (float)BandRows));
        var last = Math.Min(bands - 1, (int)MathF.Floor((clip.Bottom - origin.Y) / (float)BandRows));
        var look = new BandLook(this, m_PointsRevision, new Stripe(Thickness, Color, Dash, Gap), CentreLine, scale, corner);
        var paint = painter.Fill(Color.White);
        canvas.ResetMatrix();
        for (var band = first; band <= last; band++)
        {
            var key = new RasterKey(look, width, BandRows, Color.White, band);
            var image = painter.Rasters.Get(key, static key => ((BandLook)key.Source).Render(key));
            canvas.DrawImage(image, origin.X, origin.Y + band * BandRows, SKSamplingOptions.Default, paint);
        }
    }

    private SKImage RenderBand(int width, int band, BandLook look)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, BandRows));
        var canvas = surface.Canvas;
        canvas.Clear();
        canvas.Translate(-look.Corner.X, -look.Corner.Y - band * BandRows);
        canvas.Scale(look.Scale, -look.Scale);
        using var paint = new SKPaint();
        var (top, rows) = ((look.Corner.Y + band * BandRows) / look.Scale, BandRows / look.Scale);
        DrawInSight(canvas, new Rect(m_Extent.X - Thickness, -top - rows, m_Extent.Width + 2 * Thickness, rows), color =>
        {
            paint.Reset();
            (paint.IsAntialias, paint.Color) = (true, color.ToSkia());
            return paint;
        });
        return surface.Snapshot();
    }

    /// <summary>Everything that the pixels of a band depend on, so that a change of any of it draws the bands anew.</summary>
    private sealed record BandLook(Polyline Line, int PointsRevision, Stripe Look, Stripe? CentreLine, float Scale, SKPointI Corner)
    {
        public SKImage Render(RasterKey key) => Line.RenderBand(key.Width, key.Variant, this);
    }
}

/// <summary>How one line is stroked: solid with a gap of 0, else in round-ended dashes.</summary>
public readonly record struct Stripe(float Thickness, Color Color, float Dash = 0, float Gap = 0);
