using SkiaSharp;

namespace Norrix.Engine.Drawing;

/// <summary>A soft shadow under a rounded box. Blurring is slow, so it is drawn from the rim of a small cached picture.</summary>
/// <param name="Drop">How far below the box it falls.</param>
public sealed record Shadow(Color Color, float Blur, float Drop)
{
    internal float Reach => 2 * Blur + Drop;

    /// <param name="isCovered">
    /// Whether an opaque box is drawn over the same box next, which hides the inner part of the rim's sides: those are left out.
    /// </param>
    internal void Draw(Painter painter, SKRect box, float radius, float alpha, bool isCovered = false)
    {
        var covering = isCovered && painter.IsAtRest && painter.TakesShortcuts ? Covering(painter, box, radius) : default;
        var blur = Math.Max(1, (int)MathF.Round(Blur * painter.RestScale));
        var width = 2 * ((int)MathF.Round(radius * painter.RestScale) + 3 * blur) + 1;
        var mask = painter.Rasters.Get(
            new RasterKey(typeof(Shadow), width, width, Color, Variant: blur), static key => MakeMask(key.Width, key.Variant, key.Tint));
        float corner = mask.Width / 2;
        box.Offset(0, Drop);
        box.Inflate(2 * blur / painter.RestScale, 2 * blur / painter.RestScale);
        if (painter.IsAtRest) box = painter.SnapToPixels(box);

        var side = Math.Min(painter.IsAtRest ? corner : corner / painter.RestScale, Math.Min(box.Width, box.Height) / 2);
        ReadOnlySpan<float> from = [0, corner, corner + 1, mask.Width];
        ReadOnlySpan<float> xs = [box.Left, box.Left + side, box.Right - side, box.Right];
        ReadOnlySpan<float> ys = [box.Top, box.Top + side, box.Bottom - side, box.Bottom];
        var paint = painter.Fill(Color.WithAlpha(alpha));
        paint.IsAntialias = false;
        for (var patch = 0; patch < 9; patch++)
        {
            var (row, column) = Math.DivRem(patch, 3);
            if (row == 1 && column == 1) continue;

            var source = new SKRect(from[column], from[row], from[column + 1], from[row + 1]);
            var target = new SKRect(xs[column], ys[row], xs[column + 1], ys[row + 1]);
            if (side == corner && !covering.Inside.IsEmpty) target = Uncovered(ref source, target, covering);
            if (!target.IsEmpty) painter.Canvas.DrawImage(mask, source, target, SKSamplingOptions.Default, paint);
        }

        painter.UseBoxUnits();
    }

    /// <summary>
    /// In pixels: the whole pixels that a rounded box covers with a pixel to spare past its smoothed edges, and the span of its
    /// straight sides, where the rounding of its corners does not reach.
    /// </summary>
    private static (SKRect Inside, SKRect Straight) Covering(Painter painter, SKRect box, float radius)
    {
        var pixels = painter.SnapToPixels(box);
        painter.UseBoxUnits();
        var straight = pixels;
        straight.Inflate(-radius * painter.RestScale - 1, -radius * painter.RestScale - 1);
        pixels.Inflate(-1, -1);
        return (pixels, straight);
    }

    /// <summary>
    /// A side's patch without the part that the covering box hides. At rest a side is drawn pixel for pixel across its thickness and
    /// stretched along its length, so what is left of it keeps its pixels. A corner, or a side that reaches past the straight part of
    /// the box's edge, is kept whole.
    /// </summary>
    private static SKRect Uncovered(ref SKRect source, SKRect target, (SKRect Inside, SKRect Straight) box)
    {
        var (inside, straight) = box;
        var across = source.Width == 1 && target.Left >= straight.Left && target.Right <= straight.Right;
        var along = source.Height == 1 && target.Top >= straight.Top && target.Bottom <= straight.Bottom;
        var (start, end, hiddenFrom, hiddenTo) = across ? (target.Top, target.Bottom, inside.Top, inside.Bottom)
            : along ? (target.Left, target.Right, inside.Left, inside.Right)
            : (0f, 0f, 0f, 0f);
        if (start == end || hiddenFrom >= hiddenTo) return target;
        if (start >= hiddenFrom && end <= hiddenTo) return SKRect.Empty;

        var (keptFrom, keptTo) = start < hiddenFrom && end > hiddenFrom && end <= hiddenTo ? (start, hiddenFrom)
            : end > hiddenTo && start < hiddenTo && start >= hiddenFrom ? (hiddenTo, end)
            : (start, end);
        var (cutStart, cutEnd) = (keptFrom - start, keptTo - end);
        if (across)
        {
            source = new SKRect(source.Left, source.Top + cutStart, source.Right, source.Bottom + cutEnd);
            return new SKRect(target.Left, keptFrom, target.Right, keptTo);
        }

        source = new SKRect(source.Left + cutStart, source.Top, source.Right + cutEnd, source.Bottom);
        return new SKRect(keptFrom, target.Top, keptTo, target.Bottom);
    }

    private static SKImage MakeMask(int side, int blur, Color color)
    {
        var (margin, radius) = (2 * blur, side / 2 - 3 * blur);
        using var surface = SKSurface.Create(new SKImageInfo(side, side));
        using var filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur * 0.7f);
        using var paint = new SKPaint { IsAntialias = true, MaskFilter = filter, Color = color.ToSkia() };
        surface.Canvas.Clear();
        surface.Canvas.DrawRoundRect(new SKRect(margin, margin, side - margin, side - margin), radius, radius, paint);
        return surface.Snapshot();
    }
}
