namespace Gridlore.Game.Puzzles.Player;

/// <summary>The calendar classics that were opened most recently, for the home screen to offer again.</summary>
public sealed class LatestGridloreSolvedTrackingSystem : IDataPersistable
{
    public const string SAVE_KEY = "LATEST_GRIDLORE_SOLVED_TRACKING_SYSTEM";
    public const int MAX_NUMBER_OF_MODELS_TO_KEEP_TRACK_OF = 11;

    private List<CrosswordModel> m_AllLatestCrosswordModels = [];

    public required GridloreDatabase GridloreDatabase { private get; init; }
    public required BoolVariable IsCurrentCrosswordCalendar { private get; init; }

    /// <summary>Oldest first.</summary>
    public CrosswordModel[] AllLatestCrosswordModels => [.. m_AllLatestCrosswordModels];

    /// <summary>A full list takes no newcomer until one of its puzzles is finished.</summary>
    public void TryAddCrosswordModelToLatest(CrosswordModel model)
    {
        if (!IsTracked(model)) return;

        var wasListed = m_AllLatestCrosswordModels.Remove(model);
        if (wasListed || m_AllLatestCrosswordModels.Count < MAX_NUMBER_OF_MODELS_TO_KEEP_TRACK_OF) m_AllLatestCrosswordModels.Add(model);
    }

    public void CheckRemoveCrosswordFromInProgress(CrosswordModel model)
    {
        if (IsTracked(model)) m_AllLatestCrosswordModels.Remove(model);
    }

    public void CheckRemoveFinishedOnes() => m_AllLatestCrosswordModels.RemoveAll(model => model.Restore().IsFinished);

    public string[] GetLatestCrosswordIds() => [.. m_AllLatestCrosswordModels.Select(model => model.CrosswordID)];

    public void SaveData() => Prefs.SetJson(SAVE_KEY, GetLatestCrosswordIds());

    /// <remarks>An earlier launch could list a pack's puzzle here, which has no date to be shown by; it is left out.</remarks>
    public void LoadData() => m_AllLatestCrosswordModels =
        [.. GridloreDatabase.GetKnownModels(SafeRead.Entry<string[]>(SAVE_KEY).Or([])).Where(IsCalendarClassic)];

    private static bool IsCalendarClassic(CrosswordModel model) => !model.IsMiniPuzzle && model.DateOfCrossword.IsRealDate();

    private bool IsTracked(CrosswordModel model) => IsCurrentCrosswordCalendar.Value && IsCalendarClassic(model);
}
