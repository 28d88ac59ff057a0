/*
 * Checks that hairlines stay one pixel thick at several render scales by counting runs of lit
 * pixels across them.
 */
namespace Norrix.Engine.Tests.Ui;

public sealed class ImageTests : StageTest
{
    private const int Lines = 12;

    [Theory]
    [InlineData(0.5f)]
    [InlineData(0.5333f)]
    [InlineData(0.7f)]
    [InlineData(1f)]
    [InlineData(1.37f)]
    [InlineData(2f)]
    public void AHairlineIsOnePixelThickWhereverItLiesAndAtAnySize(float scale)
    {
        Put(new Image { Color = Color.Black }, 0, 0, 1080, 2160);
        // The odd spacing of 93.37 puts the lines at differing fractions of a pixel, where
        // rounding could make some two pixels thick or drop them.
        for (var i = 0; i < Lines; i++) Put(new Image { Color = Color.White, IsHairline = true }, 100, 200 + i * 93.37f, 800, 2.13f);
        Put(new Image { Color = Color.White, IsHairline = true }, 1000.6f, 100, 2.13f, 1800);

        using var frame = Host.Render(scale);

        // The column at 500 crosses the twelve level lines and misses the upright one, and the row
        // below meets only the upright one.
        var across = InkedRuns(y => frame.Bitmap.GetPixel((int)(500 * scale), y), frame.Bitmap.Height);
        var down = InkedRuns(x => frame.Bitmap.GetPixel(x, (int)(1000 * scale)), frame.Bitmap.Width);
        Assert.Equal(Enumerable.Repeat(1, Lines), across);
        Assert.Equal([1], down);
    }

    /// <summary>The lengths of the runs of lit pixels along a row or column.</summary>
    private static List<int> InkedRuns(Func<int, SkiaSharp.SKColor> pixel, int length)
    {
        var (runs, run) = (new List<int>(), 0);
        // Goes one step past the end so that a run touching the edge is closed and counted.
        for (var i = 0; i <= length; i++)
        {
            if (i < length && pixel(i).Red > 0)
            {
                run++;
                continue;
            }

            if (run > 0) runs.Add(run);
            run = 0;
        }

        return runs;
    }
}
