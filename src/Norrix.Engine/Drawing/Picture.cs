/*
 * Wraps a Skia bitmap as a sprite whose pixels can be read, written, decoded and encoded. The
 * indexer turns rows over, since the bitmap counts them from the top. Writing through it raises
 * Revision, which drawing straight into Bitmap does not.
 */
using SkiaSharp;

namespace Norrix.Engine.Drawing;

/// <summary>A sprite made of pixels, which can be read and written. Row 0 is the bottom one.</summary>
public sealed class Picture(SKBitmap bitmap, string name = "Picture") : Sprite
{
    public Picture(int width, int height, SKColorType format = SKColorType.Rgba8888)
        : this(new SKBitmap(width, height, format, SKAlphaType.Unpremul)) => Bitmap.Erase(SKColors.Transparent);

    public SKBitmap Bitmap => bitmap;
    public int Width => bitmap.Width;
    public int Height => bitmap.Height;
    public SKColorType Format => bitmap.ColorType;
    public override string Name => name;
    public override Vector2 Size => new(Width, Height);

    public Color this[int x, int y]
    {
        get
        {
            // In a picture 4 high, y 0 reads bitmap row 3 and y 3 reads row 0.
            var pixel = bitmap.GetPixel(x, Height - 1 - y);
            return Color.FromBytes(pixel.Red, pixel.Green, pixel.Blue, pixel.Alpha);
        }
        set
        {
            bitmap.SetPixel(x, Height - 1 - y, value.ToSkia());
            Revision++;
        }
    }

    /// <summary>Reads PNG or JPEG bytes; null when they are neither.</summary>
    public static Picture? Decode(ReadOnlySpan<byte> bytes, string name = "Picture")
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        // Either step can give null: the codec for an unknown format, the decoding for unreadable
        // pixels.
        return codec is not null && SKBitmap.Decode(codec) is { } decoded ? new Picture(decoded, name) : null;
    }

    public byte[] ToPng()
    {
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    private protected override void Render(SKCanvas canvas)
    {
        using var image = SKImage.FromBitmap(bitmap);
        // Blending between mipmaps keeps the picture smooth when the canvas shrinks it.
        canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }
}
