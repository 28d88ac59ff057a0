/*
 * Checks that a sprite made of overlapping shapes is faded as one finished picture, also when it
 * is turned.
 */
using SkiaSharp;

namespace Norrix.Engine.Tests.Drawing;

public sealed class SpriteTests : StageTest
{
    // Two white squares, one on the other: faded apart, their overlap would show lighter than the fade.
    private static readonly Sprite s_StackedSquares = Sprite.Recorded("stacked squares", () =>
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(10, 10));
        using var white = new SKPaint { Color = SKColors.White };
        canvas.DrawRect(SKRect.Create(10, 10), white);
        canvas.DrawRect(SKRect.Create(10, 10), white);
        return recorder.EndRecording();
    });

    [Theory]
    [InlineData(0f)]
    [InlineData(30f)]
    public void AFadedPictureFadesAsOneWhetherUprightOrTurned(float degrees)
    {
        Put(new Image { Color = Color.Black }, 0, 0, 1080, 2160);
        var picture = Put(new Image { Sprite = s_StackedSquares, Color = Color.White.WithAlpha(0.5f) }, 440, 980, 200, 200);
        picture.SceneObject.Rotation = degrees;

        using var frame = Host.Render();
        // The square spans 440 to 640 and 980 to 1180, so its centre is (540, 1080), with y turned
        // over because bitmaps count downwards.
        var centre = frame.Bitmap.GetPixel(540, 2160 - 1080);

        // Half white over black gives about 128. Squares faded apart would give 0.5 + 0.5 * 0.5 =
        // 0.75, about 191, and fall out of the range.
        Assert.InRange(centre.Red, 120, 136);
    }
}
