using System.CommandLine;
using System.Globalization;
using Norrix.Engine.Tests.Storage;

namespace Gridlore.Playtest.Bench;

/// <summary>Cuts a veteran's saves at lengths across their whole size, relaunches on each, and prints what the recovery kept.</summary>
/// <remarks>
/// What a cut leaves whole is judged on the sound save, apart from the game's reader. A row that is whole must be kept with its own
/// value; any other row may hold the backup's value, or be gone, and is wrong with any other.
/// </remarks>
internal sealed class CutSweepCommand : Command
{
    /// <summary>A cut just past the first page, which holds only the header and SQLite's list of tables.</summary>
    private const long PastTheFirstPage = 4_097;

    /// <summary>A cut that a save of 3.4 MB met, far from every other in the table.</summary>
    private const long AtTwoMegabytes = 2_000_000;

    /// <summary>Enough more days of play after the backup that the save grows from 2.8 MB to about 3.4 MB.</summary>
    private const int DaysAfterTheBackup = 240;

    private static readonly double[] s_Shares = [0.1, 0.25, 0.4, 0.5, 0.6, 0.75, 0.9, 0.99];

    public CutSweepCommand() : base("cut-sweep", "Cuts a veteran's saves at many lengths, recovers each, and prints a table of what was kept.")
    {
        var folder = new Option<string>("--veteran") { Description = "A folder to keep the veteran's saves in, made there unless they are there already." };
        var tellsFaults = new Option<bool>("--faults") { Description = "Under each row, names the rows that were lost or are wrong." };
        var every = new Option<int>("--every") { Description = "Cuts at every multiple of this many bytes, rather than at a few lengths." };
        var lane = new Option<string>("--lane") { Description = "K/N: takes every Nth cut from the Kth, for N processes to share them." };
        Add(folder);
        Add(tellsFaults);
        Add(every);
        Add(lane);
        SetAction(parsed =>
        {
            var scratch = parsed.GetValue(folder) ?? Directory.CreateTempSubdirectory("gridlore-cuts-").FullName;
            var right = Run(Saves(scratch), parsed.GetValue(tellsFaults), parsed.GetValue(every), Lane(parsed.GetValue(lane)));
            if (parsed.GetValue(folder) is null) Directory.Delete(scratch, recursive: true);
            return right ? 0 : 1;
        });
    }

    /// <summary>The veteran's save as it is, and in the other states worth cutting, each in a folder of its own.</summary>
    private static Dictionary<string, string> Saves(string scratch)
    {
        var kept = Path.Combine(scratch, "saves");
        if (!Directory.Exists(kept))
        {
            Console.WriteLine("Solving the veteran's puzzles...");
            var veteran = new Veteran(Path.Combine(scratch, "veteran"));
            var made = new Dictionary<string, string>
            {
                ["veteran, no backup"] = WithoutBackup(veteran.Copy()),
                ["veteran, older backup"] = veteran.Copy(),
                ["veteran, same backup"] = WithSameBackup(veteran.Copy()),
                [$"{DaysAfterTheBackup} days after its backup"] = veteran.CopyPlayedOn(DaysAfterTheBackup),
                ["killed after a mini, -wal"] = veteran.CopyKilledAfterAMini(),
            };
            Directory.CreateDirectory(kept);
            foreach (var (name, folder) in made) Directory.Move(folder, Path.Combine(kept, name));
        }

        return Directory.GetDirectories(kept).Order(StringComparer.Ordinal).ToDictionary(folder => Path.GetFileName(folder), folder => folder);
    }

    private static bool Run(Dictionary<string, string> saves, bool tellsFaults, int every, (int First, int Count) lane)
    {
        Console.WriteLine($"{"save",-30}{"size",10}{"cut",10}{"whole",8}{"kept",8}{"wrong",8}{"backup",8}{"ms",8}");
        var right = true;
        foreach (var (name, folder) in saves)
        {
            var save = new CutSave(folder);
            IEnumerable<long> cuts = every > 0
                ? Enumerable.Range(1, (int)((save.Length - 1) / every)).Select(step => (long)step * every)
                : [PastTheFirstPage, AtTwoMegabytes, .. s_Shares.Select(share => (long)(save.Length * share))];
            var ours = cuts.Where(cut => cut < save.Length).Distinct().Order().Where((_, index) => index % lane.Count == lane.First);
            foreach (var cut in ours)
            {
                var line = $"{name,-30}{save.Length,10}{cut,10}";
                try
                {
                    var (verdict, launch) = save.Relaunch(cut);
                    Console.WriteLine($"{line}{verdict.Whole,8}{verdict.Kept,8}{verdict.Wrong,8}{verdict.FromBackup,8}{launch.TotalMilliseconds,8:0}");
                    right &= verdict.IsRight;
                    if (tellsFaults) foreach (var fault in verdict.Faults) Console.WriteLine($"    {fault}");
                }
                catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
                {
                    Console.WriteLine($"{line}  the launch was refused: {exception.Message}");
                    right = false;
                }
            }
        }

        return right;
    }

    /// <summary>Which share of the cuts this process takes: K/N, or all of them.</summary>
    private static (int First, int Count) Lane(string? text) => text?.Split('/') is [var first, var count]
        ? (int.Parse(first, CultureInfo.InvariantCulture), int.Parse(count, CultureInfo.InvariantCulture))
        : (0, 1);

    private static string WithoutBackup(string folder)
    {
        foreach (var file in Directory.GetFiles(folder, "prefs.db.backup*")) File.Delete(file);
        return folder;
    }

    /// <summary>Lets a launch run until its first fold has made a backup of the save as it is.</summary>
    private static string WithSameBackup(string folder)
    {
        var backup = Path.Combine(folder, "prefs.db.backup");
        var before = File.ReadAllBytes(backup);
        using var host = new HeadlessHost(settings => settings with { DataFolder = folder });
        host.Run(61);
        if (!SpinWait.SpinUntil(() => !File.ReadAllBytes(backup).AsSpan().SequenceEqual(before), TimeSpan.FromSeconds(10)))
            throw new RobotException("No backup was made at the fold.");

        host.Quit();
        return folder;
    }
}
