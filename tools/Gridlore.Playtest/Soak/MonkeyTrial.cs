/*
 * Runs up to 20 long random sessions side by side and sums up what they reached. The case number
 * fixes the screen, the head start, the thrift and whether there are relaunches, while a Random
 * made from the plan's seed and that number decides the rest. Play follows each act of the monkey
 * with a look at the open popups, adds regular check-ups and settles the session at the end. The
 * cases share the totals, the popup kinds and the action count, which therefore take writes from
 * several threads.
 */
using System.Collections.Concurrent;
using Gridlore.Game.Meta.Streak;

namespace Gridlore.Playtest.Soak;

/// <summary>Lets monkeys loose on the game, each on a device of its own.</summary>
internal sealed class MonkeyTrial(SoakPlan plan) : Trial("monkey", plan)
{
    private const int ActionsEach = 10_000;
    private const int ActionsBetweenCheckUps = 200;
    private const int ActionsBetweenLaunches = 300;

    private static readonly VirtualScreen[] s_Screens =
        [VirtualScreen.Phone, VirtualScreen.Tablet, VirtualScreen.SmallPhone, VirtualScreen.Phone, VirtualScreen.Tablet];

    private static readonly string[] s_Countries = ["CA", "US", "DE"];

    private readonly Totals m_Totals = new();
    /// <summary>
    /// Serves as a set: the value is always true, and Summary counts the keys.
    /// </summary>
    private readonly ConcurrentDictionary<PopupType, bool> m_PopupsMet = new();
    private int m_Actions;

    public override string Summary => $"{m_Actions} actions, {m_Totals}, {m_PopupsMet.Count} kinds of popup";

    private static DateTime EndOfTheCalendar => Constants.DateUntilWeHavePuzzles.AddDays(-3).CrosswordDateToDateTime();

    public override void Run() => RunCases(Enumerable.Range(1, Plan.IsShort ? 2 : 20), Play);

    private void Play(int number, Diary diary)
    {
        var chance = Plan.ChanceFor(number);
        // Case 8, for example, has a phone, a head start, a thrifty monkey and relaunches; case 6
        // has a tablet, the end of the calendar and a monkey that may buy.
        using var session = new Session(new RobotOptions
        {
            Seed = chance.Next(int.MaxValue / 2),
            Screen = s_Screens[number % s_Screens.Length],
            Country = s_Countries[chance.Next(s_Countries.Length)],
            Now = number % 6 == 0 ? EndOfTheCalendar : new DateTime(2026, 1, 1, 9, 0, 0).AddDays(chance.Next(1000)),
            IsNewPlayer = true,
        }, diary);
        // No multiple of six leaves 2 here, so a head start, which uses up days, never meets the
        // end of the calendar.
        if (number % 3 == 2) GiveAHeadStart(session, chance);

        var monkey = new Monkey(session, chance) { IsThrifty = number % 4 < 2 };
        for (var done = 1; done <= ActionsEach; done++)
        {
            monkey.Act();
            NotePopups(session);
            Interlocked.Increment(ref m_Actions);
            if (done % ActionsBetweenCheckUps == 0) session.CheckUp();

            // Every other monkey stays in one launch, long enough for a leak to show.
            if (number % 2 == 0 && chance.Next(ActionsBetweenLaunches) == 0) session.Relaunch(TimeSpan.FromHours(chance.Next(2) * chance.Next(40)));
        }

        session.Settle();
        // A case that throws does not get here: Summary then has its actions, but not its launches
        // or boards.
        m_Totals.Add(session);
    }

    /// <summary>Brings the prizes of the streak, a pack and the journey within a board or two.</summary>
    private static void GiveAHeadStart(Session session, Random chance)
    {
        var player = new DailyPlayer(session, chance);
        // Stops one day short of the full streak; the last relaunch opens the day that can
        // complete it.
        for (var day = 1; day < DailyStreakTrackerSystem.MAX_STREAK; day++)
        {
            player.PlayToday();
            session.Relaunch(TimeSpan.FromDays(1));
        }

        foreach (var puzzle in session.Game.Database.GetPackById("quick-bites")!.GridloreInPack.SkipLast(1)) puzzle.SaveAsSolved();
        session.Robot.SkipToStop(session.Robot.Journey.JourneyStopsWithTreasure[1]);
    }

    /// <summary>Shows how far into the game the monkeys get.</summary>
    private void NotePopups(Session session)
    {
        foreach (var child in session.Game.PopupCanvas.SceneObject.Children)
        {
            if (child.Get<Popup>() is { IsOpen: true } popup) m_PopupsMet[popup.ShownType] = true;
        }
    }
}
