/*
 * Checks that a long polyline is drawn where it is in sight, and that one kept as pictures matches
 * one drawn directly. The second test renders two equal lines in turn at the same places and
 * compares their pixels within a small tolerance.
 */
namespace Norrix.Engine.Tests.Ui;

public sealed class PolylineTests : StageTest
{
    private static readonly Vector2[] s_Wave = [.. Enumerable.Range(0, 300).Select(i => new Vector2(150 * MathF.Sin(i / 12f), i * 10))];

    [Fact]
    public void TheStretchInSightIsDrawnFarFromTheLinesOwnObject()
    {
        Vector2[] points = [.. Enumerable.Range(0, 2500).Select(i => new Vector2(0, i * 10))];
        // The last point lies at 24,990, or 990 on the stage, and half the thickness carries the
        // ink on to 1000. The object itself is far below the screen.
        Put(new Polyline { Points = points, Thickness = 20, Color = new Color(1, 0, 0) }, 300, -24_000, 50, 50);

        Assert.Equal(new Rect(290, 0, 20, 1000), Ink());
    }

    [Fact]
    public void ALineKeptAsPicturesLooksAsIfDrawnAfreshWhereverItIsMovedOrChanged()
    {
        var kept = Put(NewLine(isKept: true), 200, -400, 10, 10);
        var fresh = Put(NewLine(isKept: false), 200, -400, 10, 10);
        // On whole pixels, since the pictures are put there.
        Assert.All((float[])[-400, -1333, -2100], y => AssertAlike(Look(fresh, y), Look(kept, y)));

        // Changed after pictures have been made, so stale ones would show up as a difference.
        kept.Points = fresh.Points = [.. s_Wave.Select(point => point with { X = 100 - point.X })];
        kept.CentreLine = fresh.CentreLine = null;
        AssertAlike(Look(fresh, -900), Look(kept, -900));

        byte[] Look(Polyline shown, float y)
        {
            (kept.SceneObject.Active, fresh.SceneObject.Active) = (shown == kept, shown == fresh);
            shown.SceneObject.Y = y;
            using var frame = Host.Render();
            using var bitmap = SkiaSharp.SKBitmap.Decode(frame.ToPng());
            return bitmap.GetPixelSpan().ToArray();
        }
    }

    /// <summary>A translucent picture is blended with a rounding of its own, and a stretch cut elsewhere is smoothed a little otherwise.</summary>
    private static void AssertAlike(byte[] expected, byte[] actual)
    {
        const int Steps = 4;
        const int OddBytesInAMillion = 20;
        Assert.Equal(expected.Length, actual.Length);
        var odd = expected.Where((value, i) => Math.Abs(value - actual[i]) > Steps).Count();
        // The division is in whole millions: 9,331,200 bytes allow 9 * 20 = 180 odd ones, and
        // fewer than a million allow none.
        Assert.InRange(odd, 0, expected.Length / 1_000_000 * OddBytesInAMillion);
    }

    /// <summary>
    /// Being translucent, the line would show a seam wherever two pictures overlapped.
    /// </summary>
    private static Polyline NewLine(bool isKept) => new()
    {
        Points = s_Wave,
        Thickness = 40,
        Color = new Color(1, 1, 1, 0.3f),
        CentreLine = new(6, new Color(0, 0, 1), Dash: 5, Gap: 12),
        IsKeptAsPictures = isKept,
    };
}
