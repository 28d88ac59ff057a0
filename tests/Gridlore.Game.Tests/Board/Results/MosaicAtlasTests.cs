/*
 * Checks the shipped mosaic pictures through MosaicAtlas.Fit, using a clear background so that
 * bare cells can be told from painted ones.
 */
using Gridlore.Game.Board.Results;

namespace Gridlore.Game.Tests.Board.Results;

public sealed class MosaicAtlasTests
{
    private static readonly MosaicAtlas s_Atlas = MosaicAtlas.Shipped;

    [Fact]
    public void ThirtyEightDifferentPicturesShip() =>
        Assert.Equal(38, Enumerable.Range(0, s_Atlas.Count)
            .Select(picture => string.Concat(s_Atlas.Fit(picture, 11, Color.Clear))).Distinct().Count());

    /// <summary>
    /// The rim is half of what the board has beyond 11 cells: (15 - 11) / 2 = 2.
    /// </summary>
    [Theory]
    [InlineData(13, 1)]
    [InlineData(15, 2)]
    public void ALargerBoardShowsTheWholePictureInABareRim(int size, int rim)
    {
        for (var picture = 0; picture < s_Atlas.Count; picture++)
        {
            var (smallest, fitted) = (s_Atlas.Fit(picture, 11, Color.Clear), s_Atlas.Fit(picture, size, Color.Clear));
            Assert.Equal(smallest, fitted.Chunk(size).ToArray()[rim..^rim].SelectMany(row => row[rim..^rim]));
            // Equal counts of painted cells prove that the rim holds none.
            Assert.Equal(smallest.Count(color => color != Color.Clear), fitted.Count(color => color != Color.Clear));
        }
    }
}
