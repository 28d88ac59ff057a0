/*
 * Plays the game at random through a session. Act picks one deed from a weighted list, the deed
 * notes itself in the diary through Session.Step before it touches the robot, and a random slice
 * of game time follows. Deeds that find nothing to act on fall back to another or do nothing. The
 * choices come from one Random handed in by the caller, so an added, dropped or reordered draw
 * changes the rest of a seeded run.
 */
using Norrix.VirtualDevice;
using Norrix.VirtualDevice.Advertising;
using Norrix.VirtualDevice.Basics;
using Norrix.VirtualDevice.Cloud;
using Norrix.VirtualDevice.Notifications;
using Norrix.VirtualDevice.Purchasing;
using Norrix.VirtualDevice.Services;
using Norrix.VirtualDevice.Sharing;

namespace Gridlore.Playtest.Soak;

/// <summary>A player who does anything at any moment, on a device whose services come and go.</summary>
internal sealed class Monkey(Session session, Random chance)
{
    private const float SlowFrameSeconds = 0.1f;

    private static readonly string[] s_Moods = [Modes.Normal, Modes.Normal, Modes.Normal, Modes.Normal, Modes.Slow, Modes.Failing, Modes.Offline];
    private static readonly Key[] s_Keys = [Key.Backspace, Key.Delete, Key.Enter, Key.Tab, Key.Left, Key.Right, Key.Up, Key.Down, Key.Home, Key.End];

    /// <summary>
    /// ChangeAMood adds the own modes to the shared moods, so a name with an empty array still gets
    /// those.
    /// </summary>
    private static readonly (string Name, string[] OwnModes)[] s_StandIns =
    [
        (HouseAds.StandInName, [HouseAds.NoFill, HouseAds.FailsToShow]),
        (PurchasingService.StandInName, [PurchasingService.Unavailable, PurchasingService.NeverReady]),
        (AppServices.StandInName, [AppServices.UnavailableMode, AppServices.ThrottledMode]),
        (Network.StandInName, [Network.CarrierMode]),
        .. new[]
        {
            BiddingKit.StandInName, DriveService.StandInName, SignInService.StandInName, NotificationScheduler.StandInName, ShareService.StandInName,
            AnalyticsService.StandInName, AttributionService.StandInName, SocialService.StandInName, "rating", "links", "apps", "alerts",
        }.Select(name => (name, Array.Empty<string>())),
    ];

    /// <summary>Never confirms a purchase, and so gets to know the game without coins.</summary>
    public bool IsThrifty { get; init; }

    /// <summary>Each deed as many times as it is likely.</summary>
    private Action[] Deeds => field ??=
    [
        .. new (int Weight, Action Deed)[]
        {
            (480, TapAControl), (60, TapTwice), (70, TapAnywhere), (90, TypeALetter), (60, PressAKey), (110, PressBack), (30, TurnTheWheel),
            (25, Drag), (30, AnswerAWord), (40, AnswerAll), (15, ChangeAMood), (10, Linger), (4, LookAway), (1, SleepUntilMidnight),
        }.SelectMany(entry => Enumerable.Repeat(entry.Deed, entry.Weight)),
    ];

    private Robot Robot => session.Robot;
    /// <summary>
    /// Answering reads the puzzle and taps its cells, so it needs a board in play that takes
    /// typing.
    /// </summary>
    private bool CanAnswer => session.Game.Variables.InGameplay.Value && Robot.CanType;

    /// <summary>Does one thing, and then more often than not gives the game no time to finish its animations. Some ads are sat out.</summary>
    public void Act()
    {
        // The deeds alone linger in about 1 act of 100, so a paused game gets an extra chance of 1
        // in 6 to see time pass.
        if (Robot.Host.IsGamePaused && chance.Next(6) == 0) Linger();
        else Pick(Deeds)();

        // Two times in three, 0 to 9 ordinary frames pass; otherwise up to 11 slow ones of a tenth
        // of a second.
        if (chance.Next(3) > 0) Robot.Wait(chance.Next(10) * HeadlessHost.FrameSeconds);
        else Robot.Do(() => { }).Host.Step(chance.Next(12), SlowFrameSeconds);
    }

    /// <summary>
    /// An empty list throws here, as Next(0) gives 0 and there is no item 0, so callers must have
    /// something to pick from.
    /// </summary>
    private T Pick<T>(IReadOnlyList<T> items) => items[chance.Next(items.Count)];

    private Vector2 AnyPoint() => Screen.Size * new Vector2(chance.NextSingle(), chance.NextSingle());

    /// <summary>A crowd of siblings, such as a board's cells or a month's days, counts as one choice.</summary>
    private Button? AnyControl() =>
        Robot.Controls.Where(control => !IsThrifty || Robot.NameOf(control) != "Buy")
            .GroupBy(control => control.SceneObject.Parent).ToArray() is [_, ..] crowds
            ? Pick(Pick(crowds).ToArray())
            : null;

    private void TapAControl()
    {
        if (AnyControl() is not { } control) TapAnywhere();
        else session.Step($"tap {Robot.NameOf(control)} in {control.SceneObject.Parent}").TapAt(control.SceneObject.WorldRect.Center);
    }

    private void TapTwice()
    {
        if (AnyControl() is not { } first) return;

        // The second draw finds a control too, as nothing has moved the game since the first did.
        // It may land on the same one, which adds to the half that repeats it on purpose.
        var second = chance.Next(2) == 0 ? first : AnyControl()!;
        session.Step($"tap {Robot.NameOf(first)} and {Robot.NameOf(second)} at once in {first.SceneObject.Parent}").TapAtOnce(first, second);
    }

    private void TapAnywhere()
    {
        var point = AnyPoint();
        // A blind tap could hit Buy in a modal, where AnyControl's filter has no say, so a thrifty
        // monkey lets this deed pass.
        if (!IsThrifty || !Robot.Host.Device.Input.HasModal) session.Step($"tap at {point}").TapAt(point);
    }

    private void TypeALetter()
    {
        // Next leaves out its upper bound, hence the + 1: letters run from the space to z, with
        // digits, capitals and punctuation between.
        var letter = (char)chance.Next(' ', 'z' + 1);
        session.Step($"type {letter}").Type($"{letter}");
    }

    private void PressAKey()
    {
        var key = Pick(s_Keys);
        session.Step($"press {key}").Press(key, chance.Next(4) == 0 ? KeyModifiers.Shift : KeyModifiers.None);
    }

    private void PressBack() => session.Step("press Back").Press(Key.Back);

    private void TurnTheWheel() => session.Step("turn the wheel").Host.Send(PointerAction.Wheel, AnyPoint(), new Vector2(0, chance.Next(-9, 10)));

    private void Drag()
    {
        var (from, to) = (AnyPoint(), AnyPoint());
        session.Step($"drag from {from} to {to}").Drag(from, to);
    }

    private void AnswerAWord()
    {
        if (CanAnswer) Answer("a word", Pick(Robot.Puzzle.WordsInCrossword).GetLetterPositionsOfWord());
        else TapAControl();
    }

    private void AnswerAll()
    {
        // Up to two of the last cells are left out, so the board may stay just short of finished.
        if (CanAnswer) Answer("all", Robot.Puzzle.GetAllNonBlackLetterPositionsOfCrosswordHorizontally().SkipLast(chance.Next(3)));
        else TapAControl();
    }

    /// <summary>Without this, no board would ever be finished. It stops at whatever interrupts it.</summary>
    private void Answer(string what, IEnumerable<LetterPosition> cells)
    {
        var puzzle = session.Step($"answer {what} of {Robot.Puzzle.CrosswordID}").Puzzle;
        // Both conditions are tested lazily, right before each cell: one found in the meantime is
        // skipped, and the typing ends once the board is left, takes no letters or gives way to
        // another puzzle. Collecting the cells first would lose the skipping.
        foreach (var cell in cells.Where(cell => !puzzle.CheckLetterFound(cell)).TakeWhile(_ => CanAnswer && Robot.Puzzle == puzzle))
        {
            // After a letter the cursor may already stand on this cell, and then no tap is needed.
            if (puzzle.CurrentlyHoveringLetterPosition != cell) Robot.TapAt(Robot.Board[cell].SceneObject.WorldRect.Center);
            Robot.Type($"{puzzle.CellAnswers.GetAtLetterPosition(cell)}");
        }
    }

    private void ChangeAMood()
    {
        var (name, ownModes) = Pick(s_StandIns);
        session.SetMode(name, Pick([.. s_Moods, .. ownModes]));
    }

    private void Linger() => session.Step("linger").Idle(TimeSpan.FromSeconds(chance.Next(2, 20)));

    private void LookAway()
    {
        var host = session.Step("look away").Host;
        // Focus goes first and returns last, with the minimising, in half of the cases, nested
        // inside.
        host.SetFocus(false);
        host.SetMinimised(chance.Next(2) == 0);
        Robot.Wait(chance.NextSingle());
        host.SetMinimised(false);
        host.SetFocus(true);
    }

    /// <summary>The day then changes in the middle of one of the next deeds. Now and then the clock is set back.</summary>
    private void SleepUntilMidnight() =>
        session.Step("sleep until midnight").Now = Robot.Now.Date.AddDays(Pick([1, 1, 1, 2, 7, -1])).AddSeconds(-chance.Next(1, 5));
}
