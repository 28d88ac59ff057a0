using SkiaSharp;

namespace Norrix.Engine.Ui;

/// <summary>A thick line through many points. Only the stretches in sight are drawn.</summary>
public sealed class Polyline : Graphic
{
    private float[] m_Distances = [];
    private float m_Reach;

    /// <summary>From the object's pivot, with y pointing up. They are copied.</summary>
    public IReadOnlyList<Vector2> Points
    {
        get;
        set
        {
            field = [.. value];
            m_Reach = field.Select(static point => point.Length()).DefaultIfEmpty().Max();
            m_Distances = new float[field.Count];
            for (var i = 1; i < field.Count; i++) m_Distances[i] = m_Distances[i - 1] + Vector2.Distance(field[i - 1], field[i]);
            Redraw();
        }
    } = [];

    public float Thickness { get; set => SetAndRedraw(ref field, value); } = 10;

    /// <summary>The length of a dash, without its round ends.</summary>
    public float Dash { get; set => SetAndRedraw(ref field, value); }

    /// <summary>The length between two dashes; with 0 the line is solid.</summary>
    public float Gap { get; set => SetAndRedraw(ref field, value); }

    protected internal override float Overhang => m_Reach + Thickness;

    protected internal override void Draw(Painter painter)
    {
        var rect = SceneObject.SettledRect;
        painter.Canvas.Translate(-rect.X, rect.Top);
        painter.Canvas.Scale(1, -1);
        var bounds = painter.Canvas.LocalClipBounds;
        var visible = new Rect(bounds.Left, bounds.Top, bounds.Width, bounds.Height).Grown(Thickness);
        for (var first = 0; first < Points.Count; first++)
        {
            var last = first;
            while (last + 1 < Points.Count && visible.Overlaps(BoundsOf(Points[last], Points[last + 1]))) last++;
            if (last > first) DrawStretch(painter, first, last);
            first = last;
        }
    }

    private static Rect BoundsOf(Vector2 from, Vector2 to) => Rect.Between(Vector2.Min(from, to), Vector2.Max(from, to));

    private void DrawStretch(Painter painter, int first, int last)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(Points[first].X, Points[first].Y);
        for (var i = first + 1; i <= last; i++) builder.LineTo(Points[i].X, Points[i].Y);

        // The dashes count from the line's very start, so that they stand still while it scrolls.
        using var path = builder.Detach();
        using var dashes = Gap > 0 ? SKPathEffect.CreateDash([Dash, Gap], m_Distances[first] % (Dash + Gap)) : null;
        var paint = painter.Fill(Color);
        (paint.Style, paint.StrokeWidth, paint.PathEffect) = (SKPaintStyle.Stroke, Thickness, dashes);
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        painter.Canvas.DrawPath(path, paint);
    }
}
