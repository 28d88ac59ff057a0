using Gridlore.Game.Composition;
using Gridlore.Playtest;

namespace Gridlore.Game.Tests.Shell;

public sealed class GameManagerTests
{
    private static GameWiring Game => Launch.Current.Service<GameWiring>();
    private static CrosswordModel Puzzle => Game.Database.GetModelById("c20261201");
    private static LetterPosition FirstCell => Puzzle.WordsInCrossword[0].InitialLetterPosition;

    [Fact]
    public void A_kill_loses_only_what_came_after_the_last_checkpoint()
    {
        using var robot = Robot.Start();
        Play(robot, CrosswordType.DEFAULT).Do(() => Game.Coins.ChangeBalanceBy(-120)).Wait(5.1f).Kill().Relaunch();

        Assert.Equal((380, 'Q'), (Game.Coins.CoinsBalance, Puzzle.Restore().LetterAt(FirstCell)));
    }

    [Theory]
    [InlineData(LogKind.Error, 380)]
    [InlineData(LogKind.Exception, 500)]
    public void Only_a_logged_exception_switches_saving_off(LogKind kind, int coinsAfterwards)
    {
        using var robot = Robot.Start().ExpectException("on purpose");

        robot.Do(() => Log.Stream.Write(kind, "on purpose")).Do(() => Game.Coins.ChangeBalanceBy(-120)).Relaunch();

        Assert.Equal(coinsAfterwards, Game.Coins.CoinsBalance);
    }

    [Fact]
    public void Menus_that_restore_a_puzzle_harm_neither_the_open_board_nor_its_record()
    {
        using var robot = Robot.Start();

        Play(robot, CrosswordType.JOURNEY).Do(() => Puzzle.Restore(CrosswordType.DEFAULT));
        Assert.Equal('Q', Puzzle.LetterAt(FirstCell));

        robot.Do(Game.GameManager.SaveAllData).Do(Game.Events.LeaveGame.Raise).Do(() => Puzzle.Restore(CrosswordType.DEFAULT));
        Assert.True(Puzzle.IsCellEmpty(FirstCell));

        robot.Relaunch();
        Assert.Equal('Q', Puzzle.Restore(CrosswordType.JOURNEY).LetterAt(FirstCell));
    }

    [Fact]
    public void Every_sound_ships_and_none_plays_while_sounds_are_off()
    {
        using var robot = Robot.Start();
        var audio = Game.Audio;
        Action[] sounds =
        [
            audio.PlayMenuSwapSound, audio.PlayGoToCrosswordSound, audio.PlayToggleClip, audio.PlayShowLettersPowerup, audio.PlayUseShowWordPowerup,
            audio.PlayTreasureWordClip, audio.PlayBackspaceSound, audio.PlayPixelArtAnimationSound, audio.PlayStarSmallSound, audio.PlayStarBigSound,
        ];
        var before = robot.Host.Played.Count;

        foreach (var isOn in (bool[])[true, false])
        {
            Game.Variables.HasSoundsOn.Value = isOn;
            Array.ForEach(sounds, play => play());
        }

        Assert.Equal(sounds.Length, robot.Host.Played.Skip(before).Count(played => Resources.Exists(played.Sound.Resource)));
    }

    private static Robot Play(Robot robot, CrosswordType type) =>
        robot.Do(() => Game.Events.SetCrossword.Raise(Puzzle, type)).Wait().Do(() => Puzzle.Letters.SetAtLetterPosition(FirstCell, 'Q'));
}
