/*
 * Reads and writes pictures through their pixel indexer. Scaling builds a new picture, while
 * ReplaceTexturePart writes into the one it is given.
 */
using SkiaSharp;

namespace Norrix.Framework.Core.Screens;

/// <summary>Converts, scales and patches pictures, pixel by pixel. Too slow for every frame.</summary>
public static class TextureHelper
{
    /// <summary>
    /// Returns the same picture when the format already matches, so a change to the result then
    /// also changes the source.
    /// </summary>
    public static Picture ChangeFormat(this Picture texture, SKColorType format) =>
        texture.Format == format ? texture : new Picture(texture.Bitmap.Copy(format), texture.Name);

    /// <summary>Samples the source at each new pixel's left and bottom edges.</summary>
    public static Picture ScaleTexture(Picture source, int width, int height)
    {
        var scaled = new Picture(width, height, source.Format);
        // The cast prevents integer division: from width 4 to 2, x = 1 samples at 1 / 2 * 4 = 2.
        foreach (var (x, y) in PixelsOf(scaled)) scaled[x, y] = Sample(source, (float)x / width * source.Width, (float)y / height * source.Height);
        return scaled;
    }

    /// <summary>
    /// Nothing is clipped here, so the replacement has to fit inside the texture at its offset.
    /// </summary>
    public static void ReplaceTexturePart(Picture texture, Picture replacement, int offsetX, int offsetY)
    {
        foreach (var (x, y) in PixelsOf(replacement)) texture[x + offsetX, y + offsetY] = replacement[x, y];
    }

    /// <summary>
    /// Row by row: at width 3, index 4 is (1, 1).
    /// </summary>
    private static IEnumerable<(int X, int Y)> PixelsOf(Picture picture) =>
        Enumerable.Range(0, picture.Width * picture.Height).Select(i => (i % picture.Width, i / picture.Width));

    private static Color Sample(Picture source, float x, float y)
    {
        var (left, bottom) = ((int)x, (int)y);
        // In the last column or row the neighbour is the pixel itself, which keeps the index in
        // range.
        var (right, top) = (Math.Min(left + 1, source.Width - 1), Math.Min(bottom + 1, source.Height - 1));
        // Blends along both rows, then between them: x = 1.25 takes 75% of column 1 and 25% of
        // column 2.
        return Color.Lerp(Across(bottom), Across(top), y - bottom);

        Color Across(int row) => Color.Lerp(source[left, row], source[right, row], x - left);
    }
}
