/*
 * Drives a started game through Wiring and Robot to check what GameManager saves and when,
 * together with the debug plate and the sounds. The saving tests put a marker into the state, the
 * letter Q in the first cell of one puzzle or 120 coins less, then kill, relaunch or leave, and
 * look for the marker afterwards. Play is their common way to open the puzzle and write the
 * letter.
 */
namespace Gridlore.Game.Tests.Shell;

public sealed class GameManagerTests
{
    /// <summary>
    /// Looked up at each use instead of being kept in a field, so after a relaunch it comes from
    /// the database that Wiring then holds.
    /// </summary>
    private static CrosswordModel Puzzle => Wiring.Database.GetModelById("c20261201");
    private static LetterPosition FirstCell => Puzzle.WordsInCrossword[0].InitialLetterPosition;

    [Fact]
    public void AKillLosesOnlyWhatCameAfterTheLastCheckpoint()
    {
        using var robot = Robot.Start();
        // The 5.1 seconds have to span a checkpoint, because both changes are made before them and
        // must outlive the kill: 500 coins less 120 leave 380, and the Q is still in its cell.
        Play(robot, CrosswordType.DEFAULT).Do(() => Wiring.Coins.ChangeBalanceBy(-120)).Wait(5.1f).Kill().Relaunch();

        Assert.Equal((380, 'Q'), (Wiring.Coins.CoinsBalance, Puzzle.Restore().LetterAt(FirstCell)));
    }

    [Fact]
    public void DebugModeWritesOnADarkPlateThatTapsPassThrough()
    {
        using var robot = Robot.Start(new RobotOptions { IsDeveloper = true }).Wait(3).CloseEverything();
        robot.OpenDebugPage("Gridlore").Tap("Trigger Developer Debug Mode").Do(robot.DebugMenu.CloseMenu).Wait();
        var plate = robot.Find<DebugReadout>().SceneObject.FindAll<Image>().Single();
        var text = plate.SceneObject.Find<Label>()!;

        Assert.True(robot.Sees("IsCalendar Crossword: False"));
        Assert.True(plate.Color.A > 0.8f && Palette.TextOn(plate.Color) == text.Color, $"{text.Color} on {plate.Color}");
        Assert.Contains(robot.Controls, control => control.SceneObject.WorldRect.Overlaps(plate.SceneObject.WorldRect));

        // The same debug entry works as a toggle, so the second tap has to take the readout away
        // again.
        robot.OpenDebugPage("Gridlore").Tap("Trigger Developer Debug Mode").Do(robot.DebugMenu.CloseMenu).Wait();
        Assert.False(robot.Sees("IsCalendar Crossword"));
    }

    [Theory]
    [InlineData(LogKind.Error, 380)]
    [InlineData(LogKind.Exception, 500)]
    public void OnlyALoggedExceptionSwitchesSavingOff(LogKind kind, int coinsAfterwards)
    {
        using var robot = Robot.Start().ExpectException("on purpose");

        // The entry is logged before the coins change, so the relaunch shows whether that change
        // was still saved: 380 after an error, but the untouched 500 after an exception.
        robot.Do(() => Log.Stream.Write(kind, "on purpose")).Do(() => Wiring.Coins.ChangeBalanceBy(-120)).Relaunch();

        Assert.Equal(coinsAfterwards, Wiring.Coins.CoinsBalance);
    }

    [Fact]
    public void MenusThatRestoreAPuzzleHarmNeitherTheOpenBoardNorItsRecord()
    {
        using var robot = Robot.Start();

        // The board is open as a JOURNEY puzzle while the same model is restored as DEFAULT, which
        // must not wipe the letter on the open board.
        Play(robot, CrosswordType.JOURNEY).Do(() => Puzzle.Restore(CrosswordType.DEFAULT));
        Assert.Equal('Q', Puzzle.LetterAt(FirstCell));

        // The letter is saved before the board is left. Restoring as DEFAULT then does empty the
        // cell, since the Q was only ever written under JOURNEY, and the last assertion finds it
        // there after a relaunch.
        robot.Do(Wiring.GameManager.SaveAllData).Do(Wiring.Events.LeaveGame.Raise).Do(() => Puzzle.Restore(CrosswordType.DEFAULT));
        Assert.True(Puzzle.IsCellEmpty(FirstCell));

        robot.Relaunch();
        Assert.Equal('Q', Puzzle.Restore(CrosswordType.JOURNEY).LetterAt(FirstCell));
    }

    [Fact]
    public void EverySoundShipsAndNonePlaysWhileSoundsAreOff()
    {
        using var robot = Robot.Start();
        var audio = Wiring.Audio;
        Action[] sounds =
        [
            audio.PlayMenuSwapSound, audio.PlayGoToCrosswordSound, audio.PlayToggleClip, audio.PlayShowLettersPowerup, audio.PlayUseShowWordPowerup,
            audio.PlayTreasureWordClip, audio.PlayBackspaceSound, audio.PlayPixelArtAnimationSound, audio.PlayStarSmallSound, audio.PlayStarBigSound,
        ];
        // Whatever was played up to here is skipped, so only the calls below are counted.
        var before = robot.Host.Played.Count;

        foreach (var isOn in (bool[])[true, false])
        {
            Wiring.Variables.HasSoundsOn.Value = isOn;
            Array.ForEach(sounds, play => play());
        }

        // Both rounds make 20 calls, but only the 10 made with sounds on may count; a clip whose
        // resource does not exist is left out and makes the total fall short.
        Assert.Equal(sounds.Length, robot.Host.Played.Skip(before).Count(played => Resources.Exists(played.Sound.Resource)));
    }

    /// <summary>
    /// Waits between opening the puzzle and writing, so that the letter lands on a board already
    /// set up. The letter goes straight into the model, with no key typed.
    /// </summary>
    private static Robot Play(Robot robot, CrosswordType type) =>
        robot.Do(() => Wiring.Events.SetCrossword.Raise(Puzzle, type)).Wait().Do(() => Puzzle.Letters.SetAtLetterPosition(FirstCell, 'Q'));
}
