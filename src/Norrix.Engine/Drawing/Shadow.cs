using SkiaSharp;

namespace Norrix.Engine.Drawing;

/// <summary>A soft shadow under a rounded box. Blurring is slow, so it is drawn from the rim of a small cached picture.</summary>
/// <param name="Drop">How far below the box it falls.</param>
public sealed record Shadow(Color Color, float Blur, float Drop)
{
    internal float Reach => 2 * Blur + Drop;

    internal void Draw(Painter painter, SKRect box, float radius, float alpha)
    {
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
            painter.Canvas.DrawImage(mask, source, new SKRect(xs[column], ys[row], xs[column + 1], ys[row + 1]), SKSamplingOptions.Default, paint);
        }

        painter.UseBoxUnits();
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
