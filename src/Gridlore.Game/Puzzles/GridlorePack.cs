/*
 * Groups puzzles with the player's place among them and stores that place under the pack's id.
 * Letters, stars and times are not part of this record, since each puzzle keeps its own progress
 * under its own id. Counting finished puzzles restores their state first, whereas IsFinished
 * relies on state that is already loaded.
 */
namespace Gridlore.Game.Puzzles;

/// <summary>A themed pack: fixed puzzles, and the player's saved place among them.</summary>
public class GridlorePack : IPack, IDataPersistable
{
    private const string KeyPrefix = "PACK_";

    public CrosswordModel[] GridloreInPack { get; set; } = [];
    public Sprite? PackSprite { get; set; }
    public string PackID { get; set; } = "";
    public string PackExcelId { get; set; } = "";
    public string PackTitle { get; set; } = "";
    public Color PackColor { get; set; }

    /// <summary>A monthly award is given once today is later than this. A null date never awards.</summary>
    public CrosswordDate DateToUnlockPack { get; init; }

    public bool IsUnlocked { get; set; }
    public int UnlockPriority { get; set; }
    public int CurrentInProgressCrosswordIndex { get; set; }
    public bool HasRewardBeenCollected { get; set; }

    public int PackPrice => 100;
    public int PackReward => 150;
    public CrosswordType PackCrosswordTypes => CrosswordType.DEFAULT;

    /// <summary>
    /// Restore switches each puzzle to its default context before asking, except one in play, which
    /// keeps its current state.
    /// </summary>
    public int NumberOfCompletedGridloreInPack => GridloreInPack.Count(puzzle => puzzle.Restore().IsFinished);
    /// <summary>
    /// Reads the run-time state as it stands, so the puzzles must already describe the pack's
    /// context. A pack without puzzles counts as finished.
    /// </summary>
    public bool IsFinished => GridloreInPack.All(puzzle => puzzle.IsFinished);

    public CrosswordModel[] GetAllGridloreInPack(bool searchMini) => [.. GridloreInPack.Where(puzzle => puzzle.IsMiniPuzzle == searchMini)];

    public void SetModelsInPackToCorrectRuntimeData() => GridloreInPack.LoadDataToAssetOfType(PackCrosswordTypes);

    public bool UnlockPack() => true;

    /// <summary>
    /// IsUnlocked is not part of what is written.
    /// </summary>
    public virtual void SaveData() =>
        Prefs.SetJson(KeyPrefix + PackID, new PackSaveData(HasRewardBeenCollected, CurrentInProgressCrosswordIndex, UnlockPriority));

    public virtual void LoadData()
    {
        // A negative index is not accepted. Without a usable record, the three properties keep
        // their present values.
        if (SafeRead.Entry<PackSaveData>(KeyPrefix + PackID, saved => saved.CurrentInProgressCrosswordIndex >= 0).Value is { } saved)
        {
            (HasRewardBeenCollected, CurrentInProgressCrosswordIndex, UnlockPriority) = saved;
        }
    }

    public override string ToString() => PackID;

    /// <summary>
    /// The parameter names are also the JSON names, and their order must match the tuple in
    /// LoadData.
    /// </summary>
    private sealed record PackSaveData(bool HasRewardBeenCollected, int CurrentInProgressCrosswordIndex, int UnlockedPriority);
}
