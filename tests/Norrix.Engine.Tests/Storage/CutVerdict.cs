namespace Norrix.Engine.Tests.Storage;

/// <summary>What a relaunch kept of a store whose file was cut, measured against what the cut left whole.</summary>
/// <param name="Whole">The rows whose every byte the cut left, in the file or in its write-ahead log.</param>
/// <param name="Kept">Those of them that the relaunch kept, with their own values.</param>
/// <param name="Wrong">The rows that the relaunch holds with a value that is neither their own nor, for a row that was not whole, the backup's.</param>
/// <param name="FromBackup">The rows that were not whole, and that the relaunch holds with the backup's value.</param>
/// <param name="Faults">A line for each whole row that was not kept and each wrong row, at most <see cref="MostFaultsTold"/>.</param>
internal sealed record CutVerdict(int Whole, int Kept, int Wrong, int FromBackup, IReadOnlyList<string> Faults)
{
    private const int MostFaultsTold = 10;
    private const int MostValueShown = 60;

    public bool IsRight => Kept == Whole && Wrong == 0;

    /// <param name="backup">The backup's rows, as the relaunch could have found them; none where there was no backup.</param>
    /// <param name="kept">The rows of the store's file once the relaunch is over.</param>
    public static CutVerdict Of(CutJudge judge, long length, IReadOnlyDictionary<string, string> backup, IReadOnlyDictionary<string, string> kept)
    {
        var whole = judge.WholeAt(length);
        var faults = new List<string>();
        var (keptWhole, wrong, fromBackup) = (0, 0, 0);
        foreach (var key in whole)
        {
            var (own, now) = (judge.Values[key], kept.GetValueOrDefault(key));
            if (now == own) keptWhole++;
            else faults.Add($"\"{key}\" was whole, as {Shown(own)}, but is {Shown(now)}");
            if (now is not null && now != own) wrong++;
        }

        foreach (var (key, now) in kept.Where(row => !whole.Contains(row.Key)))
        {
            var (own, backedUp) = (judge.Values.GetValueOrDefault(key), backup.GetValueOrDefault(key));
            if (now == backedUp) fromBackup++;
            else if (now != own) faults.Add($"\"{key}\" is {Shown(now)}: neither its own, {Shown(own)}, nor the backup's, {Shown(backedUp)}");
            if (now != backedUp && now != own) wrong++;
        }

        return new CutVerdict(whole.Count, keptWhole, wrong, fromBackup, [.. faults.Take(MostFaultsTold)]);
    }

    private static string Shown(string? value) => value switch
    {
        null => "absent",
        { Length: > MostValueShown } => $"{value[..MostValueShown]}... ({value.Length} characters)",
        _ => value,
    };
}
