/*
 * Checks that a hidden page marked for it has its pictures rastered ahead of time, so that showing
 * it later costs no new ones. Each test draws the stage into a half scale FrameBuffer, prepares
 * through the frame or the host, and compares the number of rasters before and after.
 * PrepareHidden on the frame returns true when it made something and false when nothing was left
 * to make. The pages start with a disabled canvas, and only enabling it may bring them on screen.
 */
using SkiaSharp;

namespace Norrix.Engine.Tests.Drawing;

public sealed class PreparedWhileHiddenTests : StageTest
{
    [Fact]
    public void AHiddenPageIsMadeReadyWithoutAPixelAndThenShowsWithoutMakingAnyPictureAnew()
    {
        Put(new Image { Color = Color.White }, 0, 0, 1080, 2160);
        var picture = new Image { Sprite = Square("square") };
        var (page, canvas) = Page(isPrepared: true, picture);
        // This page is not marked, so its picture must not add to the count of rasters below.
        Page(isPrepared: false, new Image { Sprite = Square("other square") });
        using var frame = new FrameBuffer(Stage.Root.Size, 0.5f);
        Host.Draw(frame);
        var before = frame.Bitmap.Copy();
        var made = frame.Rasters.Count;

        Assert.True(frame.PrepareHidden(Stage));
        Assert.False(frame.PrepareHidden(Stage));
        // The two are for the shadowed card and its picture.
        Assert.Equal(made + 2, frame.Rasters.Count);
        Assert.True(before.GetPixelSpan().SequenceEqual(frame.Bitmap.GetPixelSpan()), "Preparing painted pixels.");

        // Shown, the page must find both rasters ready. Pixel (270, 540) at half scale is the
        // stage point (540, 1080), which lies on the blue square, from 350 to 650 across and 800
        // to 1100 up, so it can no longer be white.
        canvas.Enabled = true;
        Host.Draw(frame);
        Assert.Equal(made + 2, frame.Rasters.Count);
        Assert.NotEqual(before.GetPixel(270, 540), frame.Bitmap.GetPixel(270, 540));

        // Hidden again, and with another picture, it has its turn again: in the frame itself, which repaints so little that it has time.
        Assert.False(frame.PrepareHidden(Stage));
        canvas.Enabled = false;
        picture.Sprite = Square("another");
        Host.Draw(frame);
        Assert.True(frame.RepaintedLittle);
        // Only the new picture is added, since the card has not changed and its raster is still
        // held.
        Assert.Equal(made + 3, frame.Rasters.Count);
        Assert.False(frame.PrepareHidden(Stage));
    }

    [Fact]
    public void AWindowThatShowsNothingLetsGoOfWhatItPreparedAndPreparesItAgainOnceItShowsTheStage()
    {
        Put(new Image { Color = Color.White }, 0, 0, 1080, 2160);
        Page(isPrepared: true, new Image { Sprite = Square("square") });
        using var frame = new FrameBuffer(Stage.Root.Size, 0.5f);
        Host.Draw(frame);
        // Prepares until nothing is left. Otherwise the true at the end could come from work that
        // was still open and would not prove that anything was let go.
        while (frame.PrepareHidden(Stage)) { }

        // Painting without a stage is what a window that shows nothing does, and it drops the
        // prepared rasters.
        frame.Paint();
        Host.Draw(frame);

        Assert.True(frame.PrepareHidden(Stage));
    }

    [Theory]
    [InlineData(4.4, true)]
    [InlineData(4.5, false)]
    public void AFrameThatHasTakenLongAlreadyLeavesTheHiddenPageToALaterOne(double takenMilliseconds, bool isPrepared)
    {
        Put(new Image { Color = Color.White }, 0, 0, 1080, 2160);
        var (_, canvas) = Page(isPrepared: true, new Image { Sprite = Square("square") });
        using var frame = new FrameBuffer(Stage.Root.Size, 0.5f);
        Host.Draw(frame);
        var made = frame.Rasters.Count;
        // Fixes the time the host believes the frame has used, so the limit can be tested exactly:
        // at 4.4 ms it still prepares, at 4.5 ms it leaves the page alone.
        Host.FixedFrameTaken = TimeSpan.FromMilliseconds(takenMilliseconds);

        Host.PrepareHidden(frame);

        Assert.Equal(isPrepared, frame.Rasters.Count > made);
        // With no time used the page gets its turn, so the earlier refusal only put it off. Where
        // it was already prepared, the count simply stays above the start.
        Host.FixedFrameTaken = TimeSpan.Zero;
        Host.PrepareHidden(frame);
        Assert.True(frame.Rasters.Count > made);
        Assert.False(canvas.Enabled);
    }

    /// <summary>
    /// The squares look alike and differ only in name, yet a page with a new one still needs a new
    /// raster.
    /// </summary>
    private static Sprite Square(string name) => Sprite.Recorded(name, () =>
    {
        using var recorder = new SKPictureRecorder();
        using var blue = new SKPaint { Color = new SKColor(0x44, 0x88, 0xcc) };
        recorder.BeginRecording(SKRect.Create(10, 10)).DrawRect(SKRect.Create(10, 10), blue);
        return recorder.EndRecording();
    });

    /// <summary>
    /// A hidden page over the picture, as a tab that is about to slide in: a shadowed card with a picture. It lies on the bitmap, so
    /// that a pixel painted while preparing it would show.
    /// </summary>
    private (SceneObject Page, Canvas Canvas) Page(bool isPrepared, Image picture)
    {
        var canvas = new Canvas { IsPreparedWhileHidden = isPrepared, Enabled = false };
        var card = new Image { Color = Color.White, CornerRadius = 30, Shadow = new Shadow(Color.Black.WithAlpha(0.2f), 10, 5) };
        var page = new SceneObject("Page", card.Sized(400, 500).At(Spot.BottomLeft, 300, 700), picture.Sized(300, 300).At(Spot.BottomLeft, 350, 800))
            .With(canvas);
        return (Put(page, 0, 0, 1080, 2160), canvas);
    }
}
