/*
 * Checks that a sudden death of the game costs at most a few seconds of typing and no purchase or
 * solve. Run prepares one saved game and a Rehearsal, which holds the points to click and the
 * letters to type. Each case copies that save, starts a GameProcess on it, brings it to one of six
 * moments and kills it. CheckFile then tests the database, and CheckProgress opens the same save
 * in a robot's session and compares it with what the killed game had put in its journal. The
 * journal is thus both the signal for when to kill and the proof of what is owed.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Gridlore.Game.Composition;
using Gridlore.Game.Monetisation.Purchases;
using Microsoft.Data.Sqlite;
using Norrix.VirtualDevice;

namespace Gridlore.Playtest.Soak;

/// <summary>Kills the real game while it starts, types, buys, solves or writes. Then the robot looks at what is left.</summary>
internal sealed class KillTrial(SoakPlan plan) : Trial("kill", plan)
{
    /// <summary>The game saves every five seconds. The rest is for the key to reach it, and the save to be written, on a busy machine.</summary>
    private const double MostSecondsLost = 5.5;

    /// <summary>
    /// Longer than the time between saves, so a kill can fall before or after one. At 150 ms a key
    /// this is 60 letters at most.
    /// </summary>
    private const double LongestTypingSeconds = 9;
    private const int MillisecondsPerKey = 150;
    /// <summary>
    /// This and the next four are searched for in the journal's raw text, so they must match it to
    /// the letter; otherwise the wait for them runs out of patience.
    /// </summary>
    private const string BoardOpened = "puzzle_start";
    private const string StoreOpened = "qz_store_open";
    private const string SheetShown = "\"source\":\"purchasing\",\"what\":\"start\"";
    private const string Bought = "\"source\":\"purchasing\",\"what\":\"purchase\"";
    private const string Solved = "qz_puzzle_end";

    /// <summary>Today's mini pays the same for any stars.</summary>
    private const int CoinsForTheMini = 5;

    /// <summary>The solve is saved in the frame of its last letter, just after the game reports it. No one can tell a tenth of a second.</summary>
    private const int LeastMillisecondsAfterASolve = 100;

    private static readonly TimeSpan s_PatienceWithAClick = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan s_Slide = TimeSpan.FromSeconds(1.5);

    /// <summary>
    /// The 0 gives Max in Summary an element before any case has added one. Cases on several
    /// threads may add here, as they may to the two counters, which go up by Interlocked.
    /// </summary>
    private readonly ConcurrentBag<double> m_SecondsLost = [0];
    private int m_Purchases;
    private int m_Solves;

    /// <summary>Paying is the instant after the store has taken the money; buying, the moments after that; solving, those after the last letter.</summary>
    private enum Moment { Typing, Buying, Writing, Starting, Paying, Solving }

    public override string Summary => $"at most {m_SecondsLost.Max():0.00} s of typing lost, {m_Purchases} purchases and {m_Solves} solves kept";

    public override void Run()
    {
        using var original = new SavedGame();
        Rehearsal? rehearsal = null;
        // If the rehearsal fails, the variable stays null and no case is run.
        Attempt(Name, _ => rehearsal = new Rehearsal(original));
        if (rehearsal is not null) RunCases(Enumerable.Range(1, Plan.IsShort ? 5 : 100), (number, diary) => Play(original, rehearsal, number, diary));
    }

    private static bool IsInJournal(SavedGame save, string text) =>
        Path.Combine(save.Folder, Journal.FileName) is var path && File.Exists(path) && File.ReadAllText(path).Contains(text);

    /// <summary>Clicks again if a busy machine was not ready for the first click.</summary>
    private static void ClickUntil(GameProcess game, SavedGame save, string expected, Vector2 point)
    {
        // The condition itself clicks, then watches the journal for ten seconds. A false result
        // brings the next click, until GameProcess.WaitFor gives up.
        game.WaitFor(() =>
        {
            game.Click(point);
            return SpinWait.SpinUntil(() => IsInJournal(save, expected), s_PatienceWithAClick);
        }, expected);
        // Gives the screen time to come to rest, since the caller's next click or key follows at
        // once.
        Thread.Sleep(s_Slide);
    }

    private void Play(SavedGame original, Rehearsal rehearsal, int number, Diary diary)
    {
        // The number picks the moment by its remainder: 1 is Buying, 5 is Solving, 6 is Typing
        // again. A short run has the numbers 1 to 5, and so every moment but Typing.
        var (chance, moment) = (Plan.ChanceFor(number), (Moment)(number % Enum.GetValues<Moment>().Length));
        using var save = original.Copy();
        // Declared after the save, and so disposed before it: the process is gone when its folder
        // is given up.
        using var game = new GameProcess(save.Folder, Rehearsal.Now);
        List<long> keysSent = [];
        diary.Note($"kill the game while {moment}");
        if (moment == Moment.Starting)
        {
            // SQLite keeps its write-ahead log in this file, so its appearance shows that the
            // database is in use.
            game.WaitFor(() => File.Exists(Path.Combine(save.Folder, "prefs.db-wal")), "the saved game to be opened", isUrgent: true);
            // Squaring crowds the kills towards the start: a draw of 0.5 waits 0.75 s, not 1.5 s.
            Thread.Sleep(TimeSpan.FromSeconds(3 * Math.Pow(chance.NextDouble(), 2)));
        }
        else
        {
            game.WaitForWindow();
            game.WaitFor(() => IsInJournal(save, "\"source\":\"purchasing\""), "the game to start");
            if (moment is Moment.Buying or Moment.Paying) Buy(game, save, rehearsal, moment == Moment.Paying ? 0 : chance.Next(300));
            else if (moment == Moment.Solving) Solve(game, save, rehearsal, LeastMillisecondsAfterASolve + chance.Next(300));
            else keysSent = Type(game, save, rehearsal, chance.NextDouble() * LongestTypingSeconds, untilAWrite: moment == Moment.Writing);
        }

        // Taken before the kill, so that the time the process needs to die does not count as play
        // lost.
        var killedAt = Stopwatch.GetTimestamp();
        game.Kill();
        diary.Note($"killed after {keysSent.Count} keys");
        CheckFile(save);
        CheckProgress(save, rehearsal, keysSent.ConvertAll(sent => Stopwatch.GetElapsedTime(sent, killedAt).TotalSeconds));
    }

    private static void Buy(GameProcess game, SavedGame save, Rehearsal rehearsal, int millisecondsAfter)
    {
        ClickUntil(game, save, StoreOpened, rehearsal.Store);
        ClickUntil(game, save, SheetShown, rehearsal.Pack);
        // Clicked from another thread, so that the journal is already being watched while xdotool
        // runs. Waiting for the tool first would miss the instant after payment.
        _ = Task.Run(() => game.Click(rehearsal.Buy));
        game.WaitFor(() => IsInJournal(save, Bought), "the purchase", isUrgent: true);
        Thread.Sleep(millisecondsAfter);
    }

    private static void Solve(GameProcess game, SavedGame save, Rehearsal rehearsal, int millisecondsAfter)
    {
        ClickUntil(game, save, BoardOpened, rehearsal.Mini);
        foreach (var letter in rehearsal.MiniLetters)
        {
            game.Type(letter);
            Thread.Sleep(MillisecondsPerKey);
        }

        game.WaitFor(() => IsInJournal(save, Solved), "the solve", isUrgent: true);
        Thread.Sleep(millisecondsAfter);
    }

    /// <returns>When each key was sent.</returns>
    private static List<long> Type(GameProcess game, SavedGame save, Rehearsal rehearsal, double seconds, bool untilAWrite)
    {
        ClickUntil(game, save, BoardOpened, rehearsal.Classic);
        var (sent, watch) = (new List<long>(), Stopwatch.StartNew());
        foreach (var letter in rehearsal.Letters.TakeWhile(_ => watch.Elapsed.TotalSeconds < seconds))
        {
            game.Type(letter);
            // The stamps stand in the order of typing, oldest first, which CheckProgress needs to
            // find the first letter lost.
            sent.Add(Stopwatch.GetTimestamp());
            Thread.Sleep(MillisecondsPerKey);
        }

        var log = Path.Combine(save.Folder, "prefs.db-wal");
        // Measured after the last key, so that only a write from then on ends the wait.
        var length = new FileInfo(log).Length;
        if (untilAWrite) game.WaitFor(() => new FileInfo(log).Length != length, "a write", isUrgent: true);
        return sent;
    }

    /// <summary>On a copy, so that it is the game that has to recover the original.</summary>
    private static void CheckFile(SavedGame save)
    {
        using var copy = save.Copy();
        // Without pooling the file is let go when the connection is disposed, which happens before
        // the copy is.
        using var database = new SqliteConnection($"Data Source={Path.Combine(copy.Folder, "prefs.db")};Pooling=False");
        database.Open();
        using var check = new SqliteCommand("PRAGMA integrity_check", database);
        // SQLite answers with the one row "ok" for a sound file, and otherwise with the faults it
        // found.
        if (check.ExecuteScalar() is var verdict and not "ok") throw new RobotException($"prefs.db is damaged: {verdict}");
    }

    private void CheckSolve(GameWiring game, Rehearsal rehearsal)
    {
        var finished = game.Variables.BoardsFinished.Value;
        if (game.Variables.TodaysMini.Value!.Restore() is not { IsFinished: true } mini) throw new RobotException("Today's mini is no longer solved.");
        // Exactly one more: fewer means that the solve was lost, more that it was counted again.
        if (finished != rehearsal.BoardsFinished + 1) throw new RobotException($"{finished} boards count as finished, not {rehearsal.BoardsFinished + 1}.");
        if (!game.DailyStreak.LatestDayInCurrentStreak.MiniSolved) throw new RobotException("The streak does not count the mini.");
        if (!game.Variables.CompletedCrosswordIds.Value.Contains(mini.CrosswordID)) throw new RobotException("The mini is not among the solved.");
        Interlocked.Increment(ref m_Solves);
    }

    private void CheckProgress(SavedGame save, Rehearsal rehearsal, List<double> agesOfKeys)
    {
        var log = File.ReadLines(Path.Combine(save.Folder, "game.log"));
        // The third word of a log line is its kind.
        if (log.FirstOrDefault(line => line.Split(' ') is [_, _, nameof(LogKind.Exception) or nameof(LogKind.Assert), ..]) is { } entry)
            throw new RobotException($"The game logged {entry}");

        var hasBought = IsInJournal(save, Bought);
        using var session = new Session(Rehearsal.OptionsFor(save), new Diary());
        var game = session.Game;
        if (session.Robot.Wait(2).Host.Logged(LogKind.Error) is [var error, ..]) throw new RobotException($"The next launch logged: {error}");

        var hasSolved = IsInJournal(save, Solved);
        // The sum has to match exactly, so a reward paid twice fails as surely as a lost one. With
        // a solve and no purchase, it is the rehearsal's coins plus 5.
        var coinsDue = rehearsal.Coins + (hasBought ? Receipts.CoinsOf(GridloreStoreManager.FIRST_STORE_PURCHASE_ID, game) : 0)
            + (hasSolved ? CoinsForTheMini : 0);
        if (game.Coins.CoinsBalance != coinsDue) throw new RobotException($"The player has {game.Coins.CoinsBalance} coins in place of {coinsDue}.");
        if (hasBought) Interlocked.Increment(ref m_Purchases);
        if (hasSolved) CheckSolve(game, rehearsal);

        var lettersKept = Rehearsal.LettersIn(game.Variables.TodaysClassic.Value!.Restore());
        // The number of letters kept is also the index of the oldest key lost. With ages 2.0, 1.8
        // and 1.6 and two letters kept, 1.6 s were lost. If all were kept, or none typed, the
        // index is past the end and gives 0.
        var secondsLost = agesOfKeys.ElementAtOrDefault(lettersKept);
        m_SecondsLost.Add(secondsLost);
        if (secondsLost > MostSecondsLost) throw new RobotException($"{secondsLost:0.00} s of play were lost: {lettersKept} letters were kept.");
    }
}
