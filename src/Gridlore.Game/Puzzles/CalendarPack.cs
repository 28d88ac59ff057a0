/*
 * Saves only the ids of its puzzles and looks the models up in the database when they are needed.
 * Join must therefore run before UnlockPack, or before the puzzles of a filled pack are read;
 * otherwise the Database property throws. Null ids mean that the collection has not been filled,
 * and several members answer differently in that state.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Gridlore.Game.Puzzles;

/// <summary>A weekday collection: empty until it is unlocked, then ten past classics of that weekday.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class CalendarPack(DayOfWeek dayOfWeek) : IPack
{
    [JsonProperty]
    private string[]? m_GridloreInPack;

    private GridloreDatabase? m_Database;

    /// <summary>
    /// Has no setter, so Json.NET restores it through the constructor parameter of the same name.
    /// Renaming only one of them would lose the saved day.
    /// </summary>
    [JsonProperty] public DayOfWeek DayOfWeek { get; } = dayOfWeek;
    /// <summary>
    /// Derived from the weekday, Monday giving "1". The empty setter drops whatever value a save
    /// holds.
    /// </summary>
    [JsonProperty] public string PackID { get => ((int)DayOfWeek).ToString(CultureInfo.InvariantCulture); set { } }
    [JsonProperty] public string PackExcelId { get => Constants.GetCalendarPackName(DayOfWeek); set { } }
    [JsonProperty] public bool IsUnlocked { get; set; }
    [JsonProperty] public string PackTitle { get => field ??= PackExcelId; set; }
    [JsonProperty] public int UnlockPriority { get; set; }
    [JsonProperty] public int CurrentInProgressCrosswordIndex { get; set; }
    [JsonProperty] public bool HasRewardBeenCollected { get; set; }

    public Sprite? PackSprite { get; set; }
    public Color PackColor { get; set; }
    public int PackPrice => 500;
    public int PackReward => 100;
    public CrosswordType PackCrosswordTypes => CrosswordType.DEFAULT;

    /// <summary>Until the collection is filled, ten nulls: a locked collection can tell only how many puzzles it will hold.</summary>
    public CrosswordModel[] GridloreInPack
    {
        get => m_GridloreInPack is null ? new CrosswordModel[Constants.NUMBER_OF_DAYS_FOR_CALENDAR_PACK] : [.. Puzzles];
        set => m_GridloreInPack = [.. value.Select(puzzle => puzzle.CrosswordID)];
    }

    /// <summary>
    /// Restores each puzzle before asking, whereas IsFinished goes by the progress already in
    /// memory.
    /// </summary>
    public int NumberOfCompletedGridloreInPack => Puzzles.Count(puzzle => puzzle.Restore().IsFinished);
    /// <summary>
    /// The null check is needed because All is true for an empty sequence, so an unfilled
    /// collection would count as finished.
    /// </summary>
    public bool IsFinished => m_GridloreInPack is not null && Puzzles.All(puzzle => puzzle.IsFinished);

    /// <summary>
    /// An unfilled collection yields nothing without touching the database, so this works even
    /// before Join.
    /// </summary>
    internal IEnumerable<CrosswordModel> Puzzles => m_GridloreInPack is null ? [] : Database.GetKnownModels(m_GridloreInPack);

    private GridloreDatabase Database => m_Database ?? throw new InvalidOperationException($"{PackTitle} belongs to no catalogue.");

    public void SetModelsInPackToCorrectRuntimeData()
    {
        if (IsUnlocked) Puzzles.LoadDataToAssetOfType(PackCrosswordTypes);
    }

    public bool UnlockPack() => Database.GenerateCalendarPack(this);

    public override string ToString() => PackTitle;

    internal void Join(GridloreDatabase database) => m_Database = database;
}
