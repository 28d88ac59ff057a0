namespace Gridlore.Playtest.Soak;

/// <summary>A faithful player's year, in a zone with summer time, across New Year and a leap day.</summary>
internal sealed class YearTrial(SoakPlan plan) : Trial("year", plan)
{
    /// <summary>For the first weeks of each half the window stays open, so that the days change under the running game.</summary>
    private const int DaysOfAHalf = 183, DaysLeftOpen = 50;

    private static readonly DateTime s_FirstDay = new(2027, 6, 1);

    /// <summary>The end of summer time, New Year, the leap day and the start of summer time.</summary>
    private static readonly DateTime[] s_OddDays = [new(2027, 11, 7), new(2028, 1, 1), new(2028, 2, 29), new(2028, 3, 12)];

    private readonly Totals m_Totals = new();
    private readonly List<long> m_HeapBytes = [];
    private int m_DaysPlayed;

    public override string Summary =>
        $"{m_DaysPlayed} days, {m_Totals}, heap {HeapSizes}";

    private string HeapSizes => $"{string.Join(" > ", m_HeapBytes.Select(bytes => bytes >> 20))} MB";

    private DateTime[] Days => Plan.IsShort
        ? [.. s_OddDays.SelectMany(day => new[] { day.AddDays(-1), day, day.AddDays(1) })]
        : [.. Enumerable.Range(0, (s_FirstDay.AddYears(1) - s_FirstDay).Days).Select(day => s_FirstDay.AddDays(day))];

    public override void Run() => RunCases([1], Play);

    private void Play(int number, Diary diary)
    {
        var (chance, days) = (Plan.ChanceFor(number), Days);
        var zone = TimeZoneInfo.FindSystemTimeZoneById("America/New_York");
        using var session = new Session(new RobotOptions { Seed = Plan.Seed, Zone = zone, Now = days[0].AddHours(9), IsNewPlayer = true }, diary);
        var player = new DailyPlayer(session, chance);
        foreach (var (index, day) in days.Index())
        {
            if (index > 0) BeginDay(session, day, isLeftOpen: index % DaysOfAHalf < DaysLeftOpen && !(Plan.IsShort && index % 2 == 0), chance);
            player.PlayToday();
            m_DaysPlayed++;
            if (index % DaysOfAHalf == DaysLeftOpen || index == 1 || index == days.Length - 1) WeighHeap();
        }

        session.Settle();
        m_Totals.Add(session);
    }

    /// <summary>On an odd day, play begins just before 2 o'clock, which is when the clocks change.</summary>
    private static void BeginDay(Session session, DateTime day, bool isLeftOpen, Random chance)
    {
        var robot = session.Robot;
        var start = s_OddDays.Contains(day) ? day.AddHours(1).AddSeconds(3590) : day.AddMinutes(chance.Next(23 * 60));
        if (!isLeftOpen)
        {
            session.Relaunch(start - robot.Now);
            return;
        }

        session.Step("stay up until midnight").Now = day.AddSeconds(-1);
        robot.Wait(2).Now = start;
    }

    /// <summary>Whatever an ended launch leaves behind in the process adds up here. A year's progress weighs far less.</summary>
    private void WeighHeap()
    {
        const long MostGrowth = 32 << 20;

        m_HeapBytes.Add(GC.GetTotalMemory(forceFullCollection: true));
        if (m_HeapBytes[^1] - m_HeapBytes[0] > MostGrowth) throw new RobotException($"The heap keeps growing: {HeapSizes}.");
    }
}
