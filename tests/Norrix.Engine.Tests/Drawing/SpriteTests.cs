namespace Norrix.Engine.Tests.Drawing;

public sealed class SpriteTests : StageTest
{
    // Two white squares, one on the other: faded apart, their overlap would show lighter than the fade.
    private const string StackedSquares =
        """<svg xmlns="http://www.w3.org/2000/svg" width="10" height="10"><rect width="10" height="10" fill="#fff"/><rect width="10" height="10" fill="#fff"/></svg>""";

    [Theory]
    [InlineData(0f)]
    [InlineData(30f)]
    public void AFadedPictureFadesAsOneWhetherUprightOrTurned(float degrees)
    {
        Put(new Image { Color = Color.Black }, 0, 0, 1080, 2160);
        var picture = Put(new Image { Sprite = Sprite.Svg("stacked squares", () => StackedSquares), Color = Color.White.WithAlpha(0.5f) }, 440, 980, 200, 200);
        picture.SceneObject.Rotation = degrees;

        using var frame = Host.Render();
        var centre = frame.Bitmap.GetPixel(540, 2160 - 1080);

        Assert.InRange(centre.Red, 120, 136);
    }
}
