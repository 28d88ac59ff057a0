using Gridlore.Game.Board.Tutorial;
using Gridlore.Game.Composition;
using Gridlore.Game.Meta.Navigation;

namespace Gridlore.Playtest.Soak;

/// <summary>One player's life over many launches, with everything watched that must always hold.</summary>
public sealed class Session : IDisposable
{
    /// <summary>A slow stand-in has answered by then, and the coins have flown.</summary>
    private const float SecondsToSettle = 12;

    private const float PictureScale = 0.1f;

    private readonly RobotOptions m_Options;
    private GrowthWatch? m_Growth;

    public Session(RobotOptions options, Diary diary)
    {
        (m_Options, Diary) = (options, diary);
        Robot = Robot.Start(options with { App = StartWatched });
    }

    public Robot Robot { get; }
    public Diary Diary { get; }
    public Ledger Ledger { get; } = new();
    public int Launches { get; private set; }
    public GameWiring Game => Robot.Wiring;

    /// <summary>Notes a step in the diary, and hands over the robot to take it.</summary>
    public Robot Step(string what)
    {
        Diary.Note($"{Robot.Now:yyyy-MM-dd HH:mm:ss.ff} {what}");
        return Robot;
    }

    /// <summary>The mode holds for later launches too.</summary>
    public void SetMode(string standIn, string mode) => Step($"make {standIn} {mode}").Phone.SetMode(standIn, m_Options.Modes[standIn] = mode);

    public void Relaunch(TimeSpan after = default)
    {
        Step($"quit, and come back after {after}").Quit();
        Ledger.Audit();
        Robot.Relaunch(after);
    }

    /// <summary>Goes home from wherever the player is, and checks the picture, the books and the size of the game.</summary>
    public void CheckUp()
    {
        Robot.Host.Render(PictureScale).Dispose();
        CheckBoardTakesInput();
        this.GoHome();
        Ledger.Audit();
        var balance = Game.Coins.CoinsBalance;
        Step("look at the balance").WaitFor(ShowsBalance, SecondsToSettle, $"the top bar to show {balance} coins");
        m_Growth?.Look();
    }

    /// <summary>Once all stand-ins are well again and the game has been started anew, nothing may be owed.</summary>
    public void Settle()
    {
        m_Options.Modes.Clear();
        Relaunch();
        CheckUp();
        Robot.Wait(SecondsToSettle);
        Ledger.Close();
    }

    public void Dispose() => Robot.Dispose();

    /// <summary>The way home leads out of a board that has frozen, and so would hide it.</summary>
    private void CheckBoardTakesInput()
    {
        if (!IsBoardInFront() || !IsBoardInFront(afterSeconds: SecondsToSettle)) return;

        var puzzle = Robot.Puzzle;
        var cell = puzzle.GetAllNonBlackLetterPositionsOfCrosswordHorizontally().First(cell => !puzzle.CheckLetterFound(cell));
        Step("try the board").Enter(cell, puzzle.CellAnswers.GetAtLetterPosition(cell));
    }

    private bool IsBoardInFront(float afterSeconds = 0) =>
        Robot.Wait(afterSeconds).Host.Device.Input.HasModal is false && Game.Variables.InGameplay.Value && !MainMenuScrollSystem.IsOnStore
        && !TutorialController.Instance.IsDoingATutorial && Robot.Puzzle is { HasStartboardBeenShown: true, IsFinished: false };

    private bool ShowsBalance() => Game.TopBar.SceneObject.FindAll<Label>().Any(label => label.PlainText == $"{Game.Coins.CoinsBalance}");

    private void StartWatched()
    {
        m_Options.App();
        Launches++;
        m_Growth = new GrowthWatch(Launch.Current);
        Ledger.Follow(Launch.Current);
    }
}
