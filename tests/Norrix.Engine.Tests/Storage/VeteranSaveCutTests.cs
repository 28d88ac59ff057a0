using static Norrix.Engine.Tests.Storage.SavedFiles;

namespace Norrix.Engine.Tests.Storage;

/// <summary>A save of years of play, cut short anywhere, gives back every row whose bytes the cut left whole, and the backup's copy of the rest.</summary>
/// <remarks>
/// Years of flushes lay the table out as play does: the tree's upper pages come late in the file, taken from its end as it grew, so a
/// cut through them leaves whole leaves behind it, with no way down to them from the root. What is whole is judged on the sound save,
/// apart from the game's reader (<see cref="CutJudge"/>).
/// </remarks>
public sealed class VeteranSaveCutTests(VeteranSaveCutTests.VeteranShapedSave played) : IClassFixture<VeteranSaveCutTests.VeteranShapedSave>
{
    /// <summary>The first page holds only the file's header and SQLite's list of tables, so a cut just past it leaves no row in the file.</summary>
    private const int PastTheFirstPage = 4_097;

    /// <param name="at">Where the file is cut: a share of its length, or a length in bytes where it is 1 or more.</param>
    [Theory]
    [MemberData(nameof(Cuts))]
    public void EveryRowThatACutLeftWholeIsKeptAndEveryOtherIsTheBackupsOrAbsent(string save, double at)
    {
        var sound = played.Saves[save];
        var cut = at >= 1 ? (long)at : (long)(sound.Length * at) + 1;
        Assert.InRange(cut, 1, sound.Length - 1);

        var (verdict, _) = sound.Relaunch(cut);

        Assert.True(verdict.IsRight, $"Cut at {cut} of {sound.Length}: {verdict.Kept} of {verdict.Whole} whole rows kept, {verdict.Wrong} wrong. " +
            string.Join("; ", verdict.Faults));
    }

    /// <summary>Lengths spread over the whole file, each a byte past a share of it, so that they land at many offsets in a page.</summary>
    public static TheoryData<string, double> Cuts()
    {
        var data = new TheoryData<string, double>();
        foreach (var save in (string[])[VeteranShapedSave.WithoutBackup, VeteranShapedSave.WithOlderBackup, VeteranShapedSave.WithSameBackup])
        {
            foreach (var share in (double[])[0.03, 0.1, 0.18, 0.26, 0.34, 0.42, 0.5, 0.58, 0.66, 0.75, 0.83, 0.91, 0.99]) data.Add(save, share);
        }

        // A killed launch's log holds its last day whole, the table's root page not among them.
        foreach (var save in (string[])[VeteranShapedSave.Killed, VeteranShapedSave.KilledWithoutBackup])
        {
            foreach (var share in (double[])[PastTheFirstPage, 0.25, 0.5, 0.75]) data.Add(save, share);
        }

        return data;
    }

    /// <summary>A thousand days of play, a flush a day, in a launch that made its backup on day 400; then the same save in other states.</summary>
    public sealed class VeteranShapedSave : IDisposable
    {
        public const string WithoutBackup = "without a backup";
        public const string WithOlderBackup = "with a backup of day 400";
        public const string WithSameBackup = "with a backup of the same rows";
        public const string Killed = "killed with a day in its log, beside a backup of the day before";
        public const string KilledWithoutBackup = "killed with a day in its log, without a backup";

        private const int Days = 1_000;
        private const int BackedUpDays = 400;
        private const int UnfinishedDays = 3;
        private const int LateUnfinished = 900;
        private const int UnfinishedWeek = 7;

        private static readonly DateOnly s_FirstDay = new(2024, 1, 1);

        private readonly string m_Folder = Directory.CreateTempSubdirectory("norrix-veteran-").FullName;
        private readonly List<string> m_Solved = [];

        public VeteranShapedSave()
        {
            using var first = new HeadlessHost();
            var path = PrefsPath(first);
            Play(0, BackedUpDays);
            first.Run(61);
            Assert.True(SpinWait.SpinUntil(() => File.Exists(path + ".backup"), TimeSpan.FromSeconds(10)), "No backup was made at the fold.");
            Play(BackedUpDays, Days);
            first.Quit();
            Keep(WithOlderBackup, path);
            Keep(WithoutBackup, path, withBackup: false);

            var backup = File.ReadAllBytes(path + ".backup");
            using var second = first.Relaunch();
            second.Run(61);
            Assert.True(SpinWait.SpinUntil(() => !File.ReadAllBytes(path + ".backup").AsSpan().SequenceEqual(backup), TimeSpan.FromSeconds(10)),
                "No backup was made at the fold.");
            second.Quit();
            Keep(WithSameBackup, path);

            var killed = second.Relaunch();
            Play(Days, Days + 1);
            var left = Take(path);
            killed.Kill();
            PutBack(left);
            Keep(Killed, path);
            Keep(KilledWithoutBackup, path, withBackup: false);
            killed.Dispose();
        }

        internal Dictionary<string, CutSave> Saves { get; } = [];

        public void Dispose() => Directory.Delete(m_Folder, recursive: true);

        private void Keep(string name, string path, bool withBackup = true)
        {
            var folder = Directory.CreateDirectory(Path.Combine(m_Folder, Saves.Count.ToString())).FullName;
            foreach (var (file, bytes) in Take(path).Concat(withBackup ? Take(path + ".backup").Append(Hashes(path)) : []))
                File.WriteAllBytes(Path.Combine(folder, Path.GetFileName(file)), bytes);
            Saves[name] = new CutSave(folder);
        }

        private static KeyValuePair<string, byte[]> Hashes(string path) => new(path + ".backup-hash", File.ReadAllBytes(path + ".backup-hash"));

        /// <summary>A day of a player who solves the day's two boards, is paid for each, and on some days leaves a third unfinished for a few days.</summary>
        /// <remarks>
        /// The record of what was solved grows each day and is written whole, over pages of its own, as are a few other long records; a
        /// picture every ten days is of a length from a page to three, so that the part of it that its cell holds takes every size.
        /// </remarks>
        private void Play(int fromDay, int toDay)
        {
            for (var day = fromDay; day < toDay; day++)
            {
                var date = $"{s_FirstDay.AddDays(day):yyyyMMdd}";
                m_Solved.AddRange([$"{{\"id\":\"m{date}\",\"seconds\":{day % 300}}}", $"{{\"id\":\"c{date}\",\"seconds\":{day % 900}}}"]);
                Prefs.SetString("solved", $"[{string.Join(',', m_Solved)}]");
                Prefs.SetString($"m{date}", Board(day, cells: 5 + (day * 7 % 50)));
                Prefs.SetString($"c{date}", Board(day, cells: 20 + (day * 13 % 130)));
                if (LeavesOneUnfinished(day)) Prefs.SetString($"u{date}", Board(day, cells: 30));
                if (LeavesOneUnfinished(day - UnfinishedDays)) Prefs.Delete($"u{s_FirstDay.AddDays(day - UnfinishedDays):yyyyMMdd}");
                Prefs.SetInt("wallet", 500 + (day * 37 % 20_000));
                Prefs.SetFloat("played", day / 7f);
                if (day % 7 == 0) Prefs.SetString("notifications", Board(day, cells: 200 + (day % 30)));
                if (day % 10 == 0) Prefs.SetString("achievements", Board(day, cells: 350 + (day % 300)));
                if (day % 10 == 5) Prefs.SetString($"picture{date}", new string((char)('a' + (day % 26)), 3_000 + (day * 53 % 9_000)));
                Assert.True(Prefs.Flush());
            }
        }

        /// <summary>In the first year, and in a week long after its backup, so that rows deleted since the backup lie on the file's pages.</summary>
        /// <remarks>
        /// A board that was left is deleted once solved, and a page that deletes empty goes on the list of free pages, which the tree takes
        /// its next pages from; once the list is used up, as in the later years, the pages above the leaves come from the file's end.
        /// </remarks>
        private static bool LeavesOneUnfinished(int day) => day is >= 0 and < BackedUpDays or >= LateUnfinished and < LateUnfinished + UnfinishedWeek;

        private static string Board(int day, int cells) =>
            string.Concat(Enumerable.Range(0, cells).Select(cell => $"{{\"c\":{cell},\"l\":\"{(char)('A' + ((day + cell) % 26))}\"}}"));
    }
}
