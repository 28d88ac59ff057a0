/*
 * Recomputes a player's balance from the game's bookings and looks for a reason behind each
 * credit. Follow attaches the books to a launch; from then on Book runs on every booking, updates
 * the expected balance and counts how often each reason has been paid. Coins from the store are
 * compared in total with the purchases in the device's journal. Faults are only collected while
 * the game runs, and come out as an exception from Audit or Close. The counts outlive a launch, so
 * a reward that is paid again after a restart is noticed.
 */
using Gridlore.Game.Board.Play;
using Gridlore.Game.Composition;
using Gridlore.Game.Meta.Achievements;
using Gridlore.Game.Meta.DailyReward;
using Gridlore.Game.Meta.Journey;
using Gridlore.Game.Meta.Streak;
using Gridlore.Game.Meta.Vip;
using Gridlore.Game.Monetisation.Advertising;
using Gridlore.Game.Monetisation.Purchases;
using Norrix.VirtualDevice;
using Norrix.VirtualDevice.Advertising;

namespace Gridlore.Playtest.Soak;

/// <summary>Keeps books of its own on a player's coins, over all launches: every credit needs a reason that was not used before.</summary>
public sealed class Ledger
{
    /// <summary>
    /// The first chest of a day, and another after a video.
    /// </summary>
    private const int ChestsADay = 2;
    /// <summary>
    /// Used in a whole-number division: 7 videos make 2 recurring achievements due.
    /// </summary>
    private const int VideosPerAchievement = 3;

    private readonly Dictionary<string, int> m_TimesPaid = [];
    private readonly List<string> m_Faults = [];
    private Launch? m_Launch;
    /// <summary>
    /// A bookmark, compared by reference: entries after it have not been counted yet.
    /// </summary>
    private JournalEntry? m_LastRead;
    private int? m_Balance;
    private long m_CoinsBought;
    private long m_CoinsDelivered;

    public int Bookings { get; private set; }
    public int Purchases { get; private set; }
    public int Videos { get; private set; }

    private GameWiring Game => m_Launch!.Service<GameWiring>();

    /// <summary>Takes the books over to a launch that has just loaded the game.</summary>
    public void Follow(Launch launch)
    {
        m_Launch = launch;
        // Only the first launch sets the balance. Later ones are held to the balance already
        // expected, so coins lost or gained between launches show up in Audit.
        m_Balance ??= Game.Coins.CoinsBalance;
        // Call Follow once per launch; a second subscription would book each change twice.
        Game.Coins.Booked += Book;
    }

    public void Audit()
    {
        // Purchases not read yet would make their coins look undeserved below.
        ReadJournal();
        var balance = Game.Coins.CoinsBalance;
        if (balance != m_Balance) m_Faults.Add($"The balance is {balance}, but credits less debits come to {m_Balance}.");
        // Fewer delivered than bought is no fault here, as a purchase may still be under way;
        // Close is stricter.
        if (m_CoinsDelivered > m_CoinsBought) m_Faults.Add($"{m_CoinsDelivered} coins were delivered, but only {m_CoinsBought} bought.");
        if (m_Faults.Count > 0) throw new RobotException(string.Join('\n', m_Faults));
    }

    /// <summary>For when no purchase can be under way any more.</summary>
    public void Close()
    {
        Audit();
        if (m_CoinsDelivered < m_CoinsBought) throw new RobotException($"{m_CoinsBought} coins were bought, but only {m_CoinsDelivered} delivered.");
    }

    private void Book(int change, string file)
    {
        // The payer is the file's name up to its first dot, so VIPSystem.Gift.cs would count as
        // VIPSystem.
        var payer = Path.GetFileName(file).Split('.')[0];
        Bookings++;
        // Capped at MAX_COINS, so that coins above the limit are not expected in the balance.
        m_Balance = Math.Min(m_Balance!.Value + change, Coins.MAX_COINS);
        if (m_Balance < 0) m_Faults.Add($"{payer} took {-change} coins that the player did not have.");
        if (change <= 0) return;

        // The video or purchase behind this credit may be in the journal but not yet counted, and
        // the number of times due depends on it.
        ReadJournal();
        if (payer == nameof(GridloreStoreManager))
        {
            m_CoinsDelivered += change;
            return;
        }

        var (reason, timesDue) = ReasonFor(payer, change);
        // Counts the payment before judging it: a third chest on one date makes 3 against 2 due,
        // and so a fault.
        var times = m_TimesPaid[reason] = m_TimesPaid.GetValueOrDefault(reason) + 1;
        if (times > timesDue) m_Faults.Add($"{payer} paid {change} coins for {reason}: {times} times now, but {timesDue} were due.");
    }

    private (string Reason, int TimesDue) ReasonFor(string payer, int amount)
    {
        var (open, journey) = (Game.Variables, Game.JourneyData.CurrentJourneyData);
        var puzzle = open.CurrentCrossword.Value?.CrosswordID;
        var stop = $"stop {journey.JourneyStopsCompleted} of the journey of {journey.SaturdayOfLatestJourney}";
        // The order of the arms matters: a finished pack and a journey's board are told apart
        // before the general case for boards. An unknown payer is due 0 times, so its first credit
        // is already a fault.
        return payer switch
        {
            nameof(BoardCompletion) when open.CurrentPack.Value is { } pack && amount == pack.PackReward => ($"the pack {pack.PackID}", 1),
            nameof(BoardCompletion) when open.CurrentCrosswordType.Value == CrosswordType.JOURNEY => ($"{puzzle} at {stop}", 1),
            nameof(BoardCompletion) => ($"{puzzle} as {open.CurrentCrosswordType.Value}", 1),
            nameof(JourneyController) => ($"the chest at {stop}", 1),
            nameof(DailyStreakPopup) => ($"{amount} of the streak since {Game.DailyStreak.CurrentStreak[0].CrosswordDate}", 1),
            nameof(DailyRewardPopup) => ($"the chests of {Game.DailyRewardPopup.LastDateShown}", ChestsADay),
            nameof(VIPSystem) => ("becoming a VIP", 1),
            nameof(GridloreRewardedVideoIntermediate) => ("a video", Videos),
            nameof(AchievementReward) => AchievementJustCollected(),
            _ => ("no known reason", 0),
        };
    }

    /// <summary>Only the achievement for videos can be earned again.</summary>
    private (string, int) AchievementJustCollected() =>
        Game.Achievements.AllAchievementsRuntime.OfType<Achievement>()
            .Where(it => it is { IsCollected: true, IsCompleted: true } && it.Prototype.PrototypeId > 0)
            .Select(it => $"the achievement {it.AchievementName}")
            .FirstOrDefault(reason => !m_TimesPaid.ContainsKey(reason)) is { } unpaid
            ? (unpaid, 1)
            : ("an achievement that recurs", Videos / VideosPerAchievement);

    /// <summary>The device's journal is the witness of what was bought and watched.</summary>
    private void ReadJournal()
    {
        // Walks back from the newest entry to the bookmark. If the bookmark is not in this
        // launch's journal, all its entries count as unread.
        JournalEntry[] unread = [.. m_Launch!.Service<Journal>().Entries.Reverse().TakeWhile(entry => !ReferenceEquals(entry, m_LastRead))];
        // The first of the unread is the newest. With nothing unread the old bookmark stays.
        m_LastRead = unread.FirstOrDefault() ?? m_LastRead;
        Videos += unread.Count(entry => entry is { Source: HouseAds.StandInName, What: "reward" });
        foreach (var productId in unread.Select(Receipts.ProductOf).OfType<string>())
        {
            Purchases++;
            m_CoinsBought += Receipts.CoinsOf(productId, Game);
        }
    }
}
