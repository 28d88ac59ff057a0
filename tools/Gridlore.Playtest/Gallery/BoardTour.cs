/*
 * Pictures three boards: a classic, a mini and a large one, each in a game of its own. Within a
 * game the power-ups and solving build on one another, so later pictures depend on earlier steps.
 */
namespace Gridlore.Playtest.Gallery;

/// <summary>A classic with its power-ups and a treasure word, a mini to its end, and the largest board half solved.</summary>
public sealed class BoardTour : Tour
{
    protected override void Walk()
    {
        var robot = Start().OpenClassic();
        var words = robot.Puzzle.WordsInCrossword;
        // Set before See Wrong is tapped, so that the game takes its popup as already shown.
        Wiring.PopupsData.Data.HasShownRevealWrongPopup = true;
        robot.Type("QU").Tap("See Wrong").SelectWord(words.MaxBy(word => word.WordHint.Length)!);
        Shot("classic");

        robot.Tap("Reveal Letters");
        Shot("reveal-letters", afterSeconds: 0.6f);

        robot.Wait(2).Tap("Reveal Word");
        Shot("reveal-word", afterSeconds: 0.3f);

        // Takes the last treasure word not yet found, since the reveals above may have found one;
        // Last throws if none is left.
        robot.Wait(3).SolveWord(words[robot.Puzzle.TreasureWordsData!.Last(treasure => !treasure.IsFound).TreasureWordIndex]);
        Shot("treasure", afterSeconds: 0.45f);

        robot = Start().OpenMini().Solve(leaving: 9);
        // Pressed without a release, so the E key is still held in the picture; the Leave below
        // ends the touch.
        robot.Host.Send(PointerAction.Down, robot.Board.CharacterFeederForThisView.KeyFor('E').SceneObject.WorldRect.Center);
        Shot("mini");

        robot.Host.Send(PointerAction.Leave, Vector2.Zero);
        robot.Solve().Relaunch().OpenMini();
        Shot("finished");

        robot = Start().OpenBoard(puzzles => puzzles.FindModelById("c20261220")!.Prefill(0.45f)).Idle(TimeSpan.FromSeconds(250));
        robot.SelectWord(robot.Puzzle.WordsInCrossword.First(word => word.GetLetterPositionsOfWord().All(robot.Puzzle.IsCellEmpty)));
        Shot("weekend");
    }
}
