using Norrix.VirtualDevice.Services;

namespace Gridlore.Playtest.Soak;

/// <summary>Damages each stored key and each remote value in turn. The game must start, play and save, and spare the other keys.</summary>
/// <remarks>The backup is always older than the save by <see cref="DaysOfTheBackup"/> days of play, so that each entry that does not read
/// is taken from a copy that lacks them: what the game then does with the other keys is the same on every run.</remarks>
internal sealed class DamageTrial(SoakPlan plan) : Trial("damage", plan)
{
    private const int DaysPlayed = 5;

    /// <summary>A backup so many days old lacks both today's play and yesterday's, which a day's run of boards needs.</summary>
    private const int DaysOfTheBackup = 2;
    private const int CasesOfShortRun = 30;

    /// <summary>Keys that the game asks the server for, but ships no default of.</summary>
    private static readonly Dictionary<string, string> s_UnshippedRemoteValues = new()
    {
        ["variation_id"] = "12",
        ["DebugMenuConfig"] = """{"DeviceIds":["a"]}""",
    };

    /// <summary>Keys that rightly change when another is lost, by their beginnings. An empty beginning stands for any key.</summary>
    private static readonly (string Lost, string Follower)[] s_Followers =
    [
        ("", "FEATURED_FREE_PUZZLE_SELECTION"), // The home picks other puzzles.
        ("variation_id", "remote_config_variant"),
        ("JOURNEY_CONTROLLER", "User_Data_Save"), // The new journey's puzzles are listed.
        ("User_Data_Save", "PACK_NOTIFICATION"), // Packs that are unlocked anew are announced.
        ("SAVE_KEY_VIP", "PLAYER_BANK"), // In doubt, a subscriber gets the welcome gift again.
    ];

    private Dictionary<string, string> m_Stored = [];
    private Dictionary<string, string> m_Remote = [];
    private string[] m_UntouchedByALaunch = [];
    private DateTime m_Evening;

    public override string Summary => $"{m_Stored.Count} stored keys and {m_Remote.Count} remote values, in {Damage.All.Count} ways";

    public override void Run()
    {
        using var original = new SavedGame();
        Attempt(Name, diary => Prepare(original, diary));
        if (Failures > 0) return;

        Case[] cases = [.. CasesOf(m_Stored, isRemote: false), .. CasesOf(m_Remote, isRemote: true)];
        Plan.ChanceFor(0).Shuffle(cases);
        RunCases(Plan.IsShort ? cases.Take(CasesOfShortRun) : cases, (damaged, diary) => Play(original, damaged, diary));
    }

    /// <summary>Ways that leave a value as it is, or as an earlier way did, make no case.</summary>
    private static IEnumerable<Case> CasesOf(Dictionary<string, string> values, bool isRemote) =>
        values.OrderBy(value => value.Key, StringComparer.Ordinal).SelectMany(value => Damage.All
            .Select(damage => new Case(isRemote, value.Key, damage.Name, damage.Spoil(value.Value)))
            .Where(damaged => damaged.Text != value.Value)
            .DistinctBy(damaged => damaged.Text));

    private void Prepare(SavedGame original, Diary diary)
    {
        byte[] older = [];
        using (var session = new Session(new RobotOptions { Seed = Plan.Seed, DataFolder = original.Folder, IsNewPlayer = true }, diary))
        {
            var player = new DailyPlayer(session, Plan.ChanceFor(0));
            for (var day = 0; day < DaysPlayed; day++)
            {
                if (day == DaysPlayed - DaysOfTheBackup) older = session.Robot.QuitAndCopySave();
                session.Relaunch(TimeSpan.FromDays(1));
                player.PlayToday();
            }

            m_Evening = session.Robot.Quit().Now.Date.AddHours(20);
            m_Stored = SavedGame.ReadPrefs();
            session.Robot.UseAsBackup(older);
        }

        m_Remote = Directory.EnumerateFiles(Resources.PathOf("config"), "*.json")
            .Select(file => KeyValuePair.Create(Path.GetFileNameWithoutExtension(file), File.ReadAllText(file)))
            .Concat(s_UnshippedRemoteValues).DistinctBy(value => value.Key).ToDictionary();

        using var copy = original.Copy();
        using var undamaged = new Session(OptionsFor(copy), diary);
        var afterLaunch = PrefsAfterLaunch(undamaged);
        m_UntouchedByALaunch = [.. m_Stored.Keys.Where(key => m_Stored[key] == afterLaunch.GetValueOrDefault(key))];
    }

    private RobotOptions OptionsFor(SavedGame game) => new() { Seed = Plan.Seed, DataFolder = game.Folder, Now = m_Evening, IsNewPlayer = true };

    private static Dictionary<string, string> PrefsAfterLaunch(Session session)
    {
        session.Robot.Wait(2).Do(GameManager.Instance.SaveToDisk);
        return SavedGame.ReadPrefs();
    }

    private void Play(SavedGame original, Case damaged, Diary diary)
    {
        diary.Note($"{damaged.Key} is {damaged.Text[..Math.Min(damaged.Text.Length, 300)]}");
        using var copy = original.Copy();
        var options = OptionsFor(copy);
        if (damaged.IsRemote) options.Files[AppServices.ServerFile] = Json.Write(new Dictionary<string, string> { [damaged.Key] = damaged.Text });
        else options = options with { Saved = () => Prefs.SetString(damaged.Key, damaged.Text) };

        using var session = new Session(options, diary);
        CheckOtherKeys(PrefsAfterLaunch(session), damaged.Key);
        LookAround(session);
        SolveAndSave(session);
    }

    private void CheckOtherKeys(Dictionary<string, string> now, string damagedKey)
    {
        var changed = m_UntouchedByALaunch.Where(key => m_Stored[key] != now.GetValueOrDefault(key))
            .Where(key => !s_Followers.Any(pair => damagedKey.StartsWith(pair.Lost) && key.StartsWith(pair.Follower)));
        string[] harmed = [.. changed.Union(m_Stored.Keys.Except(now.Keys)).Where(key => key != damagedKey)];
        if (harmed.Length > 0)
            throw new RobotException(string.Join('\n', harmed.Select(key => $"{key} became {now.GetValueOrDefault(key)}, from {m_Stored[key]}")));
    }

    private static void LookAround(Session session)
    {
        foreach (var place in (string[])["Calendar", "Packs", "Achievements", "Coins"])
        {
            // Without the player's record the tutorials come again, and those take no back key.
            session.GoHome();
            session.Step($"visit {place}").Tap(place).CloseEverything();
        }

        // A catalogue may be sound and yet empty.
        if (session.Robot.CanTap("$1.99")) session.Step("buy coins").Tap("$1.99").Tap("Buy");
        session.GoHome();
        session.Step("visit the journey").OpenJourney();
        session.GoHome();
    }

    private static void SolveAndSave(Session session)
    {
        session.Relaunch(TimeSpan.FromDays(1));
        session.GoHome();
        var robot = session.Step("solve the mini").Tap("Mini").Wait();
        if (robot.CanTap("Skip")) robot.Tap("Skip");
        var id = robot.StartBoard().Solve().Puzzle.CrosswordID;

        session.Relaunch();
        session.Ledger.Close();
        if (!session.Game.Variables.CompletedCrosswordIds.Value.Contains(id)) throw new RobotException($"The solved {id} was not saved.");
    }

    private sealed record Case(bool IsRemote, string Key, string Way, string Text)
    {
        public override string ToString() => $"{(IsRemote ? "remote" : "stored")}/{Key}/{Way}";
    }
}
