using SkiaSharp;

namespace Norrix.Engine.Drawing;

/// <summary>A blend between two colours, from one <see cref="Spot"/> of a box to another.</summary>
public sealed record Gradient(Color From, Color To, Vector2 Start, Vector2 End)
{
    private const int Steps = 160;

    public static Gradient Down(Color top, Color bottom) => new(top, bottom, Spot.Top, Spot.Bottom);

    public static Gradient Across(Color topLeft, Color bottomRight) => new(topLeft, bottomRight, Spot.TopLeft, Spot.BottomRight);

    /// <summary>A small picture of the blend, stretched over a box. Skia's own gradients are many times slower on a raster surface.</summary>
    internal SKShader ShaderFor(Vector2 size)
    {
        var direction = (End - Start) * size;
        var (columns, rows) = (direction.X == 0 ? 1 : Steps, direction.Y == 0 ? 1 : Steps);
        var pixels = new SKColor[columns * rows];
        for (var i = 0; i < pixels.Length; i++)
        {
            var spot = new Vector2((i % columns + 0.5f) / columns, 1 - (i / columns + 0.5f) / rows);
            var progress = Vector2.Dot((spot - Start) * size, direction) / direction.LengthSquared();
            pixels[i] = Color.Lerp(From, To, Math.Clamp(progress, 0, 1)).ToSkia();
        }

        using var bitmap = new SKBitmap(columns, rows, isOpaque: From.A >= 1 && To.A >= 1) { Pixels = pixels };
        using var image = SKImage.FromBitmap(bitmap);
        return image.ToShader(
            SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKSamplingOptions.Default, SKMatrix.CreateScale(size.X / columns, size.Y / rows));
    }
}
