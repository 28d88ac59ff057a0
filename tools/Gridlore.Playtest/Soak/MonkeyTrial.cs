namespace Gridlore.Playtest.Soak;

/// <summary>Lets monkeys loose on the game, each on a device of its own.</summary>
internal sealed class MonkeyTrial(SoakPlan plan) : Trial("monkey", plan)
{
    private const int ActionsBetweenCheckUps = 200;

    /// <summary>The first launch lasts long enough to show growth; after it, the game is started anew every so often.</summary>
    private const int ActionsOfFirstLaunch = 3000;

    private const int ActionsBetweenLaunches = 250;

    private static readonly VirtualScreen[] s_Screens = [VirtualScreen.Phone, VirtualScreen.Tablet, VirtualScreen.SmallPhone];
    private static readonly string[] s_Countries = ["CA", "US", "DE", "CA"];

    private readonly Totals m_Totals = new();
    private int m_Actions;

    public override string Summary => $"{m_Actions} actions, {m_Totals}";

    private int Monkeys => Plan.IsShort ? 3 : 40;
    private int ActionsEach => Plan.IsShort ? 3500 : 5000;

    public override void Run() => RunCases(Enumerable.Range(1, Monkeys), Play);

    private void Play(int number, Diary diary)
    {
        var chance = Plan.ChanceFor(number);
        using var session = new Session(new RobotOptions
        {
            Seed = chance.Next(int.MaxValue / 2),
            Screen = s_Screens[number % s_Screens.Length],
            Country = s_Countries[number % s_Countries.Length],
            Now = new DateTime(2026, 1, 1, 9, 0, 0).AddDays(chance.Next(1000)),
            IsNewPlayer = true,
        }, diary);
        var monkey = new Monkey(session, chance) { IsThrifty = chance.Next(2) == 0 };
        for (var done = 1; done <= ActionsEach; done++)
        {
            monkey.Act();
            Interlocked.Increment(ref m_Actions);
            if (done % ActionsBetweenCheckUps == 0) session.CheckUp();
            if (done > ActionsOfFirstLaunch && chance.Next(ActionsBetweenLaunches) == 0) session.Relaunch(TimeSpan.FromHours(chance.Next(2) * chance.Next(40)));
        }

        session.Settle();
        m_Totals.Add(session);
    }
}
