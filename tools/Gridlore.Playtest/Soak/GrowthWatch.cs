namespace Gridlore.Playtest.Soak;

/// <summary>Tells a leak from a pool: a pool fills in a few bursts and then rests, while a leak sets one record after another.</summary>
public sealed class GrowthWatch(Launch launch)
{
    private const int LooksToWarmUp = 25;
    private const int LooksJudged = 20;
    private const int RecordsOfALeak = 14;

    private readonly Dictionary<string, List<int>> m_Peaks = [];
    private int m_Looks;

    public void Look()
    {
        if (++m_Looks <= LooksToWarmUp) return;

        var census = Census.Of(launch);
        foreach (var kind in census.Keys) m_Peaks.TryAdd(kind, []);
        foreach (var (kind, peaks) in m_Peaks) peaks.Add(Math.Max(peaks.LastOrDefault(), census.GetValueOrDefault(kind)));

        string[] leaks = [.. m_Peaks.Where(kind => KeepsGrowing(kind.Value)).Select(kind => $"{kind.Key}: {string.Join(' ', kind.Value)}")];
        if (leaks.Length > 0) throw new RobotException($"These keep growing:\n{string.Join('\n', leaks)}");
    }

    private static bool KeepsGrowing(List<int> peaks) => peaks.TakeLast(LooksJudged + 1).Distinct().Count() > RecordsOfALeak;
}
