/*
 * Checks each SVG in the art folder against the sprite that ships for it, by drawing both at the
 * same enlarged size and comparing their pixels. The SVG file serves as the reference, so a
 * drawing changed without updating its shipped form fails.
 */
using SkiaSharp;
using Svg.Skia;

namespace Gridlore.ArtTools.Tests;

public sealed class ShippedDrawingTests
{
    private const float Enlarged = 1.5f;

    /// <summary>
    /// Each file is a test case of its own, named by its path with forward slashes on every system:
    /// icons/star.svg is looked up as the sprite art/icons/star.
    /// </summary>
    public static TheoryData<string> Drawings => [.. Directory.EnumerateFiles(ArtFolder(), "*.svg", SearchOption.AllDirectories)
        .Select(file => Path.GetRelativePath(ArtFolder(), file).Replace('\\', '/'))];

    [Theory]
    [MemberData(nameof(Drawings))]
    public void EachDrawingShipsAsAPictureOfTheSamePixelsAsItsSvgFile(string drawing)
    {
        using var svg = SKSvg.CreateFromSvg(File.ReadAllText(Path.Combine(ArtFolder(), drawing)));
        var sprite = Sprite.Drawing($"art/{Path.ChangeExtension(drawing, null)}");
        var size = svg.Picture!.CullRect;
        Assert.Equal(new Vector2(size.Width, size.Height), sprite.Size);

        // Rounded up to whole pixels: a width of 25 gives 37.5, hence 38.
        var (width, height) = ((int)MathF.Ceiling(size.Width * Enlarged), (int)MathF.Ceiling(size.Height * Enlarged));
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Clear();
        // Scales by the rounded size, 38 / 25 = 1.52 and not 1.5, so that the drawing fills the
        // bitmap exactly.
        surface.Canvas.Scale(width / size.Width, height / size.Height);
        surface.Canvas.DrawPicture(svg.Picture);
        using var expected = SKBitmap.FromImage(surface.Snapshot());
        var shipped = sprite.ToPicture(width, height).Bitmap;

        // Compares raw bytes with no tolerance, so both bitmaps must also agree in pixel format.
        Assert.True(expected.GetPixelSpan().SequenceEqual(shipped.GetPixelSpan()), $"{drawing} ships with other pixels than its SVG file has.");
    }

    private static string ArtFolder()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the test binaries to the folder that holds the solution file; above the root
        // Parent is null, which ends the search with an exception.
        while (!File.Exists(Path.Combine(folder.FullName, "Gridlore.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests need the game's sources.");
        return Path.Combine(folder.FullName, "content", "art");
    }
}
