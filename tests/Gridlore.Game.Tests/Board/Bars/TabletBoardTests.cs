/*
 * Checks on a tablet screen that the clue lists scroll with the focus and that tapping a clue
 * moves it.
 */
using Gridlore.Game.Board.Bars;

namespace Gridlore.Game.Tests.Board.Bars;

public sealed class TabletBoardTests() : BoardTest(new RobotOptions { Screen = VirtualScreen.Tablet })
{
    [Fact]
    public void TheClueListsChooseAWordAndFollowTheFocus()
    {
        Robot.OpenClassic();
        var last = Puzzle.WordsInCrossword[^1];
        var row = $"{last.WordClueNumber}.   {last.WordHint}";
        Assert.DoesNotContain(row, Robot.Texts);

        Robot.Tap("Previous clue").Wait();
        Assert.True(Robot.CanTap(row));

        // CA already fills the A of ARE, so the cursor lands on R.
        OpenSmallPuzzle().Type("CA").Tap("2.   Exist");
        Assert.Equal("aRe", Focus);
        // Three clues across and four down.
        Assert.Equal(7, Robot.Board.SceneObject.FindAll<TabletHintView>().Count());
    }
}
