namespace Gridlore.Game.Puzzles.Player;

/// <summary>The calendar puzzles that were started and are not yet finished.</summary>
public sealed class GridloreInProgressTrackingSystem : IDataPersistable
{
    public const string IN_PROGRESS_KEY = "IN_PROGRESS_GRIDLORE_KEY";

    private List<CrosswordInProgress> m_InProgressGridlore = [];

    public required CrosswordModelVariable CurrentCrosswordModelVariable { private get; init; }

    /// <summary>A puzzle is listed once for each time that play on it started.</summary>
    public CrosswordInProgress[] AllInProgressGridlore => [.. m_InProgressGridlore];

    public void AddCurrentCrosswordIdToInProgress(string id) =>
        m_InProgressGridlore.Add(new CrosswordInProgress(CurrentCrosswordModelVariable.Value?.DateOfCrossword ?? default, id));

    public void CheckRemoveCrosswordFromInProgress(string id) => m_InProgressGridlore.RemoveAll(entry => entry.CrosswordModelId == id);

    public void SaveData() => Prefs.SetJson(IN_PROGRESS_KEY, m_InProgressGridlore);

    public void LoadData() => m_InProgressGridlore = SafeRead.Entry<List<CrosswordInProgress>>(IN_PROGRESS_KEY).Or([]);
}

/// <summary>A calendar puzzle that was started.</summary>
public readonly record struct CrosswordInProgress(CrosswordDate DateOfCrossword, string CrosswordModelId);
