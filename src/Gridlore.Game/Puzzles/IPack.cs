namespace Gridlore.Game.Puzzles;

/// <summary>A pack of puzzles as the screens see it: a themed pack or a weekday collection.</summary>
public interface IPack
{
    CrosswordModel[] GridloreInPack { get; set; }
    Sprite? PackSprite { get; set; }
    string PackID { get; set; }

    /// <summary>The pack's name in analytics.</summary>
    string PackExcelId { get; set; }

    bool IsUnlocked { get; set; }
    Color PackColor { get; set; }
    string PackTitle { get; set; }

    /// <summary>Counts up with each pack that the player unlocks.</summary>
    int UnlockPriority { get; set; }

    int NumberOfCompletedGridloreInPack { get; }
    int CurrentInProgressCrosswordIndex { get; set; }
    bool HasRewardBeenCollected { get; set; }

    /// <summary>Judges the puzzles as they are: restore their progress first.</summary>
    bool IsFinished { get; }

    int PackPrice { get; }
    int PackReward { get; }
    CrosswordType PackCrosswordTypes { get; }

    /// <summary>Restores the saved progress of every puzzle.</summary>
    void SetModelsInPackToCorrectRuntimeData();

    /// <summary>Prepares the pack for unlocking. The caller unlocks it only if this succeeds.</summary>
    bool UnlockPack();
}
